using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>What the reels show. On its own it answers the start of a two-step free spin.</summary>
/// <remarks>Its parts are made in plain loops, which make no objects of their own: every spin sends one.</remarks>
class GridReply
{
    public GridReply(SlotMachine machine, byte[] grid)
    {
        SlotArray = new Symbol[grid.Length];
        for (var cell = 0; cell < grid.Length; cell++)
            SlotArray[cell] = machine.Symbols[grid[cell]];
        List(SYMBOL_TYPE.FREE_SPIN);
        List(SYMBOL_TYPE.JACK_POT);
        List(SYMBOL_TYPE.BONUS);
    }

    public Symbol[] SlotArray { get; }

    public Dictionary<int, SpecialCells> SpecialSymbols { get; } = [];

    public int[] WinArrayNumbers { get; protected init; } = [];

    /// <summary>Written beside the other fields.</summary>
    [JsonExtensionData]
    public Dictionary<string, object> ThemeFields { get; set; } = [];

    /// <remarks>Counted and then filled, since every spin lists three or four types.</remarks>
    protected void List(SYMBOL_TYPE type)
    {
        var count = 0;
        foreach (var symbol in SlotArray)
            if (symbol.Type == type) count++;
        if (count == 0) return;

        var cells = new int[count];
        for (int cell = 0, at = 0; at < count; cell++)
            if (SlotArray[cell].Type == type) cells[at++] = cell;
        SpecialSymbols[(int)type] = new SpecialCells(cells, count);
    }
}

/// <summary>The whole outcome of a spin, as the client reads it.</summary>
sealed class SpinReply : GridReply
{
    public SpinReply(SlotMachine machine, Step step, Reward reward) : base(machine, step.Outcome.Grid)
    {
        var (outcome, state) = step;
        Reward = reward;
        FreeSpinCnt = state.Run?.SpinsLeft ?? 0;
        WinArrayNumbers = Winning(outcome.Lines, SlotArray.Length);
        WinLineData = new Dictionary<uint, LineReply>(outcome.Lines.Length);
        foreach (var line in outcome.Lines)
            WinLineData.Add(line.LineRefNo, Describe(line));
        ScatterOdds = (double)outcome.ScatterOdds / SlotMachine.Whole;

        // The client shows every listed scatter as a win.
        if (outcome.ScatterOdds > 0) List(SYMBOL_TYPE.SCATTER);
    }

    public Reward Reward { get; }

    public int FreeSpinCnt { get; }

    public Dictionary<uint, LineReply> WinLineData { get; }

    public double ScatterOdds { get; }

    /// <summary>Every cell that is part of a winning line, each once, in order.</summary>
    static int[] Winning(LineWin[] lines, int cells)
    {
        Span<bool> wins = stackalloc bool[cells];
        var count = 0;
        foreach (var line in lines)
            foreach (var cell in line.Cells)
                if (!wins[cell]) (wins[cell], count) = (true, count + 1);
        if (count == 0) return [];

        var numbers = new int[count];
        for (int cell = 0, at = 0; at < count; cell++)
            if (wins[cell]) numbers[at++] = cell;
        return numbers;
    }

    LineReply Describe(LineWin line)
    {
        var wilds = 0;
        foreach (var cell in line.Cells)
            if (Symbol.IsWild(SlotArray[cell].Type)) wilds++;
        return new LineReply(line.LineRefNo, line.DeckRefNo, (double)line.Odds / SlotMachine.Whole, line.Length, wilds);
    }
}

/// <summary>Where the symbols of one special type landed.</summary>
sealed record SpecialCells(int[] ArrayNumbers, int Cnt);

/// <summary>One winning line of a spin.</summary>
sealed record LineReply(uint LineRefNo, uint DeckRefNo, double Odds, int WinCnt, int WildCnt);
