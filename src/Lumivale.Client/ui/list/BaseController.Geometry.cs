/*
 * Reduces the four combinations of axis and direction to one measure, so that filling and
 * recycling cells need no cases of their own. The active edges bound the stretch that cells must
 * cover. PlaceBehind and PlaceBefore chain a cell to its neighbour, bind it through UpdateCell,
 * and leave Place to turn the edge back into node coordinates.
 */
namespace Lumivale.Client;

// Every edge here is a distance from the head of the content, growing towards its tail, whichever way the list runs.
public abstract partial class BaseController<T>
{
    bool IsVertical => scrollDirection == Direction.Vertical;

    /// <summary>
    /// Content is positioned by its top left corner, so a reversed list adds its size: 1000 wide at
    /// X -700, it has scrolled 300.
    /// </summary>
    float Scrolled => (IsVertical, scrollReverse) switch
    {
        (true, false) => Content.Y,
        (true, true) => Content.Height - Content.Y,
        (false, false) => -Content.X,
        (false, true) => Content.Width + Content.X,
    };

    float HeadPadding => (IsVertical, scrollReverse) switch
    {
        (true, false) => contentPadding.Top,
        (true, true) => contentPadding.Bottom,
        (false, false) => contentPadding.Left,
        (false, true) => contentPadding.Right,
    };

    float ActiveHeadEdge => Scrolled - activePadding;

    float ActiveTailEdge => Scrolled + Along(Node.Size) + activePadding;

    float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    float HeadEdgeOf(BaseCell<T> cell) => (IsVertical, scrollReverse) switch
    {
        (true, false) => -cell.Top,
        (true, true) => cell.Bottom,
        (false, false) => cell.Left,
        (false, true) => -cell.Right,
    };

    float TailEdgeOf(BaseCell<T> cell) => HeadEdgeOf(cell) + Along(cell.Node.SizeDelta);

    void SetLength(BaseCell<T> cell, float length)
    {
        // FillCells adds cells until the tail passes the view, so a length of 200 with a spacing
        // of -200 would loop for ever.
        if (length + spacing <= 0) throw new InvalidOperationException($"The cells of {Node.Path} could never fill it.");
        if (IsVertical) cell.Height = length;
        else cell.Width = length;
    }

    /// <summary>Binds a cell to the row after <paramref name="previous"/>, or with none to the first, and puts it there.</summary>
    BaseCell<T> PlaceBehind(BaseCell<T>? previous, BaseCell<T> cell)
    {
        // Read before UpdateCell, since a lone cell being recycled is its own neighbour.
        float edge = previous is null ? HeadPadding : TailEdgeOf(previous) + spacing;
        UpdateCell(cell, previous is null ? 0 : previous.dataIndex + 1);
        return Place(cell, edge);
    }

    BaseCell<T> PlaceBefore(BaseCell<T> next, BaseCell<T> cell)
    {
        float edge = HeadEdgeOf(next) - spacing;
        UpdateCell(cell, next.dataIndex - 1);
        // Measured after UpdateCell, which may resize the cell: from 440, spacing 20 and length
        // 200 give 220.
        return Place(cell, edge - Along(cell.Node.SizeDelta));
    }

    BaseCell<T> Place(BaseCell<T> cell, float headEdge)
    {
        if (IsVertical)
        {
            if (scrollReverse) cell.Bottom = headEdge;
            else cell.Top = -headEdge;
            // Must follow the edge setter, which zeroes the position across the list.
            cell.SetOffsetHorizontal(contentPadding.Left, contentPadding.Right);
        }
        else
        {
            if (scrollReverse) cell.Right = -headEdge;
            else cell.Left = headEdge;
            cell.SetOffsetVertical(contentPadding.Top, contentPadding.Bottom);
        }
        return cell;
    }
}
