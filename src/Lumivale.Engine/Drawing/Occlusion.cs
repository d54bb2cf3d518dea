using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Finds the pieces of the screen in which a graphic can be seen at all: not where it is empty, nor where something opaque
/// stands in front. Without a graphics card every pixel of every layer costs time, and most of a large picture is one or the other.
/// </summary>
sealed class Occlusion
{
    const int CellUnits = 32;

    /// <summary>Each piece is a drawing call of its own, which costs about as much as filling this many cells.</summary>
    const int CellsPerPiece = 3;

    /// <summary>Smaller graphics are only asked whether they are wholly hidden.</summary>
    const int LeastCells = 24;

    readonly List<SKRectI> pieces = [];
    bool[] hidden = [];
    Vector2 screenSize;
    int cell, columns;

    /// <summary>Pixels of the screen, y down.</summary>
    public ReadOnlySpan<SKRectI> this[Range range] => CollectionsMarshal.AsSpan(pieces)[range];

    public void Begin(Vector2 screen, float pixelsPerUnit)
    {
        screenSize = screen;
        cell = CellUnits * Math.Max(1, (int)MathF.Round(pixelsPerUnit));
        columns = (int)screen.X / cell + 1;
        int count = columns * ((int)screen.Y / cell + 1);
        if (hidden.Length != count) hidden = new bool[count];
        Array.Clear(hidden);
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
        int spared = 0;
        for (int row = cells.Top; row < cells.Bottom; row++)
        {
            int runStart = cells.Left;
            for (int column = cells.Left; column < cells.Right; column++)
            {
                ref bool isHidden = ref hidden[row * columns + column];
                var area = new Rect(new Vector2(column, row) * cell, Vector2.Min(new Vector2(column + 1, row + 1) * cell, screenSize));
                var coverage = isHidden ? Coverage.Clear : CoverageOf(graphic, rect, area.Transform(toLocal));
                if (coverage == Coverage.Opaque && canHide && solidWithin.Contains(area.Min) && solidWithin.Contains(area.Max)) isHidden = true;
                if (coverage != Coverage.Clear) continue;
                AddRun(first, row, runStart, column);
                runStart = column + 1;
                spared++;
            }
            AddRun(first, row, runStart, cells.Right);
        }
        if (spared > (pieces.Count - first) * CellsPerPiece) return first..pieces.Count;
        pieces.RemoveRange(first, pieces.Count - first);
        return null;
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
        var min = Vector2.Clamp(pixels.Min, Vector2.Zero, screenSize) / cell;
        var max = Vector2.Clamp(pixels.Max, Vector2.Zero, screenSize) / cell;
        return new SKRectI((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    bool IsHidden(SKRectI cells)
    {
        for (int row = cells.Top; row < cells.Bottom && cells.Width > 0; row++)
        {
            if (hidden.AsSpan(row * columns + cells.Left, cells.Width).Contains(false)) return false;
        }
        return true;
    }

    // A run right below one of the same width only makes that piece taller.
    void AddRun(int first, int row, int from, int until)
    {
        if (from == until) return;
        var run = new SKRectI(from * cell, row * cell, until * cell, (row + 1) * cell);
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces)[first..])
        {
            if (piece.Bottom != run.Top || piece.Left != run.Left || piece.Right != run.Right) continue;
            piece.Bottom = run.Bottom;
            return;
        }
        pieces.Add(run);
    }
}
