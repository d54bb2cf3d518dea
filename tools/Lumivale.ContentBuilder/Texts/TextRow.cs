/*
 * Reads translation files into rows that hold one text per language, and checks that the
 * translations of a row agree with its US text. ReadAll takes each source through Read, reports
 * what Faults finds, and merges the rows under their keys in file order. The indexer resolves the
 * mark for a text that equals the US one, so callers should go through it and not through Texts.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

/// <summary>One text in all languages, and where it was written.</summary>
sealed partial record TextRow(SourceFile Source, int Line, string Key, IReadOnlyDictionary<LANGUAGE, string> Texts)
{
    const string SameAsUs = "=";

    /// <summary>The languages in the order of a text file's columns.</summary>
    public static readonly IReadOnlyList<LANGUAGE> Languages = [LANGUAGE.US, LANGUAGE.KR, LANGUAGE.JP, LANGUAGE.TW, LANGUAGE.TH];

    public string this[LANGUAGE language] => Texts[language] == SameAsUs ? Texts[LANGUAGE.US] : Texts[language];

    /// <summary>How many values formatting the text takes; -1 if it cannot be formatted.</summary>
    public int ArgumentCount => CountArguments(this[LANGUAGE.US]);

    /// <summary>Reads files that share one set of keys, and reports duplicates and faulty translations.</summary>
    public static List<TextRow> ReadAll(ContentBuild build, params IEnumerable<SourceFile> sources)
    {
        var rows = new OrderedDictionary<string, TextRow>();
        foreach (var row in sources.SelectMany(source => Read(build, source)))
        {
            // Comes before the key test, so the translations of a duplicate are checked too,
            // although only the first row of a key is kept.
            foreach (string fault in row.Faults()) row.Report(build, fault);
            if (rows.TryAdd(row.Key, row)) continue;
            var first = rows[row.Key];
            row.Report(build, $"the key is already used in {Path.GetFileName(first.Source.FullPath)}, line {first.Line}");
        }
        return [.. rows.Values];
    }

    public void Report(ContentBuild build, string reason) => build.Report(Source.FullPath, Line, $"{Key}: {reason}");

    static IEnumerable<TextRow> Read(ContentBuild build, SourceFile source)
    {
        var file = TsvFile.Read(build, source);
        string[] header = ["key", .. Languages.Select(language => language.ToString())];
        // The cells are matched to languages by position, so a header in another order would put
        // texts under the wrong language. That is why it throws instead of reporting.
        if (!file.Header.Cells.SequenceEqual(header))
        {
            throw source.Error(file.Header.Line, $"the header must be: {string.Join(' ', header)}");
        }
        return file.Rows.Select(row => new TextRow(source, row.Line, row.Cells[0], Languages.Zip(row.Cells.Skip(1)).ToDictionary()));
    }

    IEnumerable<string> Faults()
    {
        string expected = Placeholders(this[LANGUAGE.US]);
        foreach (var language in Languages)
        {
            string text = this[language];
            string found = Placeholders(text);
            // The tests form a chain, so a language gets at most one fault, and a missing text is
            // not also blamed for its arguments.
            if (string.IsNullOrWhiteSpace(text)) yield return $"the {language} text is missing";
            else if (CountArguments(text) < 0) yield return $"the {language} text has a stray brace";
            else if (found != expected) yield return $"the {language} text has the arguments [{found}], but US has [{expected}]";
        }
    }

    static int CountArguments(string text)
    {
        try
        {
            // This is the highest index plus one, not the number of placeholders: "{1}" alone
            // gives 2, and "{0} {0}" gives 1.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return -1;
        }
    }

    /// <summary>
    /// Duplicates are dropped and the rest sorted, so a translation may reorder or repeat its
    /// arguments: "{1} of {0}" and "{0}: {1}, {1}" both give "0 1".
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches the digits right after an opening brace, without the brace or any format behind
    /// them, and tags of capitals and underscores in angle brackets.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+|<[A-Z_]+>")]
    private static partial Regex Placeholder();
}
