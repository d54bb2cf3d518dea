using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Where a picture is empty and where it is opaque, block by block, summed so that any area is looked up at once. Its counts
/// live beside the picture's pixels, outside the collector's heap, and go with them: a new screen decodes dozens of pictures
/// at once, on the workers, and would otherwise hand the collector their counts to sweep.
/// </summary>
sealed unsafe class CoverageMap : IDisposable
{
    const int Block = 8;
    const uint AlphaBits = 0xFF000000;

    readonly int columns, rows;

    /// <summary>
    /// For each corner, the blocks above and left of it that hold any ink, and those that let any light through, counted in
    /// 16 bits that wrap: the counts of an area of fewer blocks come out exact all the same, from half the memory.
    /// </summary>
    (ushort Inked, ushort Open)* sums;

    /// <param name="bitmap">Four bytes a pixel, alpha last.</param>
    public CoverageMap(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        (columns, rows) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        // The first row and column stay zero.
        sums = ((ushort, ushort)*)NativeMemory.AllocZeroed((nuint)((columns + 1) * (rows + 1)), (nuint)sizeof((ushort, ushort)));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int row = 0; row < rows; row++)
        {
            int inked = 0, open = 0;
            for (int column = 0; column < columns; column++)
            {
                uint any = 0, all = AlphaBits;
                for (int y = row * Block; y < Math.Min((row + 1) * Block, height); y++)
                {
                    foreach (uint pixel in pixels.Slice(y * width + column * Block, Math.Min(Block, width - column * Block)))
                        (any, all) = (any | pixel, all & pixel);
                }
                if ((any & AlphaBits) != 0) inked++;
                if (all != AlphaBits) open++;
                var above = Sum(column + 1, row);
                Sum(column + 1, row + 1) = ((ushort)(above.Inked + inked), (ushort)(above.Open + open));
            }
        }
    }

    /// <summary>The area is in pixels. It is widened by the one pixel that filtering blends in.</summary>
    public Coverage Of(SKRect area)
    {
        int left = Math.Clamp((int)(area.Left - 1) / Block, 0, columns - 1);
        int top = Math.Clamp((int)(area.Top - 1) / Block, 0, rows - 1);
        int right = Math.Clamp((int)(area.Right + 1) / Block, left, columns - 1) + 1;
        int bottom = Math.Clamp((int)(area.Bottom + 1) / Block, top, rows - 1) + 1;
        // A count could reach the 16 bits only in an area of that many blocks, which is taken to be partly covered.
        if ((right - left) * (bottom - top) > ushort.MaxValue) return Coverage.Partial;
        var (whole, beside, above, corner) = (Sum(right, bottom), Sum(left, bottom), Sum(right, top), Sum(left, top));
        if ((ushort)(whole.Inked - beside.Inked - above.Inked + corner.Inked) == 0) return Coverage.Clear;
        return (ushort)(whole.Open - beside.Open - above.Open + corner.Open) == 0 ? Coverage.Opaque : Coverage.Partial;
    }

    ~CoverageMap() => Free();

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        NativeMemory.Free(sums);
        sums = null;
    }

    ref (ushort Inked, ushort Open) Sum(int column, int row)
    {
        ObjectDisposedException.ThrowIf(sums is null, this);
        return ref sums[row * (columns + 1) + column];
    }
}
