using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Ways of drawing that a software driver readies slowly the first time that a process uses them, however little is drawn:
/// tens of milliseconds each. Used once on the window before it shows, they cost no frame that a player sees.
/// </summary>
static class DriverWarmUp
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static void Run(GRContext gpu, SKCanvas window)
    {
        foreach (int side in (int[])[4, 6]) MakeReductions(gpu, window, side);
        using var picture = Picture(gpu, 6);
        if (picture is not null) CutBySmoothPath(window, picture);
        DrawColouredTriangles(window);
        window.Clear(SKColors.Black);
        gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// The smaller copies of a texture that is already on the card, as a picture first drawn near its size and later shrunk
    /// wants them: some 70 ms, once for sides that are powers of two and once for others.
    /// </summary>
    static void MakeReductions(GRContext gpu, SKCanvas window, int side)
    {
        using var plain = Picture(gpu, side);
        using var reduced = plain?.ToTextureImage(gpu, mipmapped: true, budgeted: false);
        if (reduced is null) return;
        window.DrawImage(reduced, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        gpu.Flush(submit: true, synchronous: true);
    }

    /// <summary>A picture cut by a smoothed path, as a radial gauge is drawn.</summary>
    static void CutBySmoothPath(SKCanvas window, SKImage picture)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(8, 8);
        builder.ArcTo(SKRect.Create(16, 16), -90, 200, forceMoveTo: false);
        using var sector = builder.Detach();
        window.Save();
        window.ClipPath(sector, antialias: true);
        window.DrawImage(picture, SKRect.Create(16, 16), Smooth);
        window.Restore();
    }

    /// <summary>Triangles coloured at their corners, as lines are drawn; this also readies the code that builds them.</summary>
    static void DrawColouredTriangles(SKCanvas window)
    {
        using var mesh = LineMesh.Build([new(2, 2), new(12, 2), new(12, 12)], [(1, Color.White), (3, Color.White.WithAlpha(0.5f))]);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(128) };
        if (mesh is not null) window.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    static SKImage? Picture(GRContext gpu, int side)
    {
        using var pixels = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.White);
        using var raster = SKImage.FromBitmap(pixels);
        return raster.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }
}
