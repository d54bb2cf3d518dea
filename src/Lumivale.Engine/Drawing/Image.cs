using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode
{
    /// <summary>The whole picture, uncovered from that edge.</summary>
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>The whole picture, uncovered clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>A narrower picture that keeps both of its sliced ends.</summary>
    Sliced,
}

/// <summary>Draws a sprite over its node, nine-sliced when the sprite has a border. Without a sprite it draws nothing.</summary>
public class Image : Graphic, IPreferredSize
{
    Still? still;

    // The last radial crop, kept until the fill or the rectangle changes, as a gauge stands still most of the time.
    SKPath? sector;
    (SKRect Rect, float Fill) sectorFor;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Grey { get; set; }

    public float Fill { get; set; } = 1;
    public FillMode FillMode { get; set; }

    public Vector2 PreferredSize => Sprite?.Size ?? Vector2.Zero;

    internal override bool StaysInRect => true;

    internal override Look Look =>
        new(Sprite, Color, new(Fill, Grey, 0, 0), (int)FillMode | (KeepAspect ? 1 << 8 : 0) | (Additive ? 1 << 9 : 0));

    /// <summary>Makes a dormant node that shows the sprite at its own size.</summary>
    public static Image Of(Sprite? sprite) => new Node(sprite?.Name ?? nameof(Image)).Add(new Image { Sprite = sprite }).NativeSize();

    /// <summary>Has workers decode the sprites of a whole tree, hidden parts included, ahead of its showing.</summary>
    public static void Preload(Node tree)
    {
        foreach (var image in tree.GetAllInChildren<Image>(includeInactive: true)) image.Sprite?.Preload();
        foreach (var layered in tree.GetAllInChildren<LayeredImage>(includeInactive: true)) layered.Preload();
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public Image NativeSize()
    {
        Node.AnchorMax = Node.AnchorMin;
        return this.Sized(PreferredSize);
    }

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (Sprite is not { } sprite || !(Fill > 0)) return;
        if (KeepAspect) rect = rect.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        bool cropped = Fill < 1 && FillMode != FillMode.Sliced;
        if (cropped) Crop(painter.Canvas, rect);
        else if (Fill < 1) rect.Right = rect.Left + rect.Width * Fill;

        var paint = painter.Tint(Color, Additive, Grey);
        if (Fill >= 1 && painter.Gpu is not null && !painter.DrawsAhead && (still ??= new Still()).TryDraw(painter, sprite, rect, paint)) return;

        // Blending reads every pixel behind, even where nothing of it can show.
        if (!Additive && !cropped && paint.Color.Alpha == byte.MaxValue && sprite.Texture.IsOpaque) paint.BlendMode = SKBlendMode.Src;
        DrawSprite(painter, sprite, rect, paint);
        if (cropped) painter.Canvas.Restore();
    }

    internal static void DrawSprite(Painter painter, Sprite sprite, SKRect rect, SKPaint? paint)
    {
        if (sprite.Border == default) painter.DrawSprite(sprite, rect, paint);
        else DrawSliced(painter, sprite, rect, paint);
    }

    internal override void AddSprites(HashSet<Sprite> sprites)
    {
        if (Sprite is { } sprite) sprites.Add(sprite);
    }

    internal override Coverage CoverageOf(SKRect rect, SKRect area)
    {
        if (Sprite is not { } sprite) return Coverage.Clear;
        if (Fill < 1 || KeepAspect) return Coverage.Partial;
        var (border, size) = (sprite.Border, sprite.Size);
        var corners = CornerScale(border, rect);
        float Across(float x) => Unslice(x - rect.Left, rect.Width, size.X, border.Left, border.Right, corners.X) * sprite.PixelsPerUnit;
        float Down(float y) => Unslice(y - rect.Top, rect.Height, size.Y, border.Top, border.Bottom, corners.Y) * sprite.PixelsPerUnit;
        return sprite.Texture.CoverageOf(new SKRect(Across(area.Left), Down(area.Top), Across(area.Right), Down(area.Bottom)));
    }

    protected override void OnDisabled()
    {
        still?.Clear();
        DropSector();
    }

    void DropSector()
    {
        sector?.Dispose();
        sector = null;
    }

    /// <summary>Along one axis, the place in the sprite that is drawn at a place in the rectangle.</summary>
    static float Unslice(float place, float length, float spriteLength, float head, float tail, float cornerScale)
    {
        float start = head * cornerScale, end = length - tail * cornerScale;
        if (place <= start) return place / cornerScale;
        if (place >= end) return spriteLength - (length - place) / cornerScale;
        return float.Lerp(head, spriteLength - tail, (place - start) / (end - start));
    }

    // In a rectangle too small for them, the corners shrink and keep their shape.
    static Vector2 CornerScale(Insets border, SKRect rect)
    {
        float shrink = Math.Min(1, rect.Height / Math.Max(border.Total.Y, 1));
        return new(Math.Min(shrink, rect.Width / Math.Max(border.Total.X, 1)), shrink);
    }

    void Crop(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        if (FillMode == FillMode.Radial)
        {
            if (sector is null || sectorFor != (rect, Fill))
            {
                DropSector();
                var circle = SKRect.Inflate(rect, rect.Width, rect.Height);
                using var builder = new SKPathBuilder();
                builder.MoveTo(rect.MidX, rect.MidY);
                builder.ArcTo(circle, -90, 360 * Fill, forceMoveTo: false);
                (sector, sectorFor) = (builder.Detach(), (rect, Fill));
            }
            canvas.ClipPath(sector, antialias: true);
            return;
        }
        canvas.ClipRect(FillMode switch
        {
            FillMode.FromLeft => rect with { Right = rect.Left + rect.Width * Fill },
            FillMode.FromRight => rect with { Left = rect.Right - rect.Width * Fill },
            FillMode.FromTop => rect with { Bottom = rect.Top + rect.Height * Fill },
            _ => rect with { Top = rect.Bottom - rect.Height * Fill },
        });
    }

    static void DrawSliced(Painter painter, Sprite sprite, SKRect rect, SKPaint? paint)
    {
        var border = sprite.Border;
        var corners = CornerScale(border, rect);
        float density = sprite.PixelsPerUnit;
        var centre = new SKRectI(
            (int)MathF.Round(border.Left * density), (int)MathF.Round(border.Top * density),
            (int)MathF.Round(sprite.PixelSize.X - border.Right * density), (int)MathF.Round(sprite.PixelSize.Y - border.Bottom * density));
        centre.Right = Math.Max(centre.Right, centre.Left + 1);
        centre.Bottom = Math.Max(centre.Bottom, centre.Top + 1);
        var (x, y) = (corners.X / density, corners.Y / density);
        if (x <= 0 || y <= 0) return;
        painter.Canvas.Save();
        painter.Canvas.Scale(x, y);
        var target = new SKRect(rect.Left / x, rect.Top / y, rect.Right / x, rect.Bottom / y);
        painter.CountPixels(target);
        painter.Canvas.DrawImageNinePatch(sprite.Texture.ImageOn(painter.Gpu), centre, target, SKFilterMode.Linear, paint);
        painter.Canvas.Restore();
    }
}

/// <summary>An image for pictures that arrive as the bytes of a file.</summary>
public sealed class RawImage : Image
{
    /// <summary>False, and no picture, when the bytes are not an image.</summary>
    public bool Load(byte[] file) => (Sprite = Sprite.Decode(file)) is not null;
}

/// <summary>A rectangle of plain colour.</summary>
public sealed class Solid : Graphic
{
    public float CornerRadius { get; set; }

    internal override bool StaysInRect => true;

    internal override Look Look => new(null, Color, new(CornerRadius, 0, 0, 0), Additive ? 1 : 0);

    /// <summary>Makes a dormant node filled with a colour.</summary>
    public static Solid Of(Color color) => new Node(nameof(Solid)).Add(new Solid { Color = color });

    internal override Coverage CoverageOf(SKRect rect, SKRect area) => CornerRadius > 0 ? Coverage.Partial : Coverage.Opaque;

    internal override void Draw(Painter painter, SKRect rect)
    {
        var paint = painter.Fill(Color, Additive);
        paint.IsAntialias = CornerRadius > 0;
        painter.CountPixels(rect);
        painter.Canvas.DrawRoundRect(rect, CornerRadius, CornerRadius, paint);
    }
}
