/*
 * Draws tiny sheets through the content build and checks either the picture or the reported fault.
 * The constructor writes shared materials with a red ramp and a part named dot, and a test adds
 * its sheet with WriteSheet. MiddleRow builds and reduces the picture to three letters, so
 * whatever a test writes must come before that call.
 */
using SkiaSharp;

namespace Lumivale.Client.Tests;

public sealed class ArtStageTests : IDisposable
{
    readonly ScratchContent content = new();

    public ArtStageTests() => content.Write("art/shared/materials.svg", """
        <defs>
          <ramp id="paint" colors="#f00 #f00"/>
          <part id="dot" ramp="paint"><box size="10" solid="{ramp}" edge="0"/></part>
          <filter id="bevel-filter"><feOffset in="SourceGraphic"/></filter>
        </defs>
        """);

    public void Dispose() => content.Dispose();

    // The picture is read along its middle, at x = -20, 0 and 20.
    [Theory]
    [InlineData("""<dot at="20 0"/>""", "..R")]
    [InlineData("""<dot at="20 0" mirror="x"/>""", "R.R")]
    [InlineData("""<dot ring="4" out="20"/>""", "R.R")]
    [InlineData("""<dot row="3 20 0" each="c=#f00 #f00|#00f #00f" ramp="{c}"/>""", "RBR")]
    [InlineData("""<dot each="n=1..3" at="{(n-2)*20} 0" if="{n>1}"/>""", ".RR")]
    [InlineData("""<box size="60" fill="#00f" clip="8"/>""", ".B.")]
    public void Shorthand_puts_shapes_where_it_says(string drawing, string expected)
    {
        // With n=1..3 the places (n-2)*20 are -20, 0 and 20, and the condition n>1 drops the
        // first, which gives ".RR". The clipped box is wide enough for all three places, but the
        // clip leaves only the middle one.
        WriteSheet(drawing);
        Assert.Equal(expected, MiddleRow());
    }

    [Fact]
    public void A_changed_definition_of_the_bundle_redraws_the_sheets_below_it()
    {
        WriteSheet("<dot/>");
        Assert.Equal(".R.", MiddleRow());
        // The bundle's own paint takes the place of the shared red one. The sheet is unchanged and
        // both builds use the same cache folder, so a picture wrongly kept from the first would
        // still read as red.
        content.Write("bundles/ui/_colours.svg", """<defs><ramp id="paint" colors="#00f #00f"/></defs>""");
        Assert.Equal(".B.", MiddleRow());
    }

    [Theory]
    [InlineData("<blob/>", "neither a shape nor a part")]
    [InlineData("""<box size="9" solid="mauve"/>""", "no ramp named")]
    [InlineData("""<box size="{wide}"/>""", "no value named")]
    [InlineData("""<box size="9" fill="url(#gone)"/>""", "gone")]
    [InlineData("""<word solid="paint">?</word>""", "the alphabet has no")]
    [InlineData("<box size=9/>", "unexpected token")]
    public void A_fault_is_reported_with_its_line(string drawing, string reason)
    {
        WriteSheet(drawing);
        var error = Assert.Single(content.Build().Errors);
        Assert.Equal(("sheet.svg", 2), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(reason, error.Reason);
    }

    void WriteSheet(string drawing) =>
        content.Write("bundles/ui/sprite/sheet.svg", $"<sheet><sprite name='test' size='60'>\n{drawing}\n</sprite></sheet>");

    string MiddleRow()
    {
        var build = content.Build();
        Assert.Empty(build.Errors);
        var sprite = SpriteFile.Read(build.AssetsOf("ui")["sprite/test.png"]);
        using var bitmap = SKBitmap.Decode(sprite.Image);
        // The sprite is 60 units wide with 0 in its middle, so -20, 0 and 20 lie 10, 30 and 50
        // units from the left edge.
        return string.Concat(
            from x in new[] { 10, 30, 50 }
            let pixel = bitmap.GetPixel((int)(x * sprite.PixelsPerUnit), bitmap.Height / 2)
            select pixel.Alpha == 0 ? '.' : pixel.Red > pixel.Blue ? 'R' : 'B');
    }
}
