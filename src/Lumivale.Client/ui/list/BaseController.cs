namespace Lumivale.Client;

/// <summary>A scrolling list of any length, drawn by only as many cells as cover its view. It sits beside a scroll view.</summary>
public abstract partial class BaseController<T> : Component
{
    public Direction scrollDirection;

    /// <summary>Puts the head at the bottom, or at the right.</summary>
    public bool scrollReverse;
    public Template cellObject = null!;
    public float defaultCellSize = 200;
    public float spacing = 20;
    public Insets contentPadding;

    /// <summary>How far beyond each end of the view cells stay alive.</summary>
    public float activePadding;

    /// <summary>Called on every scroll event at the end of the list, so possibly many times in a row.</summary>
    public Action? EndPosCallback;

    readonly LinkedList<BaseCell<T>> cells = [];
    List<T> cellData = [];
    ScrollView? scrollRect;
    float lastHeadEdge;

    /// <summary>The rows; assigning them rebuilds the list from its head.</summary>
    public List<T> CellData
    {
        get => cellData;
        set => ReloadData(value, isReset: true);
    }

    /// <summary>The rows; assigning them refreshes the list where it stands.</summary>
    public List<T> CellDataNotReload
    {
        get => cellData;
        set => ReloadData(value, isReset: false);
    }

    public List<T> CellDataChange
    {
        set => CellDataNotReload = value;
    }

    public IEnumerable<T> CellDataAddRange
    {
        set
        {
            cellData.AddRange(value);
            ReloadData(cellData, isReset: false);
        }
    }

    /// <summary>The live cells, head to tail.</summary>
    public IReadOnlyCollection<BaseCell<T>> Cells => cells;

    Node Content => scrollRect!.Content;

    BaseCell<T> Head => cells.First!.Value;

    BaseCell<T> Tail => cells.Last!.Value;

    /// <summary>Scrolls so that the row is at the head of the view, or as near as the list's end allows.</summary>
    public void ShowTargetIdx(int idx)
    {
        if (scrollRect is null) return;
        float room = Along(Content.Size) - Along(Node.Size);
        if (room <= 0) return;

        float share = Math.Clamp(idx * (GetCellSize(idx) + spacing) / room, 0, 1);
        if (IsVertical) scrollRect.VerticalPosition = scrollReverse ? share : 1 - share;
        else scrollRect.HorizontalPosition = scrollReverse ? 1 - share : share;
    }

    public virtual float GetCellSize(int index) => defaultCellSize;

    protected override void OnCreated()
    {
        scrollRect = Node.Get<ScrollView>() ?? throw new InvalidOperationException($"The list {Node.Path} has no scroll view.");
        (scrollRect.Vertical, scrollRect.Horizontal) = (IsVertical, !IsVertical);
        (Content.AnchorMin, Content.AnchorMax) = (IsVertical, scrollReverse) switch
        {
            (true, false) => (Anchor.TopLeft, Anchor.TopRight),
            (true, true) => (Anchor.BottomLeft, Anchor.BottomRight),
            (false, false) => (Anchor.BottomLeft, Anchor.TopLeft),
            (false, true) => (Anchor.BottomRight, Anchor.TopRight),
        };
        Content.Pivot = Anchor.TopLeft;
        Content.Position = Content.SizeDelta = Vector2.Zero;
        scrollRect.Changed += OnScrolled;
    }

    void ReloadData(List<T> rows, bool isReset)
    {
        cellData = rows;
        if (scrollRect is null) return;

        float length = Along(contentPadding.Total) + spacing * Math.Max(rows.Count - 1, 0);
        for (int i = 0; i < rows.Count; i++) length += GetCellSize(i);
        length = Math.Max(length, Along(Node.Size));
        Content.SizeDelta = IsVertical ? Content.SizeDelta with { Y = length } : Content.SizeDelta with { X = length };

        if (!isReset)
        {
            UpdateCells();
            FillCells();
            return;
        }

        foreach (var cell in cells) cell.Node.DestroyNow();
        cells.Clear();
        scrollRect.NormalizedPosition = Content.AnchorMin;
        scrollRect.RaiseChanged();
    }

    void OnScrolled(Vector2 position)
    {
        // By distance: the normalised position also changes when rows are added, and stays when the end moves up to the view.
        ReuseCells(ActiveHeadEdge - lastHeadEdge);
        FillCells();
        lastHeadEdge = ActiveHeadEdge;
        if (IsVertical ? position.Y <= 0 : position.X >= 1) EndPosCallback?.Invoke();
    }

    void ReuseCells(float travelled)
    {
        if (cells.Count == 0) return;
        while (travelled > 0 && ActiveHeadEdge >= HeadEdgeOf(Head) + GetCellSize(Head.dataIndex)) MoveCellFirstToLast();
        while (travelled < 0 && ActiveTailEdge <= TailEdgeOf(Tail) - GetCellSize(Tail.dataIndex)) MoveCellLastToFirst();
    }

    void FillCells()
    {
        if (cells.Count == 0) cells.AddLast(PlaceBehind(null, CreateCell()));
        while (ActiveTailEdge >= TailEdgeOf(Tail) + spacing) cells.AddLast(PlaceBehind(Tail, CreateCell()));

        // After a jump the chain can be one cell too short, which would leave a hole when scrolling back.
        while (Head.dataIndex > 0 && ActiveHeadEdge < HeadEdgeOf(Head) - spacing) cells.AddFirst(PlaceBefore(Head, CreateCell()));
    }

    void UpdateCells()
    {
        if (cells.Count == 0) return;
        UpdateCell(Head, Head.dataIndex);
        for (var link = cells.First!.Next; link is not null; link = link.Next) PlaceBehind(link.Previous!.Value, link.Value);
    }

    void MoveCellFirstToLast()
    {
        var link = cells.First!;
        PlaceBehind(Tail, link.Value);
        cells.RemoveFirst();
        cells.AddLast(link);
    }

    void MoveCellLastToFirst()
    {
        var link = cells.Last!;
        PlaceBefore(Head, link.Value);
        cells.RemoveLast();
        cells.AddFirst(link);
    }

    BaseCell<T> CreateCell()
    {
        var cell = cellObject.Instantiate<BaseCell<T>>(Content);
        cell.SetAnchors(Content.AnchorMin, Content.AnchorMax);
        SetLength(cell, defaultCellSize);
        return cell;
    }

    void UpdateCell(BaseCell<T> cell, int index)
    {
        cell.dataIndex = index;
        bool hasRow = index >= 0 && index < cellData.Count;
        if (hasRow)
        {
            SetLength(cell, GetCellSize(index));
            cell.UpdateContent(cellData[index]);
        }
        cell.Node.Active = hasRow;
    }
}
