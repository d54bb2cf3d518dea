namespace Lumivale.Server;

/// <summary>Ridi Dova: in free spins two chosen symbols turn wild on the middle reels, and stay for the rest of the run.</summary>
[Theme(GAME_MODE.HARD_ROCK)]
sealed class RidiDovaRules(SlotMachine machine) : TwoStepRules(machine)
{
    const int Instruments = 4;
    const int Chosen = 2;

    /// <summary>The best symbols, which the table lists first. Commoner ones would fill the reels within a few spins.</summary>
    readonly uint[] instruments =
        [.. machine.Symbols.Where(symbol => symbol.Type == SYMBOL_TYPE.NORMAL).Take(Instruments).Select(symbol => symbol.RefNo)];

    readonly byte sticky = machine.IndexOf(SYMBOL_TYPE.WILD_2);

    protected override FreeSpinRun NewRun(int spins, IRandomSource random) =>
        new(spins) { ChangingSymbols = random.PickSeveral(instruments, Chosen) };

    protected override byte[] Cover(byte[] grid, FreeSpinRun run)
    {
        foreach (var wild in run.Wilds)
            grid[wild.Cell] = sticky;
        return grid;
    }

    protected override Step Finish(byte[] grid, FreeSpinRun run, SlotState state, Perks perks, IRandomSource random)
    {
        int[] struck = [.. Enumerable.Range(0, grid.Length)
            .Where(cell => IsOnMiddleReel(cell) && run.ChangingSymbols.Contains(Machine.Symbols[grid[cell]].RefNo))];
        run = run with { Wilds = [.. run.Wilds, .. struck.Select(cell => new HeldWild(cell, SYMBOL_TYPE.WILD_2))] };

        var (outcome, next) = TakeFreeSpin(Cover(grid, run), run, state, perks);
        return new Step(outcome with { Struck = struck, ChangingSymbols = run.ChangingSymbols }, next);
    }

    bool IsOnMiddleReel(int cell) => cell % Machine.Width is > 0 and var reel && reel < Machine.Width - 1;
}
