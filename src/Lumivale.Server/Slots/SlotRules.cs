namespace Lumivale.Server;

/// <summary>
/// How a theme is played: from a state, a bet and a random source to an outcome and the next state, touching nothing else.
/// Here is what all themes share; each overrides what sets it apart.
/// </summary>
abstract class SlotRules(SlotMachine machine)
{
    /// <summary>The free-spin symbols that start the feature of a theme whose spins are not listed by count.</summary>
    protected const int TriggerSymbols = ThemeFacts.TriggerSymbols;

    public SlotMachine Machine { get; } = machine;

    /// <summary>Whether a state may keep the grid of a spin, which then can't be drawn into buffers that the next spin writes over.</summary>
    protected virtual bool KeepsGrids => false;

    /// <summary>A paid spin. It drops whatever was left unfinished in any slot; only the gauges stay.</summary>
    /// <param name="buffers">What the spin writes its grid and outcome into, rather than new ones, unless it keeps grids.</param>
    public Step Spin(SlotState state, long bet, Perks perks, IRandomSource random, SpinBuffers? buffers = null)
    {
        if (KeepsGrids) buffers = null;
        if (state.LastSlot != Machine.Slot || state.LastBet != bet || state.Run != null || state.Cascade != null)
            state = state with { LastSlot = Machine.Slot, LastBet = bet, Run = null, Cascade = null };
        return AfterPaidSpin(Machine.Score(Machine.PaidReels(perks).Spin(random, buffers), bet, perks, 1, buffers), state, random);
    }

    /// <summary>The free spins that the player has in this slot, if any.</summary>
    public FreeSpinRun? RunIn(SlotState state) => state.LastSlot == Machine.Slot ? state.Run : null;

    /// <summary>Why a free spin cannot be played now; null when it can.</summary>
    public virtual Refusal? RefuseFreeSpin(SlotState state) => RunIn(state) == null ? Refusal.NoFreeSpins : null;

    /// <param name="buffers">What the spin writes its grid and outcome into, rather than new ones; not every theme takes them.</param>
    public virtual Step FreeSpin(SlotState state, Perks perks, IRandomSource random, SpinBuffers? buffers = null)
    {
        if (KeepsGrids) buffers = null;
        return TakeFreeSpin(Machine.FreeReels(perks).Spin(random, buffers), state.Run!, state, perks, buffers);
    }

    /// <summary>Starts what the paid grid has won besides gold.</summary>
    protected virtual Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random) =>
        new(outcome, Machine.FreeSpinsFor(outcome) is > 0 and var spins ? state with { Run = NewRun(spins, random) } : state);

    protected virtual FreeSpinRun NewRun(int spins, IRandomSource random) => new(spins);

    /// <summary>Scores the final grid of a free spin and counts the spin off the run, which the grid may also prolong.</summary>
    protected Step TakeFreeSpin(byte[] grid, FreeSpinRun run, SlotState state, Perks perks, SpinBuffers? buffers = null)
    {
        var outcome = Machine.Score(grid, state.LastBet, perks, run.Multiplier, buffers);
        var left = run.SpinsLeft - 1 + Machine.FreeSpinsFor(outcome);
        return new Step(outcome, state with { Run = left > 0 ? run with { SpinsLeft = left, Landed = null } : null });
    }

    protected int Constant(string key) => (int)Machine.Tables.Constant(key);

    /// <summary>The values of the three boxes of a pick panel. The pick only uncovers the one that was drawn.</summary>
    protected int[] Boxes(string prefix) => [Constant(prefix + 1), Constant(prefix + 2), Constant(prefix + 3)];
}
