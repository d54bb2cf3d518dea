namespace Lumivale.Server;

/// <summary>What one grid shows and wins: a paid spin, a free spin or one step of a cascade.</summary>
/// <param name="Grid">The symbols by cell, each as its index in <see cref="SlotMachine.Symbols"/>.</param>
/// <param name="ScatterOdds">In thousandths of the bet.</param>
/// <param name="Gold">What lines and scatters pay with the multiplier, before royal time and without the jackpot.</param>
sealed record SpinOutcome(
    byte[] Grid, Tally Count, LineWin[] Lines, int ScatterOdds, JACKPOT_WIN_TYPE? Jackpot, int Multiplier, long Gold)
{
    public byte[] Grid { get; private set; } = Grid;

    public Tally Count { get; private set; } = Count;

    public LineWin[] Lines { get; private set; } = Lines;

    public int ScatterOdds { get; private set; } = ScatterOdds;

    public JACKPOT_WIN_TYPE? Jackpot { get; private set; } = Jackpot;

    public int Multiplier { get; private set; } = Multiplier;

    public long Gold { get; private set; } = Gold;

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

    /// <summary>Writes another grid's outcome over a buffer's, which has none of what only some themes show.</summary>
    internal SpinOutcome Rewrite(byte[] grid, Tally count, LineWin[] lines, int scatterOdds, JACKPOT_WIN_TYPE? jackpot, int multiplier, long gold)
    {
        // The grid is the buffer's own and most grids win no line, so the references rarely change: storing one costs more.
        if (Grid != grid) Grid = grid;
        if (Lines != lines) Lines = lines;
        (Count, ScatterOdds, Jackpot, Multiplier, Gold) = (count, scatterOdds, jackpot, multiplier, gold);
        return this;
    }
}

/// <summary>What a rule gives back: the outcome, and the state after it.</summary>
readonly record struct Step(SpinOutcome Outcome, SlotState State);

/// <summary>What a player brings to a spin besides the bet.</summary>
readonly record struct Perks(BOOSTER_TYPE Booster = BOOSTER_TYPE.NONE, bool PlaysForJackpot = false);
