namespace Lumivale.Bench;

/// <summary>A seeded SplitMix64 generator. The framework's seeded one would cost more than the spin that is being timed.</summary>
sealed class QuickRandom(ulong seed) : IRandomSource
{
    ulong state = Mix(seed);

    public int Next(int bound) => (int)((Mix(state += 0x9E3779B97F4A7C15) >> 32) * (ulong)bound >> 32);

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
