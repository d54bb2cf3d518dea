/*
 * Runs test purchases from start to receipt. Initialize must come first, as it stores the listener
 * that every later result goes to. InitiatePurchase asks the player in a dialog and then reports
 * either a purchase with a fresh receipt or a failure. Validate splits such a receipt back into
 * its order number and signed token.
 */
using System.Security.Cryptography;

namespace Lumivale.Client;

/// <summary>A store whose every purchase is a test that charges nothing.</summary>
public sealed class DesktopStore : StandIn, IStoreService, IStoreController, IStoreExtensions
{
    const char Separator = '|';
    const int OrderDigits = 16;

    IStoreListener listener = null!;

    public IReadOnlyList<StoreProduct> Catalogue { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreProduct> catalogue)
    {
        this.listener = listener;
        Catalogue = catalogue;
        // Both outcomes are posted, so the listener is not called back while Initialize is still
        // running.
        if (TakeFault() == StandInFault.None) Later(() => listener.OnInitialized(this, this));
        else Later(() => listener.OnInitializeFailed("Purchasing is not available."));
    }

    public StoreProduct? FindAvailable(string id) => Catalogue.FirstOrDefault(product => product.Id == id);

    public void InitiatePurchase(StoreProduct product)
    {
        var fault = TakeFault();
        if (fault != StandInFault.None)
        {
            // The reason is the fault's name, "Fail" or "Cancel"; a player who declines the dialog
            // gives the same "Cancel".
            Later(() => listener.OnPurchaseFailed(product, fault.ToString()));
            return;
        }
        // The product id must be a shop row's number, since uint.Parse throws on other text.
        Sheets.Purchase(cExcelData.Instance.m_ref_shop.Find(uint.Parse(product.Id)), bought =>
        {
            if (bought) listener.ProcessPurchase(new StorePurchase(product.Id, NewReceipt(product)));
            else listener.OnPurchaseFailed(product, nameof(StandInFault.Cancel));
        });
    }

    /// <summary>
    /// Exactly two parts are accepted, so neither the order nor the token may contain the
    /// separator. The signature is not checked here, and a malformed receipt throws at the call,
    /// not on enumeration.
    /// </summary>
    public IEnumerable<StoreReceipt> Validate(string receipt) => receipt.Split(Separator) is [var order, var token]
        ? [new StoreReceipt(StoreReceipt.AndroidStore, order, token)]
        : throw new InvalidDataException("Not a receipt of the test store.");

    /// <summary>The token is signed, as a real store signs its receipts, and names the product and the time of the purchase.</summary>
    static string NewReceipt(StoreProduct product) =>
        $"TEST.{RandomNumberGenerator.GetString("0123456789", OrderDigits)}{Separator}"
        + Voucher.Vouch(Game.Settings.Secret, Voucher.Purchase, $"{product.Id}:{Guid.NewGuid():N}:{cTime.ToTimestamp()}");
}
