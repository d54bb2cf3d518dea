/*
 * Loads one slot's layout, symbols, pay lines, awards and reel weights in the constructor, then
 * draws and scores grids from those tables. A caller picks the reels by the player's booster,
 * spins them into a grid of symbol indexes and hands that grid to Score, which adds up line and
 * scatter odds and looks up the jackpot. Free spins are looked up separately, from the outcome's
 * tally. Scoring changes nothing here, only the buffers that a caller passes in.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lumivale.Server;

/// <summary>One slot's rows and reel weights, arranged for drawing and scoring grids. Cells are numbered row by row.</summary>
sealed class SlotMachine
{
    /// <summary>Odds and rates are given in thousandths.</summary>
    public const int Whole = 1000;

    readonly PayLines payLines;
    /// <summary>What each symbol adds to a grid's tally; nothing for the bytes beyond the symbols.</summary>
    readonly ulong[] tallyUnits = new ulong[byte.MaxValue + 1];
    readonly Reels[] paidReels;
    readonly Reels[] freeReels;
    readonly int[] freeSpinAwards;
    readonly int[] scatterAwards;
    readonly int[] jackpotAwards;

    /// <param name="folder">The server's part of the compiled content.</param>
    public SlotMachine(GameTables tables, string folder, GAME_MODE mode)
    {
        var row = tables.m_ref_slots[mode];
        // One inner array per reel: five arrays of three make a grid five wide and three high.
        var layout = JsonSerializer.Deserialize<int[][]>(row.m_reel)!;
        var symbols = tables.m_ref_symbols.GetListBySlotRefNo(row.m_ref_no);
        (Tables, Mode, Slot, Width, Height) = (tables, mode, row.m_ref_no, layout.Length, layout[0].Length);
        // The order of the rows sets each symbol's index, which grids, tally units, pay lines and
        // reels all share.
        Symbols = [.. symbols.Select(Symbol.Of)];
        for (var symbol = 0; symbol < Symbols.Length; symbol++)
            tallyUnits[symbol] = Tally.UnitOf(Symbols[symbol].Type);
        // The steps from here on read Slot, Symbols, Width and Height, so those must be set by
        // now.
        payLines = new PayLines(tables, Slot, Symbols, Width * Height);
        freeSpinAwards = AwardsOf(SYMBOL_TYPE.FREE_SPIN);
        scatterAwards = AwardsOf(SYMBOL_TYPE.SCATTER);
        jackpotAwards = AwardsOf(SYMBOL_TYPE.JACK_POT);

        var path = Path.Combine(folder, ReelWeights.PathOf(row));
        var weights = ReelWeights
            .Parse(File.ReadLines(path), symbols, Width, (line, fault) => throw new InvalidDataException($"{path}({line}): {fault}"))
            .ToDictionary(weights => weights.Symbol.m_ref_no);
        // A symbol without weights gets 0 on every reel and is never drawn.
        paidReels = ReelsByBooster((symbol, reel) => weights.GetValueOrDefault(symbol.RefNo)?.Paid[reel] ?? 0);
        freeReels = ReelsByBooster((symbol, reel) => weights.GetValueOrDefault(symbol.RefNo)?.Free[reel] ?? 0);
    }

    public GameTables Tables { get; }

    public GAME_MODE Mode { get; }

    public uint Slot { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A grid holds indexes into this.</summary>
    public Symbol[] Symbols { get; }

    /// <summary>
    /// The booster's value is the index, so the enum's values must run from 0 without gaps.
    /// </summary>
    public Reels PaidReels(Perks perks) => paidReels[(int)perks.Booster];

    public Reels FreeReels(Perks perks) => freeReels[(int)perks.Booster];

    /// <summary>
    /// A slot without the type makes FindIndex give -1, which the checked cast turns into an
    /// exception.
    /// </summary>
    public byte IndexOf(SYMBOL_TYPE type) => checked((byte)Array.FindIndex(Symbols, symbol => symbol.Type == type));

    public int[] CellsOf(byte[] grid, SYMBOL_TYPE type) =>
        [.. Enumerable.Range(0, grid.Length).Where(cell => Symbols[grid[cell]].Type == type)];

    public int FreeSpinsFor(SpinOutcome outcome) => freeSpinAwards[outcome.Count[SYMBOL_TYPE.FREE_SPIN]];

    /// <param name="buffers">Whose outcome is written over, rather than a new one made.</param>
    public SpinOutcome Score(byte[] grid, long bet, Perks perks, int multiplier = 1, SpinBuffers? buffers = null)
    {
        // A byte can't index past the table, which has an entry for each.
        ref var unitOf = ref MemoryMarshal.GetArrayDataReference(tallyUnits);
        // Counts can't spill from one type's seven bits into the next, as PayLines refuses grids
        // of more than 31 cells.
        var packed = 0UL;
        foreach (var symbol in grid)
            packed += Unsafe.Add(ref unitOf, symbol);
        var count = new Tally(packed);

        var lines = payLines.Find(grid);
        var scatterOdds = scatterAwards[count[SYMBOL_TYPE.SCATTER]];
        long odds = scatterOdds;
        foreach (var line in lines)
            odds += line.Odds;

        var tier = perks.PlaysForJackpot ? jackpotAwards[count[SYMBOL_TYPE.JACK_POT]] : 0;
        JACKPOT_WIN_TYPE? jackpot = tier > 0 ? (JACKPOT_WIN_TYPE)tier : null;
        // Dividing last rounds down only once: a bet of 50 at odds 250 times 3 gives 37, where
        // dividing first would give 36.
        var gold = bet * odds * multiplier / Whole;
        if (buffers == null) return new SpinOutcome(grid, count, lines, scatterOdds, jackpot, multiplier, gold);
        // Later calls rewrite this same object, so an outcome kept from an earlier spin changes
        // with them.
        if (buffers.Outcome == null) return buffers.Outcome = new SpinOutcome(grid, count, lines, scatterOdds, jackpot, multiplier, gold);
        return buffers.Outcome.Rewrite(grid, count, lines, scatterOdds, jackpot, multiplier, gold);
    }

    /// <summary>The award by number of symbols. More of them than the row lists win its last award.</summary>
    int[] AwardsOf(SYMBOL_TYPE type)
    {
        var row = Tables.m_ref_special_symbol_decks.GetListBySlotRefNo(Slot).Find(row => row.m_symbol_type == (uint)type);
        var awards = new int[Width * Height + 1];
        // The running maximum carries an award past the last listed count: 0, 0, 5, 10 stays at 10
        // from there on. Without a row all awards are 0.
        for (var count = 1; count < awards.Length; count++)
            awards[count] = Math.Max(awards[count - 1], (int)(row?.Value(count) ?? 0));
        return awards;
    }

    Reels[] ReelsByBooster(Func<Symbol, int, int> weightOf) => Array.ConvertAll(Enum.GetValues<BOOSTER_TYPE>(), booster =>
    {
        // Only the symbol type that the booster favours is scaled; types without a booster give
        // null, which matches none.
        var rates = Array.ConvertAll(Symbols, symbol =>
            BoosterOf(symbol.Type) == booster ? (int)Tables.Constant($"BOOSTER_{booster}_RATE") : Whole);
        // The division rounds down: a weight of 7 at a rate of 1500 becomes 10.
        return new Reels(Width, Height, Symbols.Length, (symbol, reel) => weightOf(Symbols[symbol], reel) * rates[symbol] / Whole);
    });

    static BOOSTER_TYPE? BoosterOf(SYMBOL_TYPE type) => type switch
    {
        SYMBOL_TYPE.WILD => BOOSTER_TYPE.WILD,
        SYMBOL_TYPE.FREE_SPIN => BOOSTER_TYPE.FREESPIN,
        SYMBOL_TYPE.JACK_POT => BOOSTER_TYPE.JACKPOT,
        _ => null,
    };
}
