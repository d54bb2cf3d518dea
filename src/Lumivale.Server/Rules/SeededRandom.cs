namespace Lumivale.Server;

/// <summary>Draws that repeat for the same seed, for tests and benchmarks.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
    readonly Random random = new(seed);

    public int Next(int bound) => random.Next(bound);
}
