namespace Lumivale.Client;

/// <summary>A sideways strip that does not follow the pointer: a swipe only turns it by one cell.</summary>
public abstract class SwipedStrip : LoopScroll
{
    /// <summary>Where the strip turns to; a pointer that moves right turns it left.</summary>
    public enum DRAG_DIR { NONE = 0, LEFT = 1, RIGHT = 2 }

    public float slideSpeed = 1000;

    float dragStartPos;
    DRAG_DIR dragDir;

    /// <summary>The cell at the head of the view, or on its way there.</summary>
    public int curIdx { get; protected set; }

    protected bool isDragging { get; private set; }

    protected abstract bool CanSwipe { get; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanSwipe) return;
        StopSliding();
        isDragging = true;
        dragStartPos = pointer.PressPosition.X;
        dragDir = DRAG_DIR.NONE;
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

        // Without a direction it still finishes the slide that the drag interrupted.
        Turn(dragDir switch { DRAG_DIR.LEFT => -1, DRAG_DIR.RIGHT => 1, _ => 0 });
    }

    public virtual void BannerMove(int idx) => SlideTo(idx, slideSpeed);

    protected virtual void Turn(int step) => BannerMove(curIdx += step);
}
