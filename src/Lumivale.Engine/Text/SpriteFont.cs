using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A character of a <see cref="SpriteFont"/>: its picture, centred on a cell as wide as the advance. A space has none.</summary>
public readonly record struct SpriteGlyph(Sprite? Sprite, float Advance);

/// <summary>An alphabet of pictures. The cap height and the advances are in the sprites' own units.</summary>
public sealed class SpriteFont(float capHeight, IReadOnlyDictionary<char, SpriteGlyph> glyphs)
{
    readonly float emsPerUnit = TextLayout.CapHeight / capHeight;

    /// <summary>Whether it has every character of the text, as it stands or as a capital.</summary>
    public bool Covers(string text)
    {
        foreach (char c in text)
        {
            if (c != '\n' && !glyphs.ContainsKey(char.ToUpperInvariant(c)) && !glyphs.ContainsKey(c)) return false;
        }
        return true;
    }

    internal void AddSprites(HashSet<Sprite> sprites)
    {
        foreach (var glyph in glyphs.Values)
        {
            if (glyph.Sprite is { } sprite) sprites.Add(sprite);
        }
    }

    internal void Measure(string text, Span<float> advances)
    {
        for (int i = 0; i < text.Length; i++) advances[i] = GlyphAt(text, i).Advance * emsPerUnit;
    }

    internal void DrawLine(Painter painter, SKPaint tint, string text, TextLine line, SKPoint baseline, float size) =>
        Lay(text, line, baseline, size, (painter, tint));

    /// <summary>Where drawing the line puts its pictures; empty for a line of spaces.</summary>
    internal SKRect LineBounds(string text, TextLine line, SKPoint baseline, float size) => Lay(text, line, baseline, size, drawn: null);

    SKRect Lay(string text, TextLine line, SKPoint baseline, float size, (Painter Painter, SKPaint Tint)? drawn)
    {
        float scale = size * emsPerUnit;
        var cell = new Vector2(baseline.X, baseline.Y - capHeight * scale / 2);
        var bounds = SKRect.Empty;
        for (int i = line.Start; i < line.End; i++)
        {
            var glyph = GlyphAt(text, i);
            if (glyph.Sprite is { } sprite)
            {
                var box = Rect.Around(cell + new Vector2(glyph.Advance * scale / 2, 0), sprite.Size * scale);
                var rect = new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
                drawn?.Painter.DrawSprite(sprite, rect, drawn.Value.Tint);
                bounds = bounds.IsEmpty ? rect : SKRect.Union(bounds, rect);
            }
            cell.X += glyph.Advance * scale;
        }
        return bounds;
    }

    // A small letter stays small only outside words, as the x of "x2" does.
    SpriteGlyph GlyphAt(string text, int index)
    {
        char c = text[index];
        bool inWord = (index > 0 && char.IsLetter(text[index - 1])) || (index + 1 < text.Length && char.IsLetter(text[index + 1]));
        var (first, second) = inWord ? (char.ToUpperInvariant(c), c) : (c, char.ToUpperInvariant(c));
        return glyphs.TryGetValue(first, out var glyph) ? glyph : glyphs.GetValueOrDefault(second);
    }
}
