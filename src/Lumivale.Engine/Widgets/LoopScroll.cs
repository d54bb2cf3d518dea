namespace Lumivale.Engine;

/// <summary>The component on a cell of a <see cref="LoopScroll"/>.</summary>
public interface ILoopCell
{
    /// <summary>The cell now stands for this index; in an endless view that is any integer.</summary>
    void OnLoopCellShown(int idx);

    void OnLoopCellReturned() { }
}

/// <summary>
/// A strip of equal cells, finite or endless, of which only those in view exist. A cell is as large as its template.
/// Add a <see cref="Mask"/> to clip it.
/// </summary>
public class LoopScroll : Component, IDrag, IWheel
{
    public const int Endless = -1;

    const float WheelStep = 90;

    readonly Dictionary<int, Node> shown = [];
    readonly Stack<Node> spare = new();
    readonly List<int> leaving = [];
    Vector2? cellSize;
    float offset;
    float slideTarget;
    float slideRate;

    public Template CellTemplate { get; set; } = null!;
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Cells side by side across the strip.</summary>
    public int Lanes { get; set; } = 1;

    /// <summary>The number of cells, or <see cref="Endless"/>. It takes effect with <see cref="Refill"/>.</summary>
    public int TotalCount { get; set; }

    public bool IsSliding => slideRate > 0;

    public IEnumerable<Node> Cells => shown.Values;

    Vector2 CellSize => cellSize ??= MeasureCell();

    float Pitch => Along(CellSize) + Spacing;

    /// <summary>Shows every cell anew, with <paramref name="firstIndex"/> at the head of the view.</summary>
    public void Refill(int firstIndex = 0)
    {
        StopSliding();
        foreach (int index in shown.Keys.ToArray()) Return(index);
        MoveTo(OffsetOf(firstIndex));
    }

    /// <summary>Lets the cells in view fill themselves again, in place.</summary>
    public void RefreshCells()
    {
        foreach (var (index, cell) in shown.ToArray()) cell.Get<ILoopCell>()?.OnLoopCellShown(index);
    }

    /// <summary>Slides, at that many units a second, until the cell is at the head of the view.</summary>
    public void SlideTo(int index, float speed) => (slideTarget, slideRate) = (Limited(OffsetOf(index)), speed);

    public void StopSliding() => slideRate = 0;

    public virtual void OnBeginDrag(PointerEvent pointer) => StopSliding();

    public virtual void OnDrag(PointerEvent pointer) => MoveTo(offset + (Vertical ? pointer.Delta.Y : -pointer.Delta.X));

    public virtual void OnEndDrag(PointerEvent pointer) { }

    /// <summary>Only an upright strip follows the wheel: sideways ones are turned page by page by their owners.</summary>
    public virtual void OnWheel(float notches)
    {
        if (Vertical) MoveTo(offset - notches * WheelStep);
    }

    protected override void OnLateUpdate()
    {
        if (!IsSliding) return;
        float reach = slideRate * Time.Delta;
        bool arrives = Math.Abs(slideTarget - offset) <= reach;
        if (arrives) StopSliding();
        MoveTo(arrives ? slideTarget : offset + Math.Sign(slideTarget - offset) * reach);
    }

    float Along(Vector2 size) => Vertical ? size.Y : size.X;

    int LineOf(int index) => (int)Math.Floor((double)index / Lanes);

    float OffsetOf(int index) => LineOf(index) * Pitch;

    float Limited(float wanted) => TotalCount == Endless
        ? wanted
        : Math.Clamp(wanted, 0, Math.Max(0, OffsetOf(TotalCount + Lanes - 1) - Spacing - Along(Node.Size)));

    Vector2 MeasureCell()
    {
        var cell = MakeCell();
        spare.Push(cell);
        return cell.Size;
    }

    Node MakeCell()
    {
        var cell = CellTemplate.Build().Hidden().Pin(Vertical ? Anchor.Top : Anchor.Left).Pivoted(Anchor.Center);
        cell.SetParent(Node);
        return cell;
    }

    void MoveTo(float wanted)
    {
        offset = Limited(wanted);
        int first = (int)MathF.Floor((offset + 0.01f) / Pitch) * Lanes;
        int end = (int)MathF.Ceiling((offset + Along(Node.Size) - 0.01f) / Pitch) * Lanes;
        if (TotalCount != Endless) end = Math.Min(end, TotalCount);

        leaving.Clear();
        foreach (int index in shown.Keys)
        {
            if (index < first || index >= end) leaving.Add(index);
        }
        foreach (int index in leaving) Return(index);
        for (int index = first; index < end; index++) Show(index);
    }

    void Show(int index)
    {
        bool isNew = !shown.TryGetValue(index, out var cell);
        cell ??= shown[index] = spare.TryPop(out var reused) ? reused : MakeCell();
        float along = OffsetOf(index) - offset + Along(CellSize) / 2;
        float lane = index - LineOf(index) * Lanes - (Lanes - 1) / 2f;
        cell.Position = Vertical ? new(lane * (CellSize.X + Spacing), -along) : new(along, -lane * (CellSize.Y + Spacing));
        if (!isNew) return;
        cell.Active = true;
        cell.Get<ILoopCell>()?.OnLoopCellShown(index);
    }

    void Return(int index)
    {
        shown.Remove(index, out var cell);
        cell!.Get<ILoopCell>()?.OnLoopCellReturned();
        cell.Active = false;
        spare.Push(cell);
    }
}
