namespace Lumivale.Server;

/// <summary>Draws that repeat for the same seed, for tests and benchmarks.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
#pragma warning disable RS0030 // The server's seeded random source itself.
    readonly Random random = new(seed);
#pragma warning restore RS0030

    public int Next(int bound) => random.Next(bound);
}
