namespace Lumivale.Server;

/// <summary>What one grid shows and wins: a paid spin, a free spin or one step of a cascade.</summary>
/// <param name="Grid">The symbols by cell, each as its index in <see cref="SlotMachine.Symbols"/>.</param>
/// <param name="ScatterOdds">In thousandths of the bet.</param>
/// <param name="Gold">What lines and scatters pay with the multiplier, before royal time and without the jackpot.</param>
sealed record SpinOutcome(
    byte[] Grid, Tally Count, LineWin[] Lines, int ScatterOdds, JACKPOT_WIN_TYPE? Jackpot, int Multiplier, long Gold)
{
    public bool IsWin => Gold > 0 || Jackpot != null;

    // What only some themes show is left unset in the others, whose outcomes are made by the million in a sitting.
    readonly int[]? struck;
    readonly uint[]? changingSymbols;
    readonly Bomb[]? bombs;
    readonly CatMove[]? catMoves;

    /// <summary>The cells that Zeus's thunder or Ridi Dova's two symbols have turned wild.</summary>
    public int[] Struck { get => struck ?? []; init => struck = value; }

    /// <summary>The two symbols of a Ridi Dova free spin, kept here because the last one leaves no run to ask.</summary>
    public uint[] ChangingSymbols { get => changingSymbols ?? []; init => changingSymbols = value; }

    public Bomb[] Bombs { get => bombs ?? []; init => bombs = value; }

    public CatMove[] CatMoves { get => catMoves ?? []; init => catMoves = value; }
}

/// <summary>What a rule gives back: the outcome, and the state after it.</summary>
readonly record struct Step(SpinOutcome Outcome, SlotState State);

/// <summary>What a player brings to a spin besides the bet.</summary>
readonly record struct Perks(BOOSTER_TYPE Booster = BOOSTER_TYPE.NONE, bool PlaysForJackpot = false);
