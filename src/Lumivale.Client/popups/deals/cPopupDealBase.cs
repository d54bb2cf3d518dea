/*
 * Carries a deal from the buy button to the reward, for both deal popups. BuyDealItem notes the
 * deal and calls Buy, which sends products with an in-game price through BuyForCurrency and the
 * others through the store. OnShopBuy handles the reply to a shop purchase, while a store payment
 * goes on to CheckReceipt. Subclasses react through OnDealSold and OnReceiptAccepted.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>How a deal is bought, whether it is shown alone or among the others.</summary>
public abstract class cPopupDealBase : cPopupSeller
{
    /// <summary>The deal that is being bought; 0 for none.</summary>
    uint dealRefNoHandle;

    public void BuyDealItem(DealShopCellData cellData)
    {
        if (cellData.dealInfo.Form is not { } deal || Tables.m_ref_shop.Get(deal.m_shop_ref_no) is not { } product) return;
        // Buy passes on only the product, so the deal is kept here for OnShopBuy to remove.
        dealRefNoHandle = deal.m_ref_no;
        Buy(product);
    }

    public override void Buy(cDataForm_REF_SHOP product)
    {
        // A product already paid for in the store stays blocked while it is on this list, so a
        // second click can't pay again.
        if (cInAppManager.Instance.listDealConfirm.Contains(product.m_ref_no)) return;
        if (HasInGamePrice(product)) BuyForCurrency(product);
        else if (Popups.ShowNetworkLoading()) BuyInStore(product);
    }

    /// <summary>
    /// The callback runs whatever the result, so that the overlay is lifted even on refusal; the
    /// popup hears of it only if accepted and still open.
    /// </summary>
    public void CheckReceipt(Action? onFinish) => cInAppManager.Instance.CheckReceipt(isAccepted =>
    {
        onFinish?.Invoke();
        if (isAccepted && !IsClosed) OnReceiptAccepted();
    });

    /// <summary>A deal has been bought for gold or social points, and is no longer held.</summary>
    protected abstract void OnDealSold();

    protected virtual void OnReceiptAccepted() { }

    protected override void OnShopBuy(cDataForm_REF_SHOP product, Shop_Buy reply)
    {
        uint deal = dealRefNoHandle;
        // Cleared before the result is checked, or a failed purchase would leave its deal to be
        // removed by a later one.
        dealRefNoHandle = 0;
        if (!reply.IsSuccess()) return;

        ShowReward(reply.data.reward, onClose: Close);
        // Has to precede OnDealSold, whose override in the shop reads the held deals again and
        // would still find this one.
        if (deal != 0) Global.dealShopInfo.RemoveItem(deal);
        Global.shopInfo.SetShopBuyInfo(product.m_ref_no);
        if (!IsClosed) OnDealSold();
    }

    void BuyInStore(cDataForm_REF_SHOP product) => cInAppManager.Instance.BuyProductID(product.m_ref_no, isPaid =>
    {
        if (!isPaid)
        {
            Popups.HideNetworkLoading();
            return;
        }

        // Noted before the receipt is checked, so the product is already blocked while the answer
        // is pending. The overlay stays up until CheckReceipt lifts it.
        cInAppManager.Instance.listDealConfirm.Add(product.m_ref_no);
        CheckReceipt(Popups.HideNetworkLoading);
    });
}
