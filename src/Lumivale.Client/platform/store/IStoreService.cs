namespace Lumivale.Client;

/// <summary>A consumable product: the game's identifier for it, and its code in each store.</summary>
public sealed record StoreProduct(string Id, string AndroidCode, string IosCode);

/// <summary>A purchase as the store delivers it.</summary>
public sealed record StorePurchase(string ProductId, string Receipt);

/// <summary>One validated part of a purchase's receipt, and the store it comes from.</summary>
public sealed record StoreReceipt(string Store, string TransactionId, string PurchaseToken)
{
    public const string AndroidStore = "GooglePlay";
    public const string IosStore = "AppleAppStore";
}

/// <summary>Tells the store whether it may consume a purchase it has delivered.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>The store's billing service.</summary>
public interface IStoreService
{
    void Initialize(IStoreListener listener, IReadOnlyList<StoreProduct> catalogue);
}

/// <summary>Sells the catalogue, once the store is ready.</summary>
public interface IStoreController
{
    /// <summary>The product, when it is known and on sale.</summary>
    StoreProduct? FindAvailable(string id);

    void InitiatePurchase(StoreProduct product);
}

/// <summary>What a store offers beyond selling.</summary>
public interface IStoreExtensions
{
    /// <exception cref="InvalidDataException">The receipt is not genuine.</exception>
    IEnumerable<StoreReceipt> Validate(string receipt);
}

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    PurchaseProcessingResult ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, string reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
