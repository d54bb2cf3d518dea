namespace Lumivale.Server;

/// <summary>One set of weights, ready to draw from. Every cell is drawn on its own, by the weights of its reel.</summary>
sealed class Reels
{
    /// <summary>For each cell, its reel's symbols, each as many times as it weighs.</summary>
    readonly byte[][] lots;

    /// <param name="weightOf">The weight of a symbol (first) on a reel (second).</param>
    public Reels(int width, int height, int symbols, Func<int, int, int> weightOf)
    {
        var reels = Enumerable.Range(0, width).Select(reel => LotsOf(symbols, symbol => weightOf(symbol, reel))).ToArray();
        lots = [.. Enumerable.Range(0, width * height).Select(cell => reels[cell % width])];
    }

    public byte Draw(int cell, IRandomSource random)
    {
        var reel = lots[cell];
        return reel[random.Next(reel.Length)];
    }

    public byte[] Spin(IRandomSource random, SpinBuffers? buffers = null)
    {
        var grid = buffers?.Grid ?? new byte[lots.Length];
        random.Pick(lots, grid);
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
