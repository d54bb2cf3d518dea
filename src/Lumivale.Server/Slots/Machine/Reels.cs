namespace Lumivale.Server;

/// <summary>One set of weights, ready to draw from. Every cell is drawn on its own, by the weights of its reel.</summary>
sealed class Reels
{
    /// <summary>A grid's draws are kept on the stack, which holds this many.</summary>
    const int MostCells = 32;

    /// <summary>For each cell, its reel's symbols, each as many times as it weighs.</summary>
    readonly byte[][] lots;

    /// <summary>How many lots each cell draws from.</summary>
    readonly int[] sizes;

    /// <param name="weightOf">The weight of a symbol (first) on a reel (second).</param>
    public Reels(int width, int height, int symbols, Func<int, int, int> weightOf)
    {
        if (width * height > MostCells) throw new InvalidDataException($"A grid of {width} by {height} has too many cells to draw.");
        var reels = Enumerable.Range(0, width).Select(reel => LotsOf(symbols, symbol => weightOf(symbol, reel))).ToArray();
        lots = [.. Enumerable.Range(0, width * height).Select(cell => reels[cell % width])];
        sizes = Array.ConvertAll(lots, reel => reel.Length);
    }

    public byte Draw(int cell, IRandomSource random)
    {
        var reel = lots[cell];
        return reel[random.Next(reel.Length)];
    }

    public byte[] Spin(IRandomSource random)
    {
        Span<int> drawn = stackalloc int[MostCells];
        drawn = drawn[..lots.Length];
        random.Next(sizes, drawn);
        var grid = new byte[lots.Length];
        for (var cell = 0; cell < grid.Length; cell++)
            grid[cell] = lots[cell][drawn[cell]];
        return grid;
    }

    static byte[] LotsOf(int symbols, Func<int, int> weightOf)
    {
        List<byte> lots = [];
        for (var symbol = 0; symbol < symbols; symbol++)
            lots.AddRange(Enumerable.Repeat((byte)symbol, weightOf(symbol)));
        return [.. lots];
    }
}
