namespace Lumivale.Server.Tests;

public sealed class SecureRandomTests
{
    /// <summary>
    /// A bound of three eighths of 2^32 is where a shortcut shows: the remainder of a word favours the lowest third by 3 to 2,
    /// and scaling a word without redrawing favours two numbers in three.
    /// </summary>
    [Fact]
    public void Every_number_below_a_large_bound_is_equally_likely()
    {
        const int Bound = 3 << 29;
        const int Draws = 300_000;
        var bytes = new SeededRandom(7);
        var random = new SecureRandom(span =>
        {
            foreach (ref var item in span)
                item = (byte)bytes.Next(256);
        });

        int lowThird = 0, lastOfThree = 0;
        for (var i = 0; i < Draws; i++)
        {
            var number = random.Next(Bound);
            Assert.InRange(number, 0, Bound - 1);
            if (number < Bound / 3) lowThird++;
            if (number % 3 == 2) lastOfThree++;
        }
        Assert.Equal(1 / 3.0, (double)lowThird / Draws, tolerance: 0.01);
        Assert.Equal(1 / 3.0, (double)lastOfThree / Draws, tolerance: 0.01);
    }

    [Fact]
    public void One_call_to_the_generator_serves_a_thousand_spins()
    {
        var calls = 0;
        var random = new SecureRandom(span =>
        {
            calls++;
            span.Fill((byte)(40 * calls));
        });
        var cells = Enumerable.Range(0, 40_000).Select(_ => random.Next(100)).ToList();
        Assert.Equal(3, calls);
        Assert.Equal([16384, 16384, 7232], cells.CountBy(cell => cell).Select(count => count.Value));
    }

    /// <summary>
    /// Picked a grid at a time from its reels, the symbols are those of drawing each cell's place in its reel one by one,
    /// through words of nothing but zeros, which are drawn again, and across the end of a block.
    /// </summary>
    [Fact]
    public void Picking_a_grid_from_its_reels_gives_the_symbols_of_drawing_it_cell_by_cell()
    {
        SecureRandom Seeded()
        {
            var bytes = new SeededRandom(13);
            return new SecureRandom(span =>
            {
                foreach (ref var item in span)
                    item = bytes.Next(3) == 0 ? (byte)0 : (byte)bytes.Next(256);
            });
        }
        var (byGrid, byCell) = (Seeded(), Seeded());
        byte[][] reels = [.. Enumerable.Range(0, 15).Select(cell => Enumerable.Range(0, 7 + cell).Select(place => (byte)(3 * place)).ToArray())];
        var grid = new byte[reels.Length];
        for (var spin = 0; spin < 3000; spin++)
        {
            byGrid.Pick(reels, grid);
            Assert.Equal(reels.Select(reel => reel[byCell.Next(reel.Length)]), grid);
        }
    }
}
