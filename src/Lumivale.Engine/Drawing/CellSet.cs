using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>Square cells of the screen that rectangles have touched, given back as a few rectangles of whole cells.</summary>
sealed class CellSet
{
    readonly CellGrid grid = new();

    public bool IsEmpty { get; private set; } = true;

    public void Begin(Vector2 screen)
    {
        grid.Begin(screen);
        IsEmpty = true;
    }

    /// <summary>Marks the cells that any pixel of the area falls in.</summary>
    public void Add(SKRectI pixels)
    {
        var area = SKRectI.Intersect(pixels, new SKRectI(0, 0, (int)grid.Screen.X, (int)grid.Screen.Y));
        if (area.IsEmpty) return;
        var (rows, cell) = (grid.Rows, grid.Cell);
        int left = area.Left / cell, right = (area.Right - 1) / cell + 1;
        ulong columns = (right >= 64 ? ulong.MaxValue : (1UL << right) - 1) & ~((1UL << left) - 1);
        for (int row = area.Top / cell; row <= (area.Bottom - 1) / cell; row++) rows[row] |= columns;
        IsEmpty = false;
    }

    /// <summary>Marks whole rows of cells at once, from a set of the same screen.</summary>
    public void Add(ReadOnlySpan<ulong> cells)
    {
        var rows = grid.Rows;
        for (int row = 0; row < rows.Length; row++)
        {
            rows[row] |= cells[row];
            IsEmpty &= cells[row] == 0;
        }
    }

    /// <summary>Rectangles within an area that together cover the marked cells in it, or those left unmarked.</summary>
    public void Pieces(bool marked, SKRectI within, List<SKRectI> into)
    {
        into.Clear();
        var (rows, cell) = (grid.Rows, grid.Cell);
        for (int top = 0; top < rows.Length;)
        {
            ulong mask = marked ? rows[top] : ~rows[top];
            int bottom = top + 1;
            while (bottom < rows.Length && (marked ? rows[bottom] : ~rows[bottom]) == mask) bottom++;
            for (ulong left = mask; left != 0;)
            {
                int from = BitOperations.TrailingZeroCount(left);
                int until = Math.Min(64, from + BitOperations.TrailingZeroCount(~(left >> from)));
                left = until >= 64 ? 0 : left & (ulong.MaxValue << until);
                var piece = SKRectI.Intersect(within, new SKRectI(from * cell, top * cell, until * cell, bottom * cell));
                if (!piece.IsEmpty) into.Add(piece);
            }
            top = bottom;
        }
    }
}
