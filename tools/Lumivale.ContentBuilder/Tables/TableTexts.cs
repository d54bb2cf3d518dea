namespace Lumivale.ContentBuilder;

/// <summary>
/// Gives the text that a translated cell stands for. A cell names a row of texts/tables.tsv, with arguments if it takes any:
/// <c>mission.collect.explain(10; symbol.eagle)</c>. What does not start with a small letter is the same in every language.
/// </summary>
sealed class TableTexts(ContentBuild build)
{
    const string File = "texts/tables.tsv";

    readonly Dictionary<string, TextRow> rows = TextRow.ReadAll(build, build.Source(File)).ToDictionary(row => row.Key);

    /// <exception cref="FormatException">The cell names no text, or gives it the wrong number of arguments.</exception>
    public string Resolve(string cell, LANGUAGE language)
    {
        if (cell is not [>= 'a' and <= 'z', ..]) return cell;

        string[] parts = cell.Split(['(', ';', ')'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (!rows.TryGetValue(parts[0], out var row)) throw new FormatException($"{File} has no text '{parts[0]}'");
        if (row.ArgumentCount != parts.Length - 1) throw new FormatException($"'{row.Key}' takes {row.ArgumentCount} arguments");
        return string.Format(row[language], [.. parts.Skip(1).Select(argument => Resolve(argument, language))]);
    }
}
