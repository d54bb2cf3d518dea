using System.Text;

namespace Lumivale.Client;

/// <summary>Lays JSON out with one value a line, leaving what stands inside its strings alone.</summary>
public static class cJsonStringIndentation
{
    public static string GetIndentationString(string txt) => Indentation(txt, "{[", "}]", ",");

    /// <param name="txt">The JSON text.</param>
    /// <param name="tab_str">The characters that open a level.</param>
    /// <param name="untab_str">The characters that close one.</param>
    /// <param name="nextline_str">The characters that end a line.</param>
    public static string Indentation(string txt, string tab_str, string untab_str, string nextline_str)
    {
        var text = new StringBuilder();
        int level = 0;
        foreach (var (character, quoted) in Scan(txt))
        {
            if (quoted) text.Append(character);
            else if (tab_str.Contains(character)) NewLine(text.Append(character), ++level);
            else if (untab_str.Contains(character)) NewLine(text, --level).Append(character);
            else if (nextline_str.Contains(character)) NewLine(text.Append(character), level);
            else if (character is not ('\n' or '\t')) text.Append(character);
        }
        return text.ToString();
    }

    /// <summary>Escapes the raw line feeds and tabs that older files hold inside their strings, which JSON forbids.</summary>
    public static string EscapeRawControls(string txt)
    {
        var text = new StringBuilder(txt.Length);
        foreach (var (character, quoted) in Scan(txt))
        {
            if (quoted && character < ' ') text.Append($"\\u{(int)character:x4}");
            else text.Append(character);
        }
        return text.ToString();
    }

    static StringBuilder NewLine(StringBuilder text, int level) => text.Append('\n').Append('\t', Math.Max(level, 0));

    static IEnumerable<(char Character, bool Quoted)> Scan(string json)
    {
        bool quoted = false;
        bool escaped = false;
        foreach (char character in json)
        {
            if (character == '"' && !escaped) quoted = !quoted;
            escaped = quoted && !escaped && character == '\\';
            yield return (character, quoted);
        }
    }
}
