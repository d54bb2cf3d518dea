/*
 * Shows the held deals as pages and keeps them in step with what can still be bought. SetData is
 * the one place that builds the list; it runs on entry, after a sale, after an accepted receipt
 * and when a shown deal has run out. With nothing left to show it closes the popup, and OnExit
 * runs the callback given to Init.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>All the deals that the player holds, a page for each.</summary>
[Popup("Popup_DealShop")]
public sealed class cPopupDealShop : cPopupDealBase
{
    cUIPopupDealShopScroll listScroll = null!;
    List<DealShopCellData> cellDataList = [];
    Action? onCloseCallback;

    public override void OnEnter(int param) => SetData();

    public void Init(Action? on_close) => onCloseCallback = KeepUntilClose(on_close);

    public override void OnExit() => onCloseCallback?.Invoke();

    public void OnClick_Close() => Close();

    public void SetData()
    {
        // The filter does work as well: TryPrepare makes the poster pool that the cells draw from,
        // so it has to run before listScroll.Init.
        cellDataList = Global.dealShopInfo.GetDealItemList()
            .FindAll(deal => DealArtwork.TryPrepare(deal.Form))
            .ConvertAll(deal => new DealShopCellData(deal, BuyDealItem));
        if (cellDataList.Count > 0) listScroll.Init(cellDataList);
        else Close();
    }

    protected override void OnDealSold() => SetData();

    protected override void OnReceiptAccepted() => SetData();

    protected override void OnUpdate()
    {
        // Looks at the cells already built, so the held deals are read again only if one of those
        // has expired.
        if (cellDataList.Exists(static cell => cell.dealInfo.IsExpired)) SetData();
    }

    [Template("ui", "Popup/Popup_DealShop")]
    static Node Build() => Kit.Screen<cPopupDealShop>(shop =>
    [
        shop.listScroll = cUIPopupDealShopScroll.Build().PoppingIn(),
        shop.listScroll.anchorIndicator = Kit.Across(2).Scaled(1.4f).At(0, -326),
    ], dim: 0.88f);
}
