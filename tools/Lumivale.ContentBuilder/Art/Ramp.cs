using SkiaSharp;

namespace Lumivale.ContentBuilder;

/// <summary>A run of colours, and the dark ink that outlines a solid made of it.</summary>
sealed record Ramp(IReadOnlyList<(SKColor Color, float Offset)> Stops, string Ink)
{
    const string DefaultInk = "#3a1602";

    // Light, body, shade and the light that bounces back from below.
    static readonly float[] MaterialOffsets = [0, 0.4f, 0.72f, 1];

    /// <summary>Reads a ramp's name, one colour to make a material of, or colours with optional offsets (<c>#f80:0.3</c>).</summary>
    public static Ramp Parse(string text, ArtLibrary library)
    {
        var words = Attributes.Words(text);
        if (words is [var name] && !name.StartsWith('#'))
        {
            var named = library.Ramp(name.TrimStart('@')) ?? throw new FormatException($"there is no ramp named \"{name}\"");
            var ramp = Parse((string?)named.Attribute("colors") ?? "", library);
            return ramp with { Ink = (string?)named.Attribute("ink") ?? ramp.Ink };
        }

        if (words is [var body])
            return Material(ParseColor(body));

        return new([.. words.Select((word, index) => word.Split(':') switch
        {
            [var color, var offset] => (ParseColor(color), Attributes.Parse(offset)),
            _ => (ParseColor(word), words.Length == MaterialOffsets.Length ? MaterialOffsets[index] : index / (words.Length - 1f)),
        })], DefaultInk);
    }

    /// <summary>Reads <c>#rgb</c> or <c>#rrggbb</c>, with the alpha last when there is one.</summary>
    public static SKColor ParseColor(string text)
    {
        var digits = text.TrimStart('#');
        var alphaLength = digits.Length is 4 or 8 ? digits.Length / 4 : 0;
        return text.StartsWith('#') && SKColor.TryParse(digits[^alphaLength..] + digits[..^alphaLength], out var color)
            ? color
            : throw new FormatException($"\"{text}\" is not a colour");
    }

    public static string Hex(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";

    static Ramp Material(SKColor body)
    {
        var shadow = new SKColor(0x24, 0x04, 0x30);
        SKColor[] colors = [Mix(body, SKColors.White, 0.68f), body, Mix(body, shadow, 0.42f), Mix(body, shadow, 0.12f)];
        return new([.. colors.Zip(MaterialOffsets)], Hex(Mix(body, new SKColor(0x14, 0x02, 0x10), 0.82f)));
    }

    static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        from.Alpha);
}
