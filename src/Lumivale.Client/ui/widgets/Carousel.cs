namespace Lumivale.Client;

/// <summary>An endless strip of pages with a dot for each. The pages do not follow the finger: a swipe only picks the next one.</summary>
public abstract class Carousel : LoopScroll
{
    public const string INDICATOR_PAREFAB = "item/BannerIndicator";

    public enum DRAG_DIR { NONE, LEFT, RIGHT }

    public Node anchorIndicator = null!;
    public float slideSpeed;

    readonly List<cUIBannerIndicator> indicatorList = [];
    float dragStartPos;
    DRAG_DIR dragDir;

    public int itemCount { get; private set; }

    /// <summary>The shown cell, unbounded in both directions.</summary>
    public int curIdx { get; protected set; }

    protected bool isDragging { get; private set; }

    protected bool isInited { get; private set; }

    protected virtual bool CanSwipe => itemCount > 1;

    /// <summary>The page that a cell of the endless strip shows.</summary>
    public int PageOf(int idx) => (idx % itemCount + itemCount) % itemCount;

    public void BannerMove(int idx)
    {
        SlideTo(idx, slideSpeed);
        ActiveIndicator(PageOf(idx));
    }

    public void ActiveIndicator(int idx)
    {
        for (int i = 0; i < indicatorList.Count; i++) indicatorList[i].SetActive(i == idx);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanSwipe) return;
        StopSliding();
        (isDragging, dragStartPos, dragDir) = (true, pointer.PressPosition.X, DRAG_DIR.NONE);
    }

    public override void OnDrag(PointerEvent pointer) => dragDir = (dragStartPos - pointer.Position.X) switch
    {
        < 0 => DRAG_DIR.LEFT,
        > 0 => DRAG_DIR.RIGHT,
        _ => DRAG_DIR.NONE,
    };

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (!isDragging) return;
        isDragging = false;
        if (dragDir != DRAG_DIR.NONE) curIdx += dragDir == DRAG_DIR.RIGHT ? 1 : -1;

        // Also without a turn, to finish a slide that the drag stopped halfway.
        BannerMove(curIdx);
    }

    /// <summary>Starts over, on the first of that many pages.</summary>
    protected void Begin(int count)
    {
        (itemCount, curIdx, isDragging) = (count, 0, false);
        CreateIndicator();
        TotalCount = Endless;
        Refill();
        isInited = true;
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
