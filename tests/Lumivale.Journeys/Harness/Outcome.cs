namespace Lumivale.Journeys;

/// <summary>What a spin is to bring. Values combine, and the spin wins nothing that is not asked for.</summary>
[Flags]
public enum Outcome
{
    Loss = 0,

    /// <summary>Lines that stay below a big win, even in royal time. In Candy House, one winning grid.</summary>
    LineWin = 1,

    /// <summary>At least a big win and less than a super win, outside royal time.</summary>
    BigWin = 2,

    /// <summary>Candy House: two or more winning grids.</summary>
    Cascade = 4,

    /// <summary>Three Seven, and Candy House's free spins.</summary>
    Scatter = 8,

    /// <summary>Age of Discovery's gauge is first brought to one symbol short of full.</summary>
    FreeSpins = 16,

    /// <summary>More free spins, won by a free spin. Age of Discovery, Gold Rush and Aladdin have none.</summary>
    Retrigger = FreeSpins,

    /// <summary>Needs a bet that plays for the jackpot, in a slot whose pool is open.</summary>
    Jackpot = 32,

    /// <summary>Kitten Home's gift game. Its gauge is first brought to one symbol short of full.</summary>
    Bonus = 64,
}
