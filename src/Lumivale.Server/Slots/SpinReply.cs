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

    public Dictionary<int, object> SpecialSymbols { get; } = [];

    public int[] WinArrayNumbers { get; protected init; } = [];

    /// <summary>Written beside the other fields.</summary>
    [JsonExtensionData]
    public Dictionary<string, object> ThemeFields { get; init; } = [];

    protected void List(SYMBOL_TYPE type)
    {
        int[] cells = [.. Enumerable.Range(0, SlotArray.Length).Where(cell => SlotArray[cell].Type == type)];
        if (cells.Length > 0) SpecialSymbols[(int)type] = new { array_numbers = cells, cnt = cells.Length };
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

    public Dictionary<uint, object> WinLineData { get; }

    public double ScatterOdds { get; }

    object Describe(LineWin line) => new
    {
        line.LineRefNo,
        line.DeckRefNo,
        odds = (double)line.Odds / SlotMachine.Whole,
        win_cnt = line.Length,
        wild_cnt = line.Cells.Count(cell => Symbol.IsWild(SlotArray[cell].Type)),
    };
}
