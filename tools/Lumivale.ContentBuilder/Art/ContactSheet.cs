/*
 * Renders chosen art sources and lays them out in rows on one PNG. Run separates options from
 * paths, loads and filters the sprites, renders them through the build cache and hands them to
 * Draw. Draw records everything on an overlong canvas first, because the height is known only
 * after the last row, and then replays the recording onto a surface of the right size. Content,
 * file and number format errors end as a message and exit code 1.
 */
using SkiaSharp;

namespace Lumivale.ContentBuilder;

/// <summary>Draws art sources side by side with their names, for checking by eye.</summary>
static class ContactSheet
{
    const int Width = 1400;
    const int Gap = 12;
    const int CaptionHeight = 18;

    static readonly SKColor Ground = new(0x2c, 0x16, 0x63);
    static readonly SKColor Cell = new(0x22, 0x10, 0x50);

    /// <summary>Runs <c>sheet OUT.png SOURCE... [only=TEXT] [zoom=1.5]</c>; a source is a sheet or a folder below content/.</summary>
    public static int Run(string output, string[] arguments)
    {
        // An argument with "=" is an option and is left out of the sources below, so a source path
        // cannot contain that sign.
        var options = arguments.Select(argument => argument.Split('=')).Where(pair => pair.Length == 2).ToDictionary(p => p[0], p => p[1]);
        try
        {
            var sprites = arguments.Where(argument => !argument.Contains('='))
                .SelectMany(path => Directory.Exists(path) ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories) : [path])
                .Order(StringComparer.Ordinal)
                .Where(path => !ArtLibrary.IsDefinitionsFile(path))
                .SelectMany(path => ArtSheet.Load(path, SharedFolderAbove(path)))
                .Where(sprite => sprite.Name.Contains(options.GetValueOrDefault("only", "")))
                .ToList();
            var cache = Environment.GetEnvironmentVariable("LUMIVALE_CONTENT_CACHE") ?? Path.Combine(AppContext.BaseDirectory, "cache");
            var zoom = Attributes.Parse(options.GetValueOrDefault("zoom", "1"));
            File.WriteAllBytes(output, Draw(ArtSprite.RenderAll(sprites, new BuildCache(cache)), zoom));
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or FormatException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Climbs from the source to the nearest folder that holds art/shared, so the command works
    /// from any current directory.
    /// </summary>
    static string SharedFolderAbove(string path)
    {
        for (var folder = new FileInfo(path).Directory; folder is not null; folder = folder.Parent)
        {
            var shared = Path.Combine(folder.FullName, ArtStage.SharedFolder);
            if (Directory.Exists(shared)) return shared;
        }

        throw new IOException($"{path} is not inside the content folder");
    }

    static byte[] Draw(List<(string Name, SpriteFile Sprite)> pictures, float zoom)
    {
        using var font = new SKFont(SKTypeface.Default, 12);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        float x = Gap, y = Gap, bottom = Gap;
        foreach (var (name, picture) in pictures)
        {
            using var image = SKImage.FromEncodedData(picture.Image);
            // Undoes the density, then applies the zoom: 300 pixels at 1.5 per unit and zoom 1 are
            // drawn 200 wide. A picture wider than the sheet shrinks to the 1376 between the
            // margins.
            var scale = Math.Min(zoom / picture.PixelsPerUnit, (Width - 2f * Gap) / image.Width);
            // A caption wider than its picture widens the cell, so neighbouring names do not
            // overlap.
            var width = Math.Max(image.Width * scale, font.MeasureText(name));
            // The first picture of a row never wraps, which would only leave an empty row. A new
            // row starts at bottom, below the tallest cell so far.
            if (x > Gap && x + width > Width)
                (x, y) = (Gap, bottom);

            var box = SKRect.Create(x, y, image.Width * scale, image.Height * scale);
            DrawCell(canvas, image, box, name, font);
            x += width + Gap;
            bottom = Math.Max(bottom, box.Bottom + CaptionHeight + Gap);
        }

        // The bottom already includes the last caption and gap; with no pictures it is still 12,
        // so the surface has a valid height.
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom));
        using var recording = recorder.EndRecording();
        surface.Canvas.Clear(Ground);
        surface.Canvas.DrawPicture(recording);
        using var sheet = surface.Snapshot();
        using var encoded = sheet.Encode();
        return encoded.ToArray();
    }

    static void DrawCell(SKCanvas canvas, SKImage image, SKRect box, string name, SKFont font)
    {
        using var paint = new SKPaint { Color = Cell, IsAntialias = true };
        canvas.DrawRect(box, paint);
        canvas.DrawImage(image, box, new SKSamplingOptions(SKCubicResampler.Mitchell));
        paint.Color = SKColors.White;
        // The y given is the baseline, 14 below the picture, which leaves 4 of the caption height
        // for descenders.
        canvas.DrawText(name, box.Left, box.Bottom + CaptionHeight - 4, SKTextAlign.Left, font, paint);
    }
}
