namespace Lumivale.Formats;

/// <summary>How likely one symbol is on each reel of its slot, in paid and in free spins.</summary>
/// <param name="Line">Where the row stands in its file.</param>
public sealed record ReelWeights(int Line, cDataForm_REF_SYMBOLS Symbol, int[] Paid, int[] Free)
{
    public const int MaxWeight = 10_000;

    /// <summary>Stands for the symbol that has no icon to be named by.</summary>
    const string Blank = "blank";

    /// <summary>The slot's file within the content, and within the server's part of the compiled content.</summary>
    public static string PathOf(cDataForm_REF_SLOTS slot) => $"reels/{slot.m_bundle_name.Split('.')[^1]}.tsv";

    /// <summary>Reads a header and then a row for each symbol: its icon, its paid weights and its free weights.</summary>
    /// <param name="report">Is told the line and the fault of each row that is left out.</param>
    public static List<ReelWeights> Parse(
        IEnumerable<string> lines, List<cDataForm_REF_SYMBOLS> symbols, int reels, Action<int, string> report)
    {
        List<ReelWeights> rows = [];
        foreach (var (index, text) in lines.Index().Where(line => line.Item is [not '#', ..]).Skip(1))
        {
            string[] cells = text.Split('\t');
            int[] weights = [.. cells.Skip(1).Select(cell => int.TryParse(cell, out int weight) ? weight : -1)];
            var symbol = symbols.Find(symbol => symbol.m_symbol_icon == (cells[0] == Blank ? RefTable.None : cells[0]));

            if (symbol is null) report(index + 1, $"the slot has no symbol {cells[0]}");
            else if (rows.Exists(row => row.Symbol == symbol)) report(index + 1, $"{cells[0]} is listed twice");
            else if (weights.Length != 2 * reels) report(index + 1, $"expected {reels} paid and {reels} free weights");
            else if (weights.Any(weight => weight is < 0 or > MaxWeight)) report(index + 1, $"a weight must be 0 to {MaxWeight}");
            else rows.Add(new ReelWeights(index + 1, symbol, weights[..reels], weights[reels..]));
        }
        return rows;
    }
}
