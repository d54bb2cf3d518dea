/*
 * Builds scratch content with IconStage added to the usual stages and reads back the two files it
 * puts in the output folder. The Windows icon is taken apart by hand, so that its directory is
 * checked against the images it points to. A second test leaves the icon sprite out and expects
 * one error.
 */
using Lumivale.ContentBuilder;
using SkiaSharp;

namespace Lumivale.Client.Tests;

public sealed class IconStageTests : IDisposable
{
    readonly ScratchContent content = new();

    public IconStageTests() => content.Write("art/shared/materials.svg", "<defs/>");

    public void Dispose() => content.Dispose();

    [Fact]
    public void The_game_icon_becomes_a_square_picture_and_a_windows_icon_of_every_size()
    {
        // A wide picture stays in proportion, in the middle of the square.
        content.Write("bundles/ui/sprite/public/logo.svg",
            """<sheet><sprite name="icon_large" size="64 32" density="2"><box size="64 32" fill="#f00"/></sprite></sheet>""");
        Assert.Empty(content.Build(new IconStage()).Errors);

        using var picture = SKBitmap.Decode(content.PathOf($"output/{IconStage.Picture}"));
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        // Scaled to 256 wide, the 64 by 32 picture is 128 high and fills rows 64 to 191, so row 10
        // is clear and row 128 is solid.
        Assert.Equal((0, 255), (picture.GetPixel(128, 10).Alpha, picture.GetPixel(128, 128).Alpha));

        var icon = File.ReadAllBytes(content.PathOf($"output/{IconStage.WindowsIcon}"));
        // An icon file has a 6-byte header with the image count at byte 4, then 16 bytes per
        // image, holding the data's length at byte 8 and its offset at byte 12.
        int count = BitConverter.ToUInt16(icon, 4);
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            var entry = icon.AsSpan(6 + 16 * i);
            int length = BitConverter.ToInt32(entry[8..]), offset = BitConverter.ToInt32(entry[12..]);
            using var image = SKBitmap.Decode(icon.AsSpan(offset, length));
            // The width is a single byte, which cannot hold 256, so the format writes 0 for it.
            Assert.Equal(entry[0] == 0 ? 256 : entry[0], image.Width);
            sizes.Add(image.Width);
        }

        Assert.Equal([256, 48, 32, 16], sizes);
        using var codec = SKCodec.Create(new MemoryStream(icon));
        Assert.Equal(SKEncodedImageFormat.Ico, codec.EncodedFormat);
    }

    [Fact]
    public void Content_without_the_game_icon_is_a_fault()
    {
        content.Write("bundles/ui/sprite/public/logo.svg", """<sheet><sprite name="emblem" size="64"><box size="9" fill="#f00"/></sprite></sheet>""");
        Assert.Contains("icon", Assert.Single(content.Build(new IconStage()).Errors).Reason);
    }
}
