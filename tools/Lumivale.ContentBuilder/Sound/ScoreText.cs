using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

/// <summary>A statement of a score, with its continuation lines joined on.</summary>
readonly record struct ScoreLine(int Number, string Text);

/// <summary>The statements of one sound: those at the top of its file, then its own.</summary>
sealed partial record ScoreText(string Name, int Line, List<ScoreLine> Lines)
{
    public static List<ScoreText> Split(string[] fileLines)
    {
        var shared = new List<ScoreLine>();
        var sounds = new List<ScoreText>();
        foreach (var (index, raw) in fileLines.Index())
        {
            var text = Comment().Replace(raw, "").Trim();
            if (text.Length == 0) continue;

            var lines = sounds.Count > 0 ? sounds[^1].Lines : shared;
            if (Heading().Match(text) is { Success: true } heading)
                sounds.Add(new ScoreText(heading.Groups[1].Value, index + 1, [.. shared]));
            else if (char.IsWhiteSpace(raw[0]) && lines.Count > 0)
                lines[^1] = lines[^1] with { Text = $"{lines[^1].Text} {text}" };
            else
                lines.Add(new ScoreLine(index + 1, text));
        }

        // A file without headings is one nameless sound, which the parser refuses with a proper error.
        return sounds.Count > 0 ? sounds : [new ScoreText("", 1, shared)];
    }

    // A sharp follows its letter directly, so only a # that starts a word opens a comment.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"^sound\s+([\w.-]+)$")]
    private static partial Regex Heading();
}
