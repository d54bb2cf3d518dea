namespace Lumivale.Client;

/// <summary>The game's own alphabet as fonts, one for each face that the UI bundle draws it in.</summary>
public sealed class StrokeFonts
{
    const string Characters = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ,.:+-x%/!?$&'()=";
    const float CapHeight = 48;

    // The alphabet's own measures: centre lines 60 tall, set 16 apart.
    const float Scale = CapHeight / 60;
    const float Gap = 16;

    readonly Dictionary<string, SpriteFont> faces = [];

    /// <param name="face">"white" or "gold".</param>
    public static SpriteFont Get(string face)
    {
        var faces = Host.Current.Local<StrokeFonts>().faces;
        if (faces.TryGetValue(face, out var known)) return known;

        var glyphs = Characters.ToDictionary(
            character => character, character => Glyph(Art.Ui($"font/{face}/{(int)character}"), character));
        glyphs[' '] = Glyph(null, ' ');
        glyphs['×'] = glyphs['x'];
        return faces[face] = new SpriteFont(CapHeight, glyphs);
    }

    static SpriteGlyph Glyph(Sprite? sprite, char character) => new(sprite, (WidthOf(character) + Gap) * Scale);

    static float WidthOf(char character) => character switch
    {
        ' ' or ',' or '.' or ':' or '\'' => 9,
        'I' or '!' => 12,
        '(' or ')' => 18,
        '-' or '/' => 28,
        'x' or 'L' => 33,
        'E' or 'F' or 'J' or '?' => 36,
        'M' or '&' => 47,
        'W' => 54,
        '%' => 60,
        _ => 40,
    };
}
