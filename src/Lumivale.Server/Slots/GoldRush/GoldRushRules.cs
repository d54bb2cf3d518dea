namespace Lumivale.Server;

/// <summary>What one mine adds to the free spins, or to their multiplier.</summary>
sealed record Bomb(int AddFreespin, int AddValue);

/// <summary>Gold Rush: every free-spin symbol of the trigger is a bomb that adds spins or raises the multiplier.</summary>
[Theme(GAME_MODE.GOLD_RUSH)]
sealed class GoldRushRules(SlotMachine machine) : SlotRules(machine)
{
    const int Mines = 8;
    const int FewestSpins = 2;
    const int MostSpins = 5;

    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random)
    {
        var symbols = outcome.Count[SYMBOL_TYPE.FREE_SPIN];
        if (symbols < TriggerSymbols) return new Step(outcome, state);

        var bombs = new Bomb[Math.Min(symbols, Mines)];
        for (var i = 0; i < bombs.Length; i++)
            bombs[i] = random.Next(2) == 0 ? new Bomb((int)random.Between(FewestSpins, MostSpins), 0) : new Bomb(0, 1);

        var run = new FreeSpinRun(
            Constant("GOLD_RUSH_FREE_SPIN_BASE") + bombs.Sum(bomb => bomb.AddFreespin),
            Constant("GOLD_RUSH_BONUS_RATE_BASE") + bombs.Sum(bomb => bomb.AddValue));
        return new Step(outcome with { Bombs = bombs }, state with { Run = run });
    }
}
