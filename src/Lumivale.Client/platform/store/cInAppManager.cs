/*
 * Runs a purchase from the tap to a saved receipt. InitializePurchasing hands the catalogue to the
 * store, which replies through OnInitialized with the controller and extensions that buying and
 * validating need. BuyProductID keeps the buyer's callback and starts the purchase, and the store
 * later calls ProcessPurchase or OnPurchaseFailed, either of which answers that callback. Sending
 * the receipt to the game server is a separate step, made by CheckReceipt.
 */
namespace Lumivale.Client;

/// <summary>Sells the shop's real-money products and keeps each purchase until the game server has judged it.</summary>
public sealed partial class cInAppManager : MonoSingleton<cInAppManager>, IStoreListener
{
    const string NoProductCode = ".";
    const float SpinnerDelay = 3;

    /// <summary>The deals bought since the launch or the last logout, which may not be bought again.</summary>
    public readonly List<uint> listDealConfirm = [];

    IStoreController? storeController;
    IStoreExtensions? extensionProvider;
    /// <summary>
    /// Null while no buyer is waiting, which is how ProcessPurchase tells a requested purchase from
    /// one the store delivers unasked.
    /// </summary>
    Action<bool>? purchaseCallback;

    public bool IsInitialized() => storeController is not null && extensionProvider is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        // LoadReceipt replaces the whole list, so it comes before the store can deliver a purchase
        // that adds to it.
        LoadReceipt();
        var catalogue = cExcelData.Instance.m_ref_shop.Rows
            .Where(row => row.m_sale_item_cnt == 0)
            .Where(row => row.m_product_code_aos != NoProductCode && row.m_product_code_ios != NoProductCode)
            .Select(row => new StoreProduct(row.m_ref_no.ToString(), row.m_product_code_aos, row.m_product_code_ios));
        PlatformServices.Current.Store.Initialize(this, [.. catalogue]);
    }

    /// <summary>Starts a purchase. After true the indicator is still up, for <see cref="CheckReceipt"/> to take down.</summary>
    public void BuyProductID(uint ref_no, Action<bool>? callback)
    {
        cPopupManager.Instance.ShowNetworkLoading(SpinnerDelay);
        try
        {
            // A store that is not ready and a product that is not on sale both give null here, and
            // both end in the false answer below.
            if (storeController?.FindAvailable(ref_no.ToString()) is { } product)
            {
                // Set before the call, so that a store which answers during it finds the callback.
                purchaseCallback = callback;
                storeController.InitiatePurchase(product);
                return;
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The purchase of {ref_no} did not start: {error.Message}");
            purchaseCallback = null;
        }
        cPopupManager.Instance.HideNetworkLoading();
        callback?.Invoke(false);
    }

    public void OnInitializeFailed(string reason)
    {
    }

    public PurchaseProcessingResult ProcessPurchase(StorePurchase purchase)
    {
        if (!int.TryParse(purchase.ProductId, out int shop_ref_no))
        {
            FailPurchase();
            return PurchaseProcessingResult.Complete;
        }

        var proof = Validate(purchase);
        // AddReceiptAOS also saves the list, so the purchase is on record before Complete lets the
        // store consume it.
        AddReceiptAOS(shop_ref_no, proof?.TransactionId ?? "", proof?.PurchaseToken ?? "");
        // The entry just added is the last one. It is marked before the buyer is answered, because
        // the callback may call CheckReceipt, which reads the mark.
        if (purchaseCallback is not null) buyersReceipt = receiptDatas[^1];
        AnswerBuyer(true);
        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) => FailPurchase();

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        storeController = controller;
        extensionProvider = extensions;
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    /// <summary>A purchase that fails validation is still recorded: the game server has the last word.</summary>
    StoreReceipt? Validate(StorePurchase purchase)
    {
        StoreReceipt? proof = null;
        try
        {
            foreach (var receipt in extensionProvider?.Validate(purchase.Receipt) ?? [])
            {
                if (receipt.Store == StoreReceipt.AndroidStore) proof = receipt;
            }
        }
        catch (Exception error)
        {
            Log.Warning($"The receipt of {purchase.ProductId} did not validate: {error.Message}");
        }
        return proof;
    }

    void FailPurchase()
    {
        cPopupManager.Instance.HideNetworkLoading();
        AnswerBuyer(false);
    }

    void AnswerBuyer(bool bought)
    {
        var callback = purchaseCallback;
        // Cleared before the call, so that a callback which starts another purchase does not lose
        // the one it has just set.
        purchaseCallback = null;
        callback?.Invoke(bought);
    }
}
