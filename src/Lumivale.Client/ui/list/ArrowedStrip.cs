namespace Lumivale.Client;

/// <summary>A strip of prizes, three at a time, turned by its arrows or a swipe.</summary>
public abstract class ArrowedStrip : SwipedStrip
{
    const int VIEW_COUNT = 3;

    /// <summary>The blanks at the end.</summary>
    const int IGNORE_COUNT = 1;

    Node anchorLeftButton = null!, anchorRightButton = null!;

    public bool CantDrag => TotalCount <= VIEW_COUNT;

    protected override bool CanSwipe => !CantDrag && !IsSliding;

    int LastIdx => Math.Max(0, TotalCount - VIEW_COUNT - IGNORE_COUNT);

    public override void BannerMove(int idx)
    {
        base.BannerMove(idx);
        ShowArrows(idx);
    }

    public void OnClick_LeftArror() => Turn(-1);

    public void OnClick_RightArror() => Turn(1);

    /// <summary>Starts over on the first of that many cells.</summary>
    protected void ShowCells(int count, float cellWidth)
    {
        TotalCount = count;
        curIdx = 0;

        // Narrowing the view centres fewer prizes than would fill it.
        Node.Width = Math.Min(TotalCount - IGNORE_COUNT, VIEW_COUNT) * cellWidth;
        Refill();
        ShowArrows(curIdx);
    }

    protected override void Turn(int step)
    {
        if (!IsSliding && curIdx + step >= 0 && curIdx + step <= LastIdx) base.Turn(step);
    }

    /// <summary>The strip between its arrows, which stand <paramref name="reach"/> from its middle.</summary>
    protected Node BetweenArrows(float reach, float size = 64) => Kit.Group(
        this,
        anchorLeftButton = Kit.RoundButton("left", OnClick_LeftArror, size: size).At(-reach, 0).Node,
        anchorRightButton = Kit.RoundButton("right", OnClick_RightArror, size: size).At(reach, 0).Node);

    void ShowArrows(int idx)
    {
        anchorLeftButton.Active = idx > 0;
        anchorRightButton.Active = idx < LastIdx;
    }
}
