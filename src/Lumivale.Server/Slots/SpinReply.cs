using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>What the reels show. On its own it answers the start of a two-step free spin.</summary>
class GridReply
{
    public GridReply(SlotMachine machine, byte[] grid)
    {
        SlotArray = Array.ConvertAll(grid, symbol => machine.Symbols[symbol]);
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

    protected void List(SYMBOL_TYPE type)
    {
        int[] cells = [.. Enumerable.Range(0, SlotArray.Length).Where(cell => SlotArray[cell].Type == type)];
        if (cells.Length > 0) SpecialSymbols[(int)type] = new SpecialCells(cells, cells.Length);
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
        WinArrayNumbers = [.. outcome.Lines.SelectMany(line => line.Cells).Distinct().Order()];
        WinLineData = outcome.Lines.ToDictionary(line => line.LineRefNo, Describe);
        ScatterOdds = (double)outcome.ScatterOdds / SlotMachine.Whole;

        // The client shows every listed scatter as a win.
        if (outcome.ScatterOdds > 0) List(SYMBOL_TYPE.SCATTER);
    }

    public Reward Reward { get; }

    public int FreeSpinCnt { get; }

    public Dictionary<uint, LineReply> WinLineData { get; }

    public double ScatterOdds { get; }

    LineReply Describe(LineWin line) => new LineReply(
        line.LineRefNo,
        line.DeckRefNo,
        (double)line.Odds / SlotMachine.Whole,
        line.Length,
        line.Cells.Count(cell => Symbol.IsWild(SlotArray[cell].Type)));
}

/// <summary>Where the symbols of one special type landed.</summary>
sealed record SpecialCells(int[] ArrayNumbers, int Cnt);

/// <summary>One winning line of a spin.</summary>
sealed record LineReply(uint LineRefNo, uint DeckRefNo, double Odds, int WinCnt, int WildCnt);
