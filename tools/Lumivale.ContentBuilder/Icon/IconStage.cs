using SkiaSharp;

namespace Lumivale.ContentBuilder;

/// <summary>Makes the program's icon from the game's own: a picture for the window, and the icon file a Windows program carries.</summary>
sealed class IconStage : IStage
{
    public const string Picture = "icon.png";
    public const string WindowsIcon = "icon.ico";

    const string Bundle = "ui";
    const string Sprite = "sprite/public/icon_large.png";

    // Windows picks the nearest of these for its lists, its task bar and a title bar.
    static readonly int[] WindowsSizes = [256, 48, 32, 16];

    public void Run(ContentBuild build)
    {
        if (!build.HasBundle(Bundle) || !build.AssetsOf(Bundle).TryGetValue(Sprite, out var sprite))
        {
            build.Report(Path.Combine(build.Root, "bundles", Bundle), 1, $"the icon needs the picture {Sprite}");
            return;
        }

        using var image = SKImage.FromEncodedData(SpriteFile.Read(sprite).Image);
        build.AddFile(Picture, Encode(image, WindowsSizes[0]));
        build.AddFile(WindowsIcon, IconFile.Write([.. WindowsSizes.Select(size => (size, Encode(image, size)))]));
    }

    static byte[] Encode(SKImage image, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.Canvas.Clear(SKColors.Transparent);
        float scale = (float)size / Math.Max(image.Width, image.Height);
        var box = SKRect.Create((size - image.Width * scale) / 2, (size - image.Height * scale) / 2, image.Width * scale, image.Height * scale);
        surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var snapshot = surface.Snapshot();
        using var encoded = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
