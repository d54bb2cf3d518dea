namespace Lumivale.Server;

/// <summary>A grid that has won, with the cells that break before it is refilled.</summary>
/// <param name="Refills">How many refills the cascade has had before this grid.</param>
sealed record Cascade(byte[] Grid, int[] Broken, bool IsFree, int Refills = 0);

/// <summary>Candy House: whatever wins breaks, the rest falls, and the refilled grid is scored again until nothing wins.</summary>
[Theme(GAME_MODE.CANDY_HOUSE)]
sealed class CandyHouseRules(SlotMachine machine) : SlotRules(machine)
{
    /// <summary>The refill that ends a cascade which has run this long is drawn again until it wins nothing.</summary>
    public const int MostRefills = 20;

    /// <summary>Some grids win whatever falls in, since their survivors line up by themselves; the cascade then goes on.</summary>
    const int Redraws = 50;

    /// <summary>A cascade keeps its grid until the refill.</summary>
    protected override bool KeepsGrids => true;

    public override Step FreeSpin(SlotState state, Perks perks, IRandomSource random, SpinBuffers? buffers = null)
    {
        var (outcome, next) = base.FreeSpin(state, perks, random, buffers);
        return Break(outcome, next, isFree: true);
    }

    /// <summary>Plays the next step of the waiting cascade.</summary>
    public Step Refill(SlotState state, Perks perks, IRandomSource random)
    {
        var cascade = state.Cascade!;
        var reels = cascade.IsFree ? Machine.FreeReels(perks) : Machine.PaidReels(perks);
        var outcome = Draw();
        for (var redraw = 0; cascade.Refills + 1 >= MostRefills && outcome.IsWin && redraw < Redraws; redraw++)
            outcome = Draw();

        var step = cascade.IsFree ? Break(outcome, state, isFree: true) : AfterPaidSpin(outcome, state with { Cascade = null }, random);
        return step.State.Cascade is { } next
            ? step with { State = step.State with { Cascade = next with { Refills = cascade.Refills + 1 } } }
            : step;

        SpinOutcome Draw() => Machine.Score(Fall(cascade, reels, random), state.LastBet, perks);
    }

    /// <summary>Free-spin symbols never break, so they gather, and are counted on the cascade's last grid.</summary>
    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random) =>
        BrokenBy(outcome, isFree: false) is { Length: > 0 } broken
            ? new Step(outcome, state with { Cascade = new Cascade(outcome.Grid, broken, IsFree: false) })
            : base.AfterPaidSpin(outcome, state, random);

    /// <summary>A cascade goes on exactly while something breaks, which is also when the client asks for its next step.</summary>
    Step Break(SpinOutcome outcome, SlotState state, bool isFree)
    {
        var broken = BrokenBy(outcome, isFree);
        return new(outcome, state with { Cascade = broken.Length > 0 ? new Cascade(outcome.Grid, broken, isFree) : null });
    }

    // The scatters that a reply lists are those that pay.
    int[] BrokenBy(SpinOutcome outcome, bool isFree) => outcome.IsWin
        ? CandyHouseBreak.Cells(
            outcome.Lines.SelectMany(line => line.Cells),
            outcome.Jackpot != null,
            Machine.CellsOf(outcome.Grid, SYMBOL_TYPE.JACK_POT),
            outcome.ScatterOdds > 0 ? Machine.CellsOf(outcome.Grid, SYMBOL_TYPE.SCATTER) : [],
            isFree)
        : [];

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
