namespace Lumivale.ContentBuilder;

/// <summary>Compiles the UI texts, the error texts and the captions into a string table each for every language.</summary>
sealed class TextStage : IStage
{
    public const string DataBundle = "data";

    // The game finds these texts by position, so a lost row would shift all that follow it.
    const int UiRows = 338;
    const int ErrorRows = 74;
    const string LineBreak = "\\n";

    /// <summary>The texts of the countdowns, with the number of values that the game hands them.</summary>
    static readonly Dictionary<string, int> TimeFormats = new()
    {
        ["INFO_TIME_DAY"] = 1,
        ["INFO_TIME_H_M_S"] = 3,
        ["INFO_TIME_M_S"] = 2,
    };

    public void Run(ContentBuild build)
    {
        var ui = ReadFixed(build, "texts/ui.tsv", UiRows);
        var errors = ReadFixed(build, "texts/errors.tsv", ErrorRows);
        var captions = TextRow.ReadAll(build, build.Sources("texts/captions", "*.tsv"));
        foreach (var row in ui)
        {
            if (TimeFormats.TryGetValue(row.Key, out int count) && row.ArgumentCount != count)
            {
                row.Report(build, $"the text must take {count} arguments");
            }
        }

        // The error box shows these texts as they are stored, so a written line break would appear as it is typed.
        foreach (var row in errors.Where(row => TextRow.Languages.Any(language => row[language].Contains(LineBreak))))
        {
            row.Report(build, $"an error text cannot break its line with {LineBreak}");
        }

        foreach (var language in TextRow.Languages)
        {
            Add("ui", ui.Select(row => row[language]));
            Add("err", errors.Select(row => row[language]));
            Add("caption", captions.SelectMany(row => new[] { row.Key, row[language] }));

            void Add(string table, IEnumerable<string> texts) =>
                build.AddAsset(DataBundle, $"gametrtext_{table}_{language}.bytes", StringTable.Write(texts));
        }
    }

    static List<TextRow> ReadFixed(ContentBuild build, string path, int count)
    {
        var source = build.Source(path);
        var rows = TextRow.ReadAll(build, source);
        if (rows.Count != count) build.Report(source.FullPath, 1, $"expected {count} texts, found {rows.Count}");
        return rows;
    }
}
