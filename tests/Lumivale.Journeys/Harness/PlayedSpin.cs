using Lumivale.Server;

namespace Lumivale.Journeys;

/// <summary>One whole paid or free spin, cascade included, as the server's rules play it.</summary>
sealed record PlayedSpin(SlotMachine Machine, bool IsFree, long Bet, SlotState Before, SlotState After, List<SpinOutcome> Steps)
{
    /// <summary>The only outcome, unless the spin cascades.</summary>
    public SpinOutcome First => Steps[0];

    /// <summary>Before royal time, and without a jackpot.</summary>
    public long Gold => Steps.Sum(step => step.Gold);

    public JACKPOT_WIN_TYPE? Jackpot => Steps.Max(step => step.Jackpot);

    public int FreeSpinsWon => (After.Run?.SpinsLeft ?? 0) - (IsFree ? Before.Run!.SpinsLeft - 1 : 0);

    public static PlayedSpin Play(SlotRules rules, SlotState before, long? paidBet, Perks perks, IRandomSource random)
    {
        var (outcome, state) = paidBet is { } bet
            ? rules.Spin(before, bet, perks, random)
            : rules.FreeSpin(rules is TwoStepRules twoSteps ? twoSteps.Land(before, perks, random) : before, perks, random);

        List<SpinOutcome> steps = [outcome];
        while (state.Cascade is not null)
        {
            (outcome, state) = ((CandyHouseRules)rules).Refill(state, perks, random);
            steps.Add(outcome);
        }
        return new PlayedSpin(rules.Machine, paidBet is null, paidBet ?? before.LastBet, before, state, steps);
    }

    /// <summary>The cells of the first grid that show a symbol of the type.</summary>
    public int[] Cells(SYMBOL_TYPE type) => Machine.CellsOf(First.Grid, type);

    /// <summary>Whether the gold reaches the win class of a constant such as BIG_WIN_RATE.</summary>
    public bool Reaches(string rate, double times = 1) => Gold * times * SlotMachine.Whole >= Bet * Machine.Tables.Constant(rate);

    /// <summary>Whether the spin brings all that is asked for, whatever else it wins.</summary>
    public bool Brings(Outcome outcome) =>
        (!outcome.HasFlag(Outcome.FreeSpins) || FreeSpinsWon > 0)
        && (!outcome.HasFlag(Outcome.Jackpot) || Jackpot is not null)
        && (!outcome.HasFlag(Outcome.Bonus) || After.KittenBonusGames > Before.KittenBonusGames)
        && (!outcome.HasFlag(Outcome.BigWin) || Reaches("BIG_WIN_RATE"));

    public bool Is(Outcome outcome)
    {
        bool Asks(Outcome part) => (outcome & part) != 0;

        if (Asks(Outcome.FreeSpins) != FreeSpinsWon > 0 || Asks(Outcome.Jackpot) != Jackpot is not null) return false;
        if (Asks(Outcome.Bonus) != After.KittenBonusGames > Before.KittenBonusGames) return false;
        if (Asks(Outcome.Scatter) != Steps.Exists(step => step.ScatterOdds > 0)) return false;
        if (Asks(Outcome.LineWin | Outcome.BigWin | Outcome.Cascade) != Steps.Exists(step => step.Lines.Length > 0)) return false;

        bool cascades = Steps.Count(step => step.IsWin) > 1;
        return Asks(Outcome.BigWin)
            ? Reaches("BIG_WIN_RATE") && !Reaches("SUPER_WIN_RATE") && (cascades || !Asks(Outcome.Cascade))
            : !Reaches("BIG_WIN_RATE", times: 1.5) && cascades == Asks(Outcome.Cascade);
    }
}
