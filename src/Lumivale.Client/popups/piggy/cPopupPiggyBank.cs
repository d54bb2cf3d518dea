/*
 * Sells the saved gold and starts the hammer scene once the purchase is confirmed. OnEnter fills
 * the figures and looks up the shop entry, on which OnClick_Purchase depends. A purchase goes from
 * payment to receipt check, and InAppCallBack then hands over to the directing object; a paid but
 * undelivered pig goes straight to the receipt check. OnClick_Bg passes taps on to the running
 * scene.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Shows the gold that the player's spins have saved, sells it with a bonus, and lets the buyer break the pig.</summary>
[Popup("Popup_Pig")]
public sealed partial class cPopupPiggyBank : cPopupBase
{
    const int EmptyPigError = (int)Refusal.PiggyBankEmpty;

    readonly PiggyDirecting directing = new();
    readonly List<Label> text_PiggyGold = [], text_Bonus = [];
    Node objMaxedOut = null!;
    Label text_Price = null!;
    cDataForm_REF_SHOP? pigShopData;
    Action? onCloseCallback;

    public override void OnEnter(int param) => SetData();

    public void Init(Action? on_close) => onCloseCallback = KeepUntilClose(on_close);

    public override void OnExit() => onCloseCallback?.Invoke();

    public void OnClick_Close() => Close();

    public void OnClick_Bg() => directing.OnTouch();

    public void OnClick_Purchase()
    {
        // Without a shop entry the price is blank and the button does nothing.
        if (pigShopData is null) return;
        var store = cInAppManager.Instance;

        // The pig pays only what it holds, so a second payment, like one for an empty pig, would buy nothing.
        if (store.IsUndelivered(pigShopData.m_ref_no)) store.CheckReceiptOf(pigShopData.m_ref_no, InAppCallBack);
        else if (Player.piggy_bank <= 0) Popups.Show<cPopupOneButton>().Init(cLanguageManager.Instance.GetErrorMessage(EmptyPigError));
        else store.BuyProductID(pigShopData.m_ref_no, OnBought);
    }

    public void InAppCallBack(bool result)
    {
        // The store may answer after the player has closed the popup, when there is no scene left
        // to play.
        if (!result || IsClosed) return;
        directing.Purchase();
        objMaxedOut.Active = false;
    }

    void OnBought(bool isPaid)
    {
        // Payment alone does not break the pig; the receipt check has to succeed first.
        if (isPaid) cInAppManager.Instance.CheckReceipt(InAppCallBack);
    }

    void SetData()
    {
        if (Tables.m_ref_item.GetByItemType(ITEM_TYPE.PIGGY_BANK) is null)
        {
            Close();
            return;
        }

        objMaxedOut.Active = Player.IsPiggyBankMax;
        // Read once on entry, so the winnings show the amount that was offered, whatever the
        // balance is after the purchase.
        long piggyBankGold = Player.piggy_bank;
        // The cast drops the fraction: 1,001 gold at a rate of 0.5 gives 500.
        long bonus = (long)(Player.GetPiggyAddRate() * piggyBankGold);
        foreach (var text in text_PiggyGold) text.Text = piggyBankGold.ToString("N0");
        foreach (var text in text_Bonus) text.Text = bonus.ToString("N0");

        pigShopData = Tables.m_ref_shop.GetPigData();
        text_Price.Text = pigShopData is null ? "" : cPopupSeller.StorePrice(pigShopData);
        // Gives the scene its owner, without which Purchase could not run Break.
        directing.Init(this);
    }
}
