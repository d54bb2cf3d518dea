using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>What a graphic draws with: the canvas, already placed and clipped, and one reused paint.</summary>
sealed class Painter : IDisposable
{
    const int MostFilters = 256;

    public static readonly SKSamplingOptions Unfiltered = new(SKFilterMode.Nearest);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>About a megabyte: an amount counted up in large letters is within it, a long text is not.</summary>
    const int MostKeptTextPixels = 1 << 18;

    readonly SKPaint paint = new();
    SKBitmap? keptTextPixels, textPixels;
    SKCanvas? keptTextCanvas, textCanvas;
    readonly Dictionary<(SKColor Tint, byte Grey), SKColorFilter> filters = [];
    SKColorFilter? filterInUse;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Whether what is drawn is drawn out of sight, ahead of its showing, and so keeps no copy of how it rests.</summary>
    public bool DrawsAhead { get; set; }

    /// <summary>Lent to each text that is painted anew, so that an amount counted up every frame makes none of its own.</summary>
    public SKPaint TextPaint { get; } = new();

    /// <inheritdoc cref="TextPaint"/>
    public SKTextBlobBuilder TextRuns { get; } = new();

    /// <summary>
    /// A cleared canvas of that size to paint a text on. Texts of up to <see cref="MostKeptTextPixels"/> share one that is
    /// kept, from which <see cref="EndText"/> copies the picture; a larger one gets its own.
    /// </summary>
    public SKCanvas BeginText(SKSizeI size)
    {
        if ((long)size.Width * size.Height > MostKeptTextPixels)
        {
            textPixels = new SKBitmap(size.Width, size.Height);
            textCanvas = new SKCanvas(textPixels);
            textCanvas.Clear();
            return textCanvas;
        }
        if (keptTextPixels is null || keptTextPixels.Width < size.Width || keptTextPixels.Height < size.Height)
        {
            var (width, height) = (Math.Max(size.Width, keptTextPixels?.Width ?? 0), Math.Max(size.Height, keptTextPixels?.Height ?? 0));
            keptTextCanvas?.Dispose();
            keptTextPixels?.Dispose();
            keptTextPixels = new SKBitmap(width, height);
            keptTextCanvas = new SKCanvas(keptTextPixels);
        }
        keptTextCanvas!.Save();
        keptTextCanvas.ClipRect(SKRect.Create(size.Width, size.Height));
        keptTextCanvas.Clear();
        return keptTextCanvas;
    }

    /// <summary>The text painted since <see cref="BeginText"/>, as a picture of its own.</summary>
    public SKImage EndText(SKSizeI size)
    {
        if (textPixels is not null)
        {
            textCanvas!.Dispose();
            textPixels.SetImmutable();
            var own = SKImage.FromBitmap(textPixels);
            textPixels.Dispose();
            (textPixels, textCanvas) = (null, null);
            return own;
        }
        keptTextCanvas!.Restore();
        var info = new SKImageInfo(size.Width, size.Height, keptTextPixels!.ColorType, keptTextPixels.AlphaType);
        return SKImage.FromPixelCopy(info, keptTextPixels.GetPixels(), keptTextPixels.RowBytes);
    }

    /// <summary>The graphics context behind the canvas; null when the processor draws.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>Counts the pictures drawn.</summary>
    public long Picture { get; set; }

    /// <summary>The last picture in which a <see cref="Still"/> was made.</summary>
    public long LastStill { get; set; }

    /// <summary>The opacity of the groups above the graphic.</summary>
    public float Opacity { get; set; }

    /// <summary>Screen pixels to one unit of the graphic.</summary>
    public float Scale { get; set; }

    /// <summary>The pixels that drawing has filled since the count was last reset, offscreen copies included.</summary>
    public long PixelsWritten { get; set; }

    /// <summary>The canvas's pixels within which all that was counted since this was last emptied lies.</summary>
    public SKRect DrawnBounds { get; set; }

    /// <summary>Counts the pixels that a drawing of this area of the canvas fills, as placed and clipped now.</summary>
    public void CountPixels(SKRect area)
    {
        var matrix = Canvas.TotalMatrix;
        var clip = Canvas.DeviceClipBounds;
        var bounds = matrix.MapRect(area);
        if (!bounds.IntersectsWith(clip)) return;
        var seen = SKRect.Intersect(bounds, clip);
        DrawnBounds = DrawnBounds.IsEmpty ? seen : SKRect.Union(DrawnBounds, seen);
        float filled = seen.Width * seen.Height;
        // A turned rectangle fills less than its upright bounds.
        if (matrix.SkewX != 0 || matrix.SkewY != 0)
            filled = Math.Min(filled, Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY) * area.Width * area.Height);
        PixelsWritten += (long)filled;
    }

    /// <summary>The paint for filling shapes with a colour.</summary>
    public SKPaint Fill(Color color, bool additive = false) => Prepare(color, additive, null, antialias: true);

    /// <summary>The paint for drawing pictures multiplied by a colour.</summary>
    public SKPaint Tint(Color tint, bool additive = false, float grey = 0) =>
        Prepare(Color.White.WithAlpha(tint.A), additive, FilterFor(tint, grey), antialias: false);

    public void DrawSprite(Sprite sprite, SKRect target, SKPaint? tint) =>
        DrawSprite(sprite, SKRect.Create(sprite.PixelSize.X, sprite.PixelSize.Y), target, tint);

    public void DrawSprite(Sprite sprite, SKRect sourcePixels, SKRect target, SKPaint? tint)
    {
        var texture = sprite.Texture;
        // Filtering reads four pixels for one, and that is most of what a frame costs without a graphics card.
        var sampling = texture.IsSoft || IsPixelForPixel(sourcePixels, target) ? Unfiltered
            : IsMuchReduced(sourcePixels, target) ? Reduced : Smooth;
        CountPixels(target);
        Canvas.DrawImage(texture.ImageOn(Gpu, reduced: sampling.Equals(Reduced)), sourcePixels, target, sampling, tint);
    }

    /// <summary>Draws a picture made for drawing at about its own size or larger, which has no smaller copies.</summary>
    public void DrawPicture(SKImage picture, SKRect target, SKPaint tint)
    {
        var source = SKRect.Create(picture.Width, picture.Height);
        CountPixels(target);
        Canvas.DrawImage(picture, source, target, IsPixelForPixel(source, target) ? Unfiltered : Smooth, tint);
    }

    /// <summary>Whether so many pixels of the source fall on one of the canvas that they are read from a smaller copy.</summary>
    public bool IsMuchReduced(SKRect sourcePixels, SKRect target) =>
        target.Width * Scale * 2.2f < sourcePixels.Width && target.Height * Scale * 2.2f < sourcePixels.Height;

    /// <summary>
    /// Whether each pixel of the source lands squarely on one of the canvas, upright and unscaled, where filtering
    /// would blend nothing and only cost its time.
    /// </summary>
    bool IsPixelForPixel(SKRect source, SKRect target)
    {
        const float Tolerance = 1e-3f;
        var m = Canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0) return false;
        float across = Math.Abs(m.ScaleX * target.Width / source.Width), down = Math.Abs(m.ScaleY * target.Height / source.Height);
        var corner = m.MapPoint(target.Left, target.Top);
        static bool IsWhole(float value) => Math.Abs(value - MathF.Round(value)) < Tolerance;
        return Math.Abs(across - 1) < Tolerance && Math.Abs(down - 1) < Tolerance
            && IsWhole(corner.X) && IsWhole(corner.Y) && IsWhole(source.Left) && IsWhole(source.Top);
    }

    public void Dispose()
    {
        paint.Dispose();
        TextPaint.Dispose();
        TextRuns.Dispose();
        keptTextCanvas?.Dispose();
        keptTextPixels?.Dispose();
        DropFilters();
    }

    SKPaint Prepare(Color color, bool additive, SKColorFilter? filter, bool antialias)
    {
        paint.Color = color.WithAlpha(color.A * Opacity).ToSkia();
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = antialias;
        if (filter != filterInUse) paint.ColorFilter = filterInUse = filter;
        return paint;
    }

    SKColorFilter? FilterFor(Color tint, float grey)
    {
        var key = (Tint: tint.WithAlpha(1).ToSkia(), Grey: (byte)(Math.Clamp(grey, 0, 1) * 255));
        if (key == (SKColors.White, 0)) return null;
        if (filters.TryGetValue(key, out var known)) return known;
        if (filters.Count >= MostFilters) DropFilters();
        return filters[key] = key.Grey == 0 ? SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate) : Greyed(tint, grey);
    }

    static SKColorFilter Greyed(Color tint, float grey)
    {
        var (r, g, b, kept) = (0.3f * grey, 0.59f * grey, 0.11f * grey, 1 - grey);
        return SKColorFilter.CreateColorMatrix(
        [
            (r + kept) * tint.R, g * tint.R, b * tint.R, 0, 0,
            r * tint.G, (g + kept) * tint.G, b * tint.G, 0, 0,
            r * tint.B, g * tint.B, (b + kept) * tint.B, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    void DropFilters()
    {
        foreach (var filter in filters.Values) filter.Dispose();
        filters.Clear();
    }
}
