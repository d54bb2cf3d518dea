/*
 * Pairs a HarfBuzz shaper with a Skia font made from the same typeface, so the glyph ids that
 * Shape yields can be drawn with Font. Shape turns a stretch of text into glyphs measured in ems,
 * reusing one buffer for each call, so calls on an instance must not overlap.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Lumivale.Engine;

/// <summary>A glyph of a shaped text. Distances are in ems, so that one shaping serves every size.</summary>
readonly record struct ShapedGlyph(Typeface Face, ushort Id, int Character, float Advance, float X, float Y);

/// <summary>One installed font, ready to shape and draw with.</summary>
sealed class Typeface : IDisposable
{
    const int UnitsPerEm = 1024;

    readonly HarfBuzzSharp.Font shaper;
    readonly HarfBuzzSharp.Buffer buffer = new();

    public Typeface(SKTypeface typeface, bool bold)
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        // Bold is synthesised only when it is asked for and the typeface is not bold already.
        Font = new SKFont(typeface)
        {
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Embolden = bold && !typeface.IsBold,
        };
    }

    /// <summary>
    /// Its size is set by the drawing code before each run, so no caller can count on the current
    /// one.
    /// </summary>
    public SKFont Font { get; }

    public bool Has(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>
    /// Appends to the list without clearing it. Each glyph's Character is an index into the whole
    /// text, not into the stretch.
    /// </summary>
    public void Shape(string text, int start, int length, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Set after the guess to override it; left-to-right order keeps Character ascending, which
        // TextPicture relies on when it gathers lines.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // After shaping, Codepoint holds a glyph id, no longer a character.
            glyphs.Add(new ShapedGlyph(
                this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster,
                Ems(places[i].XAdvance), Ems(places[i].XOffset), Ems(places[i].YOffset)));
        }
    }

    public void Dispose()
    {
        buffer.Dispose();
        shaper.Dispose();
        Font.Dispose();
    }

    static float Ems(int units) => (float)units / UnitsPerEm;
}
