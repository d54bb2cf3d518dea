namespace Lumivale.ContentBuilder;

/// <summary>A line of a tab-separated source, with its number in the file.</summary>
sealed record TsvRow(int Line, string[] Cells);

/// <summary>A tab-separated source: a header and rows of as many cells. Blank lines and lines that start with # are skipped.</summary>
sealed record TsvFile(SourceFile Source, TsvRow Header, IReadOnlyList<TsvRow> Rows)
{
    public static TsvFile Read(ContentBuild build, SourceFile source)
    {
        var lines = source.ReadLines().Index()
            .Where(line => !string.IsNullOrWhiteSpace(line.Item) && !line.Item.StartsWith('#'))
            .Select(line => new TsvRow(line.Index + 1, line.Item.Split('\t')))
            .ToList();
        var header = lines.FirstOrDefault() ?? throw source.Error(1, "the header line is missing");

        var rows = new List<TsvRow>();
        foreach (var row in lines.Skip(1))
        {
            if (row.Cells.Length == header.Cells.Length) rows.Add(row);
            else build.Report(source.FullPath, row.Line, $"expected {header.Cells.Length} cells, found {row.Cells.Length}");
        }
        return new TsvFile(source, header, rows);
    }
}
