using System.Text;
using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>The system's fonts as one host sees them: finds, for each character, a font that has it.</summary>
public sealed class Fonts : IDisposable
{
    const float MissingAdvance = 0.6f;

    readonly Dictionary<(string Family, bool Bold), Typeface?> faces = [];
    readonly Dictionary<(int CodePoint, bool Bold, bool Japanese), Typeface?> choices = [];
    readonly HashSet<WritingSystem> reported = [];

    public static Fonts Current => Host.Current.Local<Fonts>();

    /// <summary>Draws Han characters in their Japanese forms even where no kana gives the language away.</summary>
    public bool PreferJapanese { get; set; }

    public void Dispose()
    {
        foreach (var face in faces.Values) face?.Dispose();
        faces.Clear();
        choices.Clear();
    }

    /// <summary>Shapes the text, run by run of one font, and adds up the width of each character in ems.</summary>
    internal void Shape(string text, bool bold, List<ShapedGlyph> glyphs, Span<float> advances)
    {
        bool japanese = PreferJapanese || text.AsSpan().ContainsAnyInRange('\u3041', '\u30FA');
        Typeface? run = null;
        int start = 0;
        int index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            bool invisible = Rune.IsControl(rune) || rune.Value == LineBreaks.ZeroWidthSpace;
            var face = invisible ? null : Choose(rune.Value, bold, japanese);
            if (face is null && !invisible) advances[index] = MissingAdvance;
            if (face != run)
            {
                run?.Shape(text, start, index - start, glyphs);
                (run, start) = (face, index);
            }
            index += rune.Utf16SequenceLength;
        }
        run?.Shape(text, start, index - start, glyphs);
        foreach (var glyph in glyphs) advances[glyph.Character] += glyph.Advance;
    }

    Typeface? Choose(int codePoint, bool bold, bool japanese)
    {
        var key = (codePoint, bold, japanese);
        if (!choices.TryGetValue(key, out var face)) choices[key] = face = Search(codePoint, bold, japanese);
        return face;
    }

    Typeface? Search(int codePoint, bool bold, bool japanese)
    {
        var system = WritingSystem.Of(codePoint, japanese);
        var found = Candidates(system, codePoint)
            .Select(family => Open(family, bold))
            .FirstOrDefault(face => face is not null && face.Has(codePoint));
        // Letters of scripts that the game is not translated into, as in a player's name, go without a word.
        if (found is null && Rune.IsLetter(new Rune(codePoint)) && system.Covers(codePoint) && reported.Add(system))
        {
            Log.Warning($"No installed font can draw {system.Name} text (U+{codePoint:X4}). {system.InstallAdvice(OsRelease)}");
        }
        return found;
    }

    static string? OsRelease => OperatingSystem.IsLinux() && File.Exists("/etc/os-release") ? File.ReadAllText("/etc/os-release") : null;

    static IEnumerable<string> Candidates(WritingSystem system, int codePoint)
    {
        foreach (string family in system.Families.Concat(WritingSystem.Chinese.Families)) yield return family;
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } suggested) yield return suggested.FamilyName;

        // The Linux build makes no suggestions, being free of native dependencies: ask every family in turn.
        foreach (string family in SKFontManager.Default.FontFamilies)
        {
            using var font = new SKFont(SKFontManager.Default.MatchFamily(family));
            if (font.ContainsGlyph(codePoint)) yield return family;
        }
    }

    Typeface? Open(string family, bool bold)
    {
        if (faces.TryGetValue((family, bold), out var face)) return face;
        var typeface = SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return faces[(family, bold)] = typeface is { GlyphCount: > 0 } ? new Typeface(typeface, bold) : null;
    }
}
