using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Finds the pieces of the screen in which a graphic can be seen at all: not where it is empty, nor where something opaque
/// stands in front. Without a graphics card every pixel of every layer costs time, and most of a large picture is one or the other.
/// </summary>
sealed class Occlusion
{
    /// <summary>Each piece is a drawing call of its own, which costs about as much as filling this many cells.</summary>
    const int CellsPerPiece = 4;

    /// <summary>Smaller graphics are only asked whether they are wholly hidden.</summary>
    const int LeastCells = 24;

    readonly List<SKRectI> pieces = [];
    readonly CellGrid grid = new();

    /// <summary>Pixels of the screen, y down.</summary>
    public ReadOnlySpan<SKRectI> this[Range range] => CollectionsMarshal.AsSpan(pieces)[range];

    /// <summary>Whether opaque graphics hide every pixel of the screen, so that nothing behind them need be drawn.</summary>
    public bool IsCovered
    {
        get
        {
            ulong all = (1UL << (int)MathF.Ceiling(grid.Screen.X / grid.Cell)) - 1;
            for (int row = 0; row * grid.Cell < grid.Screen.Y; row++)
            {
                if ((grid.Rows[row] & all) != all) return false;
            }
            return true;
        }
    }

    /// <summary>The cells that what has been added so far hides, a row a number, as a <see cref="CellSet"/> has them.</summary>
    public ReadOnlySpan<ulong> Hidden => grid.Rows;

    public void Begin(Vector2 screen)
    {
        grid.Begin(screen);
        pieces.Clear();
    }

    /// <summary>Takes the graphics from front to back. Gives the pieces to draw one in, which may be none; null to draw it whole.</summary>
    /// <param name="clip">The pixels outside which it is not drawn.</param>
    /// <param name="solidWithin">The pixels within which neither a mask nor a fading group thins it.</param>
    public Range? Add(Graphic graphic, SKRect rect, in Matrix3x2 toScreen, Rect clip, Rect solidWithin)
    {
        if (!graphic.StaysInRect || !Matrix3x2.Invert(toScreen, out var toLocal)) return null;
        var local = new Rect(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));
        var cells = CellsOf(local.Transform(toScreen).Intersect(clip));
        int first = pieces.Count;
        if (IsHidden(cells)) return first..first;
        if (cells.Width * cells.Height < LeastCells) return null;

        bool canHide = graphic is { Alpha: >= 1, Additive: false };
        var band = new Band(cells.Top);
        for (int row = cells.Top; row < cells.Bottom; row++)
        {
            ulong seen = 0;
            for (int column = cells.Left; column < cells.Right; column++)
            {
                ulong bit = 1UL << column;
                if ((grid.Rows[row] & bit) != 0) continue;
                var area = new Rect(new Vector2(column, row) * grid.Cell, Vector2.Min(new Vector2(column + 1, row + 1) * grid.Cell, grid.Screen));
                var coverage = CoverageOf(graphic, rect, area.Transform(toLocal));
                if (coverage != Coverage.Clear) seen |= bit;
                if (coverage != Coverage.Opaque || !canHide) continue;
                if (solidWithin.Contains(area.Min) && solidWithin.Contains(area.Max)) grid.Rows[row] |= bit;
            }
            if (!band.With(seen).IsTight)
            {
                AddPieces(band);
                band = new Band(row);
            }
            band = band.With(seen);
        }
        AddPieces(band);
        return first..pieces.Count;
    }

    static Coverage CoverageOf(Graphic graphic, SKRect rect, Rect local)
    {
        var area = new SKRect(local.Min.X, local.Min.Y, local.Max.X, local.Max.Y);
        if (rect.Width <= 0 || rect.Height <= 0) return Coverage.Partial;
        if (!rect.IntersectsWithInclusive(area)) return Coverage.Clear;
        var coverage = graphic.CoverageOf(rect, area);
        return coverage == Coverage.Opaque && !rect.Contains(area) ? Coverage.Partial : coverage;
    }

    SKRectI CellsOf(Rect pixels)
    {
        var min = Vector2.Clamp(pixels.Min, Vector2.Zero, grid.Screen) / grid.Cell;
        var max = Vector2.Clamp(pixels.Max, Vector2.Zero, grid.Screen) / grid.Cell;
        return new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    bool IsHidden(SKRectI cells)
    {
        ulong columns = cells.Width > 0 ? (1UL << cells.Right) - (1UL << cells.Left) : 0;
        for (int row = cells.Top; row < cells.Bottom; row++)
        {
            if ((columns & ~grid.Rows[row]) != 0) return false;
        }
        return true;
    }

    void AddPieces(Band band)
    {
        int first = pieces.Count;
        for (ulong left = band.Mask; left != 0;)
        {
            int from = BitOperations.TrailingZeroCount(left);
            int until = from + BitOperations.TrailingZeroCount(~(left >> from));
            left &= ulong.MaxValue << until;
            var piece = new SKRectI(from * grid.Cell, band.Top * grid.Cell, until * grid.Cell, (band.Top + band.Height) * grid.Cell);
            bool isNear = pieces.Count > first && (from - pieces[^1].Right / grid.Cell) * band.Height <= CellsPerPiece;
            if (isNear) pieces[^1] = SKRectI.Union(pieces[^1], piece);
            else pieces.Add(piece);
        }
    }

    /// <summary>Rows that are drawn together, in every column in which any of them is seen.</summary>
    readonly record struct Band(int Top, int Height = 0, ulong Mask = 0, int SeenCells = 0)
    {
        /// <summary>Whether the cells drawn in vain cost less than further pieces would.</summary>
        public bool IsTight => BitOperations.PopCount(Mask) * Height - SeenCells <= CellsPerPiece * Runs;

        int Runs => BitOperations.PopCount(Mask & ~(Mask << 1));

        public Band With(ulong row) => new(Top, Height + 1, Mask | row, SeenCells + BitOperations.PopCount(row));
    }
}
