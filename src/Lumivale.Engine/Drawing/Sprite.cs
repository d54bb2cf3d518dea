using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A picture with a size in design units. Its pixels are decoded when it is first drawn.</summary>
public sealed class Sprite
{
    Sprite(byte[] encoded, Vector2 pixelSize, float pixelsPerUnit, Insets border, string name) =>
        (Encoded, PixelSize, PixelsPerUnit, Border, Name) = (encoded, pixelSize, pixelsPerUnit, border, name);

    public string Name { get; }
    public Vector2 PixelSize { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The edges, in units, that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; }

    internal byte[] Encoded { get; }

    internal Texture Texture => Host.Current.Renderer.Textures.Of(this);

    /// <summary>Reads a PNG, JPEG or WebP file; anything else gives no sprite.</summary>
    public static Sprite? Decode(byte[] file, float pixelsPerUnit = 1, Insets border = default, string name = "")
    {
        if (file.Length == 0) return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Sprite(file, new(codec.Info.Width, codec.Info.Height), pixelsPerUnit, border, name);
    }

    /// <summary>Has a worker decode the pixels, so that the first drawing need not.</summary>
    public void Preload() => _ = Texture;

    /// <summary>
    /// Has a worker decode the pixels, and a later picture move them to the graphics card with the smaller copies that a
    /// picture growing into sight from small wants, so that its first drawing does neither. Each call also counts as a use.
    /// </summary>
    public void PutOnCard() => Host.Current.Renderer.Textures.PutOnCard(this);

    /// <summary>Frees the decoded pixels. The sprite stays usable: drawing it decodes them again.</summary>
    public void ReleasePixels() => Host.Current.Renderer.Textures.Release(this);
}
