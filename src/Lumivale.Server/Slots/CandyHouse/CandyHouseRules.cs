namespace Lumivale.Server;

/// <summary>A grid that has won, with the cells that break before it is refilled.</summary>
sealed record Cascade(byte[] Grid, int[] Broken, bool IsFree);

/// <summary>Candy House: whatever wins breaks, the rest falls, and the refilled grid is scored again until nothing wins.</summary>
sealed class CandyHouseRules(SlotMachine machine) : SlotRules(machine)
{
    public override Step FreeSpin(SlotState state, Perks perks, IRandomSource random)
    {
        var (outcome, next) = base.FreeSpin(state, perks, random);
        return Break(outcome, next, isFree: true);
    }

    /// <summary>Plays the next step of the waiting cascade.</summary>
    public Step Refill(SlotState state, Perks perks, IRandomSource random)
    {
        var cascade = state.Cascade!;
        var grid = Fall(cascade, cascade.IsFree ? Machine.FreeReels(perks) : Machine.PaidReels(perks), random);
        var outcome = Machine.Score(grid, state.LastBet, perks);
        return cascade.IsFree ? Break(outcome, state, isFree: true) : AfterPaidSpin(outcome, state with { Cascade = null }, random);
    }

    /// <summary>Free-spin symbols never break, so they gather, and are counted on the cascade's last grid.</summary>
    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random) =>
        outcome.IsWin ? Break(outcome, state, isFree: false) : base.AfterPaidSpin(outcome, state, random);

    Step Break(SpinOutcome outcome, SlotState state, bool isFree)
    {
        if (!outcome.IsWin) return new Step(outcome, state with { Cascade = null });

        List<int> broken = [];
        foreach (var line in outcome.Lines)
            broken.AddRange(line.Cells.AsSpan());
        if (outcome.Jackpot != null) broken.AddRange(Machine.CellsOf(outcome.Grid, SYMBOL_TYPE.JACK_POT));
        if (outcome.ScatterOdds > 0) broken.AddRange(Machine.CellsOf(outcome.Grid, SYMBOL_TYPE.SCATTER));
        return new Step(outcome, state with { Cascade = new Cascade(outcome.Grid, [.. broken], isFree) });
    }

    byte[] Fall(Cascade cascade, Reels reels, IRandomSource random)
    {
        var width = Machine.Width;
        var grid = new byte[cascade.Grid.Length];
        for (var bottom = grid.Length - width; bottom < grid.Length; bottom++)
        {
            var target = bottom;
            for (var cell = bottom; cell >= 0; cell -= width)
            {
                if (cascade.Broken.Contains(cell)) continue;
                grid[target] = cascade.Grid[cell];
                target -= width;
            }
            for (; target >= 0; target -= width)
                grid[target] = reels.Draw(target, random);
        }
        return grid;
    }
}
