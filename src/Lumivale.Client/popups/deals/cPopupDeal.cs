/*
 * Presents a single deal outside the shop, with the same cell that the shop uses for its pages.
 * Init checks that the deal can be shown and fills the cell, or closes the popup at once. It also
 * closes when the deal is sold or runs out, and OnExit then tells the opener.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Presents one deal that has just opened.</summary>
[Popup("Popup_Deal")]
public sealed class cPopupDeal : cPopupDealBase
{
    cUIDealShopListItem listItem = null!;
    Action? closeCallback;
    cDealItemInfo? info;

    public void Init(cDealItemInfo info, Action? closeCallback)
    {
        this.info = info;
        this.closeCallback = closeCallback;
        // TryPrepare stands last as it fills the pool from which UpdateContent takes the poster;
        // the tests before it avoid that work for a deal with no product.
        bool canShow = info.Form is { } form && Tables.m_ref_shop.Get(form.m_shop_ref_no) is not null && DealArtwork.TryPrepare(form);
        if (canShow) listItem.UpdateContent(new DealShopCellData(info, BuyDealItem));
        else Close();
    }

    public override void OnExit() => closeCallback?.Invoke();

    protected override void OnDealSold() => Close();

    protected override void OnUpdate()
    {
        if (info is { IsExpired: true }) Close();
    }

    [Template("ui", "Popup/Popup_Deal")]
    static Node Build() => Kit.Screen<cPopupDeal>(deal =>
    [
        deal.listItem = cUIDealShopListItem.Build().PoppingIn(),
    ], dim: 0.88f);
}
