using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// An image that has come to rest, kept as the very pixels that it puts on the screen. Copying those costs a software
/// driver a third of what filtering the sprite anew in every frame does.
/// </summary>
sealed class Still
{
    const int PicturesToRest = 20;
    const int LeastPixels = 96 * 96;

    (Sprite Sprite, SKRect Rect, SKMatrix Matrix) pose;
    long posedAt;
    SKImage? pixels;
    SKRectI bounds;

    /// <summary>False when there is no copy to draw, and the image must be drawn as usual.</summary>
    public bool TryDraw(Painter painter, Sprite sprite, SKRect rect, SKPaint tint)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (pose != (sprite, rect, matrix))
        {
            Clear();
            (pose, posedAt) = ((sprite, rect, matrix), painter.Picture);
            bounds = SKRectI.Ceiling(matrix.MapRect(rect), outwards: true);
        }
        if (pixels is null && IsWorthMaking(painter)) pixels = Make(painter);
        if (pixels is null) return false;

        painter.Canvas.ResetMatrix();
        painter.CountPixels(bounds);
        painter.Canvas.DrawImage(pixels, bounds, Painter.Unfiltered, tint);
        return true;
    }

    public void Clear()
    {
        pixels?.Dispose();
        pixels = null;
    }

    // One a picture, so that a whole screen coming to rest makes no hitch. An enlarged sprite's copy would outweigh it.
    bool IsWorthMaking(Painter painter) =>
        painter.Picture - posedAt >= PicturesToRest && painter.LastStill != painter.Picture
        && bounds.Width * bounds.Height >= LeastPixels && painter.Scale < pose.Sprite.PixelsPerUnit
        && pose.Matrix is { SkewX: 0, SkewY: 0 } && !pose.Sprite.Texture.IsSoft;

    SKImage? Make(Painter painter)
    {
        painter.LastStill = painter.Picture;
        using var surface = SKSurface.Create(painter.Gpu, budgeted: false, new SKImageInfo(bounds.Width, bounds.Height));
        if (surface is null) return null;
        var screen = painter.Canvas;
        painter.Canvas = surface.Canvas;
        painter.Canvas.Clear();
        painter.CountPixels(painter.Canvas.DeviceClipBounds);
        painter.Canvas.SetMatrix(pose.Matrix.PostConcat(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top)));
        Image.DrawSprite(painter, pose.Sprite, pose.Rect, null);
        painter.Canvas = screen;
        return surface.Snapshot();
    }
}
