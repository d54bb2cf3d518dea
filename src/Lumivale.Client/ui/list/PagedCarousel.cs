namespace Lumivale.Client;

/// <summary>An endless strip of pages, one in view, with a dot for each.</summary>
public abstract class PagedCarousel : SwipedStrip
{
    public const string INDICATOR_PAREFAB = "item/BannerIndicator";

    public Node anchorIndicator = null!;

    readonly List<cUIBannerIndicator> indicatorList = [];

    public int itemCount { get; private set; }

    protected override bool CanSwipe => itemCount > 1;

    /// <summary>The page that a cell of any index, negative too, shows.</summary>
    public int PageOf(int idx) => itemCount > 0 ? (idx % itemCount + itemCount) % itemCount : 0;

    public override void BannerMove(int idx)
    {
        base.BannerMove(idx);
        ActiveIndicator(PageOf(idx));
    }

    public void ActiveIndicator(int idx)
    {
        for (int i = 0; i < indicatorList.Count; i++) indicatorList[i].SetActive(i == idx);
    }

    /// <summary>Starts over on the first of that many pages.</summary>
    protected void ShowPages(int count)
    {
        itemCount = count;
        // The index goes back with the view: kept, the next swipe would slide through every page between and land
        // on the neighbour of a page no longer shown.
        curIdx = 0;
        CreateIndicator();
        TotalCount = Endless;
        Refill();
    }

    void CreateIndicator()
    {
        foreach (var dot in indicatorList) dot.Node.DestroyNow();
        indicatorList.Clear();
        if (itemCount < 2) return;

        var template = KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, INDICATOR_PAREFAB, "prefab")!;
        for (int i = 0; i < itemCount; i++) indicatorList.Add(template.Instantiate<cUIBannerIndicator>(anchorIndicator));
        ActiveIndicator(0);
    }
}
