namespace Lumivale.Client;

/// <summary>The next level's prizes, three at a time, turned by arrows or a swipe.</summary>
public sealed class cUILevelupInfoScroll : SwipedStrip
{
    const int VIEW_COUNT = 3;

    /// <summary>The blanks at the end.</summary>
    const int IGNORE_COUNT = 1;

    Node anchorLeftButton = null!, anchorRightButton = null!;
    cPopupLevelupInfo? mainUI;

    public bool CantDrag => TotalCount <= VIEW_COUNT;

    protected override bool CanSwipe => !CantDrag && !IsSliding;

    int LastIdx => Math.Max(0, TotalCount - VIEW_COUNT - IGNORE_COUNT);

    public void Init(cPopupLevelupInfo mainUI)
    {
        this.mainUI = mainUI;
        TotalCount = mainUI.cellDataList.Count;

        // Narrowing the view centres fewer prizes than would fill it.
        Node.Width = Math.Min(TotalCount - IGNORE_COUNT, VIEW_COUNT) * cUIRewardResultListItem.CellSize.X;
        Refill();
        ShowArrows(curIdx);
    }

    public RewardResultCellData? GetCellData(int idx) => mainUI?.cellDataList.ElementAtOrDefault(idx);

    public override void BannerMove(int idx)
    {
        base.BannerMove(idx);
        ShowArrows(idx);
    }

    public void OnClick_LeftArror() => Turn(-1);

    public void OnClick_RightArror() => Turn(1);

    protected override void Turn(int step)
    {
        if (!IsSliding && curIdx + step >= 0 && curIdx + step <= LastIdx) base.Turn(step);
    }

    void ShowArrows(int idx)
    {
        anchorLeftButton.Active = idx > 0;
        anchorRightButton.Active = idx < LastIdx;
    }

    internal static Node WithArrows(out cUILevelupInfoScroll strip)
    {
        strip = new Node("Prizes").Sized(cUIRewardResultListItem.CellSize).Having(new Mask())
            .Add(new cUILevelupInfoScroll { CellTemplate = new Template("Prize", () => cUILevelupInfoListItem.Build().Node) });
        return Kit.Group(
            strip,
            strip.anchorLeftButton = Kit.RoundButton("left", strip.OnClick_LeftArror).At(-368, 0).Node,
            strip.anchorRightButton = Kit.RoundButton("right", strip.OnClick_RightArror).At(368, 0).Node);
    }
}
