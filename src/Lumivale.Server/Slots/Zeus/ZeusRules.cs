/*
 * Turns randomly picked NORMAL cells in a copy of the landed grid into WILD, then takes the free
 * spin on it.
 */
namespace Lumivale.Server;

/// <summary>Zeus: in every free spin, thunder turns some of the ordinary symbols wild.</summary>
[Theme(GAME_MODE.ZEUS)]
sealed class ZeusRules(SlotMachine machine) : TwoStepRules(machine)
{
    const int MostStrikes = 5;

    protected override Step Finish(byte[] grid, FreeSpinRun run, SlotState state, Perks perks, IRandomSource random)
    {
        var struck = random.PickSeveral(Machine.CellsOf(grid, SYMBOL_TYPE.NORMAL), random.Next(MostStrikes + 1));
        foreach (var cell in struck)
            grid[cell] = Machine.IndexOf(SYMBOL_TYPE.WILD);

        // The wilds must be in the grid by now, because the outcome is worked out from it.
        var (outcome, next) = TakeFreeSpin(grid, run, state, perks);
        return new Step(outcome with { Struck = struck }, next);
    }
}
