/*
 * Sets words from library glyphs and draws them in layers: ink, a lowered copy of the ink, an
 * optional rim and the face. SetLetters looks up and places the glyphs once, and each layer draws
 * all of them with those same transforms. Everything is laid out in glyph units, and one transform
 * on the enclosing group then brings the word to its size.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lumivale.ContentBuilder;

// Words in the stroke alphabet. Glyphs are centre lines, CapHeight tall; every width here is in those units.
sealed partial class Drawing
{
    const float CapHeight = 60;
    const float LetterGap = 16;
    const float SmallestBevelledSize = 22;

    XElement Word(string text, Attributes attributes)
    {
        var size = attributes.Number("size", 40);
        var paint = attributes.Take("solid") ?? "gold";
        var weight = attributes.Number("weight", 14);
        var (rim, rimWidth) = attributes.Take("rim") is { } given ? Attributes.PaintAndSize(given, 4.5f) : (null, 0f);
        var ink = attributes.Take("ink") ?? RampOf(rim ?? paint).Ink;
        var edge = attributes.Number("edge", rim is null ? 4.5f : 3.5f);
        var drop = attributes.Number("drop", rim is null ? 2 : 3);
        var bevel = attributes.Number("bevel", size < SmallestBevelledSize ? 0 : 1);
        // Heavier strokes move the letters apart: weight 14 gives a gap of 16, weight 20 gives 22.
        var gap = LetterGap + weight - 14 + attributes.Number("spacing");
        // The arc is given in final units, so it is converted to glyph units: 100 at size 40
        // becomes 150.
        var (letters, width) = SetLetters(text, gap, attributes.Number("arc") * CapHeight / size);

        var scale = size / CapHeight;
        var fullWidth = (width + weight + 2 * (rimWidth + edge)) * scale;
        // Only ever narrows; without "fit" the factor is 1. A full width of 200 that must fit 120
        // gives 0.6 across and 0.6 / 0.75 = 0.8 in height.
        var squeeze = Math.Min(1, attributes.Number("fit", fullWidth) / fullWidth);
        // A long word narrows by a quarter at most; beyond that it gets lower too.
        var transform = $"scale({scale * squeeze} {scale * Math.Min(1, squeeze / 0.75f)}) skewX({-attributes.Number("slant")})";
        var word = Element("g", ("transform", transform));

        if (edge > 0)
        {
            var outline = weight + 2 * (rimWidth + edge);
            word.Add(Layer(line => Line(line, $"{ink} {outline}")));
            // The same ink again, lower by the drop, makes the word look thicker below.
            word.Add(Transformed(Layer(line => Line(line, $"{ink} {outline}")), $"translate(0 {drop})"));
        }

        if (rim is not null)
        {
            // A single hex colour stays flat; anything else becomes a ramp in the fixed letter
            // coordinates.
            var rimPaint = rim.StartsWith('#') && !rim.Contains(' ') ? rim : $"letter {rim}";
            word.Add(Layer(line => Line(line, $"{rimPaint} {weight + 2 * rimWidth}")));
        }

        // The centre line becomes a filled area here, since a bevelled face needs a shape and not
        // a stroke.
        word.Add(Layer(line => Face(Shapes.Stroke(line, weight), $"letter {paint}", bevel)));
        return Plain(Element("g"), attributes).Holding(word);

        // Draws the whole word for each layer, so the outline of one letter cannot cover the face
        // of its neighbour.
        XElement Layer(Func<SKPath, XElement> draw) =>
            Element("g").Holding(letters.Select(letter => Transformed(draw(letter.Line), letter.Transform)));
    }

    /// <summary>Centres the letters on the origin, along a circle when a radius is given (a negative one smiles).</summary>
    (List<(SKPath Line, string Transform)> Letters, float Width) SetLetters(string text, float gap, float radius)
    {
        var glyphs = text.Trim()
            .Select(character => library.Glyph(character) ?? throw new FormatException($"the alphabet has no \"{character}\""))
            .Select(glyph => (Data: (string?)glyph.Attribute("d"), Width: (float?)glyph.Attribute("width") ?? 40))
            .ToList();
        // The gap after the last glyph is taken off again: two glyphs of 40 with a gap of 16 are
        // 96 wide, with their middles at -28 and 28.
        var width = glyphs.Sum(glyph => glyph.Width + gap) - gap;

        List<(SKPath, string)> letters = [];
        var left = -width / 2;
        foreach (var glyph in glyphs)
        {
            var middle = left + glyph.Width / 2;
            // Turns the letter about a point one radius below the origin, by arc length over
            // radius: 28 / 150 is about 10.7 degrees.
            var place = radius == 0 ? $"translate({middle} 0)" : $"rotate({float.RadiansToDegrees(middle / radius)} 0 {radius})";
            // A glyph without path data, such as a space might be, still takes up its width. The
            // inner translate runs first and centres the glyph on the origin before it is placed.
            if (glyph.Data is not null)
                letters.Add((Shapes.Parse(glyph.Data), $"{place} translate({-glyph.Width / 2} {-CapHeight / 2})"));
            left += glyph.Width + gap;
        }

        return (letters, width);
    }
}
