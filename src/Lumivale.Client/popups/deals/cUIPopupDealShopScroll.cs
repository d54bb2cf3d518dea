namespace Lumivale.Client;

/// <summary>The carousel of the deal shop. It turns only by hand, and not while it is still sliding.</summary>
public sealed class cUIPopupDealShopScroll : PagedCarousel
{
    const float SlideSpeed = 2500;

    List<DealShopCellData> cellDataList = [];

    protected override bool CanSwipe => base.CanSwipe && !IsSliding;

    public static cUIPopupDealShopScroll Build() => new Node("Deals").Sized(cUIDealShopListItem.PageSize).Having(new Mask())
        .Add(new cUIPopupDealShopScroll
        {
            CellTemplate = new Template("Deal", () => cUIDealShopListItem.Build().Node),
            slideSpeed = SlideSpeed,
        });

    public void Init(List<DealShopCellData> deals)
    {
        cellDataList = deals;
        ShowPages(deals.Count);
    }

    public DealShopCellData? GetBannerData(int idx) => cellDataList.ElementAtOrDefault(idx);
}
