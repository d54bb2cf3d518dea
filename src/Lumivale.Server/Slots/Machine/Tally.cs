namespace Lumivale.Server;

/// <summary>How many symbols of each type a grid shows, packed into one number because every spin counts them.</summary>
readonly record struct Tally(ulong Packed)
{
    const int BitsPerType = 7;

    public int this[SYMBOL_TYPE type] => (int)(Packed >> BitsPerType * (int)type) & ((1 << BitsPerType) - 1);

    /// <summary>What one symbol of the type adds to <see cref="Packed"/>.</summary>
    public static ulong UnitOf(SYMBOL_TYPE type) => 1UL << BitsPerType * (int)type;
}
