using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>One picture of a <see cref="LayeredImage"/>: its tint, and its share of the rectangle, about the middle.</summary>
public readonly record struct ImageLayer(Sprite? Sprite, Color Tint, float Share = 1);

/// <summary>
/// Pictures laid over one another in its node's rectangle that turn and fade as one, as the glow in the middle of a set of
/// rays. They are kept as one picture at the pixels of the first, so that each frame fills them once rather than once each.
/// All are blended alike: added, when the graphic is additive, or laid over.
/// </summary>
public sealed class LayeredImage : Graphic
{
    ImageLayer[] layers = [];
    SKImage? kept;

    /// <summary>The first is at the bottom, and gives the kept picture its pixels.</summary>
    public IReadOnlyList<ImageLayer> Layers
    {
        get => layers;
        set
        {
            layers = [.. value];
            Drop();
        }
    }

    internal override bool StaysInRect => true;

    internal override Look Look => new(layers, Color, default, Additive ? 1 : 0);

    /// <summary>Has workers decode the pictures ahead of their showing.</summary>
    public void Preload()
    {
        foreach (var layer in layers) layer.Sprite?.Preload();
    }

    internal override Coverage CoverageOf(SKRect rect, SKRect area)
    {
        var coverage = Coverage.Clear;
        foreach (var layer in layers)
        {
            if (layer.Sprite is not { } sprite) continue;
            var place = PlaceOf(layer, rect);
            if (!place.IntersectsWithInclusive(area)) continue;
            float Across(float x) => (x - place.Left) / place.Width * sprite.PixelSize.X;
            float Down(float y) => (y - place.Top) / place.Height * sprite.PixelSize.Y;
            var own = sprite.Texture.CoverageOf(new SKRect(Across(area.Left), Down(area.Top), Across(area.Right), Down(area.Bottom)));
            if (own == Coverage.Clear) continue;
            // Two pictures that each cover part of an area may leave a gap between them.
            if (coverage != Coverage.Clear || !place.Contains(area)) return Coverage.Partial;
            coverage = own;
        }
        return coverage;
    }

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (layers is not [{ Sprite: { } bottom }, ..]) return;
        var pixels = SKRect.Create(bottom.PixelSize.X, bottom.PixelSize.Y);
        // Much reduced, the pictures want their smaller copies, which a kept one lacks. Pictures laid over one another and then
        // faded show more of those below than when each is faded apart; light that is added sums alike either way.
        bool keeps = !painter.IsMuchReduced(pixels, rect) && (Additive || Color.A * painter.Opacity >= 1) && FitsKept(bottom);
        if (keeps && (kept ??= Make(painter, pixels)) is { } picture) painter.DrawPicture(picture, rect, painter.Tint(Color, Additive));
        else DrawLayers(painter, rect, Color);
    }

    protected override void OnDisabled() => Drop();

    void DrawLayers(Painter painter, SKRect rect, Color tint)
    {
        foreach (var layer in layers)
        {
            if (layer.Sprite is { } sprite) painter.DrawSprite(sprite, PlaceOf(layer, rect), painter.Tint(layer.Tint * tint, Additive));
        }
    }

    SKImage? Make(Painter painter, SKRect pixels)
    {
        var format = new SKImageInfo((int)pixels.Width, (int)pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = painter.Gpu is null ? SKSurface.Create(format) : SKSurface.Create(painter.Gpu, budgeted: false, format);
        if (surface is null) return null;
        var (canvas, opacity, scale) = (painter.Canvas, painter.Opacity, painter.Scale);
        (painter.Canvas, painter.Opacity, painter.Scale) = (surface.Canvas, 1, 1);
        surface.Canvas.Clear(SKColors.Transparent);
        painter.CountPixels(pixels);
        DrawLayers(painter, pixels, Color.White);
        (painter.Canvas, painter.Opacity, painter.Scale) = (canvas, opacity, scale);
        return surface.Snapshot();
    }

    /// <summary>Whether the pixels of the first picture are enough for the others: a soft one loses nothing to fewer.</summary>
    bool FitsKept(Sprite bottom)
    {
        foreach (var layer in layers)
        {
            if (layer.Sprite is { } sprite && !sprite.Texture.IsSoft && sprite.PixelSize.X > bottom.PixelSize.X * layer.Share + 1) return false;
        }
        return true;
    }

    static SKRect PlaceOf(ImageLayer layer, SKRect rect)
    {
        var (x, y) = (rect.Width * layer.Share / 2, rect.Height * layer.Share / 2);
        return new SKRect(rect.MidX - x, rect.MidY - y, rect.MidX + x, rect.MidY + y);
    }

    void Drop()
    {
        kept?.Dispose();
        kept = null;
    }
}
