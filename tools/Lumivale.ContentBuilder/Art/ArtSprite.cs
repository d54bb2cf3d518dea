/*
 * Renders sprites to encoded images. RenderAll runs them in parallel, and each Render expands its
 * source into SVG text with a Drawing of its own, then takes the image from the cache or has
 * Rasterize make it. The sprites of a sheet share one ArtLibrary across threads, so nothing may be
 * added to it once rendering has begun.
 */
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lumivale.ContentBuilder;

/// <summary>One picture of a sheet; <paramref name="Name"/> is its asset name, relative to the sheet's folder.</summary>
sealed record ArtSprite(XElement Source, Variables Variables, ArtLibrary Library, string Name)
{
    // One pixel for each pixel of a 1920 x 1080 screen.
    const float DefaultDensity = 1.5f;
    const int JpegQuality = 92;
    const int QuickCompression = 3;

    public static List<(string Name, SpriteFile Sprite)> RenderAll(IEnumerable<ArtSprite> sprites, BuildCache cache)
    {
        try
        {
            // AsOrdered keeps the results in the order of the sheet, whichever picture is finished
            // first.
            return [.. sprites.AsParallel().AsOrdered().Select(sprite => (sprite.Name, sprite.Render(cache)))];
        }
        catch (AggregateException errors) when (errors.InnerException is ContentException first)
        {
            // Parallel queries wrap what their workers throw; unwrapping lets callers catch the
            // ContentException itself.
            throw first;
        }
    }

    SpriteFile Render(BuildCache cache)
    {
        try
        {
            var attributes = new Attributes(Source, Variables);
            var isSprite = Source.Name.LocalName == "sprite";
            var (width, height) = isSprite ? attributes.Pair("size") : (attributes.Number("width"), attributes.Number("height"));
            var density = attributes.Number("density", DefaultDensity);
            var opaque = attributes.Number("opaque") > 0;
            var centred = isSprite && attributes.Take("origin") != "corner";
            var svg = new Drawing(Library).Document(Source, Variables, width, height, centred).ToString(SaveOptions.DisableFormatting);
            // The encoder settings are not part of the key, so a change to them needs a new key
            // text, or cached pictures keep the old encoding.
            var image = cache.GetOrMake($"art picture 1 {density} {opaque}", [Encoding.UTF8.GetBytes(svg)],
                () => Rasterize(svg, new SKSize(width, height), density, opaque));

            // The order is left, top, right, bottom: "8 4" gives 8, 4, 8, 4, and a missing border
            // gives four zeros.
            return Attributes.Numbers(attributes.Take("border") ?? "0") switch
            {
                [var all] => new(image, density, all, all, all, all),
                [var sides, var ends] => new(image, density, sides, ends, sides, ends),
                [var left, var top, var right, var bottom] => new(image, density, left, top, right, bottom),
                _ => throw new FormatException("a border is one, two or four numbers"),
            };
        }
        catch (FormatException error)
        {
            throw Source.Error(error.Message);
        }
    }

    static byte[] Rasterize(string document, SKSize size, float density, bool opaque)
    {
        var pixels = new SKImageInfo((int)MathF.Round(size.Width * density), (int)MathF.Round(size.Height * density));
        if (pixels.Width <= 0 || pixels.Height <= 0) throw new FormatException("a picture needs a width and a height");

        using var svg = new SKSvg();
        using var surface = SKSurface.Create(pixels);
        // Scales by the rounded pixel size, not by the density, so the drawing fills the bitmap
        // exactly. A height of 31 at 1.5 is 46.5, which rounds to 46, and the scale becomes 46/31.
        surface.Canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        surface.Canvas.DrawPicture(svg.FromSvg(document) ?? throw new FormatException("the picture cannot be drawn"));

        using var picture = surface.PeekPixels();
        using var encoded = opaque
            ? picture.Encode(new SKJpegEncoderOptions(
                JpegQuality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.BlendOnBlack))
            : picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, QuickCompression));
        return encoded!.ToArray();
    }
}
