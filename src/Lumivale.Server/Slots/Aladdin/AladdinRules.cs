namespace Lumivale.Server;

/// <summary>Aladdin: the player chooses the free spins from three cards, more spins or a higher multiplier.</summary>
[Theme(GAME_MODE.ALADDIN)]
sealed class AladdinRules(SlotMachine machine) : SlotRules(machine)
{
    public static IReadOnlyList<string> Cards { get; } = ["A", "B", "C"];

    public override Refusal? RefuseFreeSpin(SlotState state) =>
        RunIn(state) is { AwaitsChoice: true } ? Refusal.SpinStepNotDue : base.RefuseFreeSpin(state);

    /// <summary>The first choice stands: a client that lost the answer asks again, perhaps for another card.</summary>
    public SlotState Choose(SlotState state, string card)
    {
        if (!state.Run!.AwaitsChoice) return state;

        var prefix = $"ALADDIN_FREE_SPIN_{card}_";
        return state with { Run = new FreeSpinRun(Constant(prefix + "COUNT"), Constant(prefix + "BONUS_RATE")) };
    }

    /// <summary>One spin stands in for the card's, so that the client knows there is something to come back to.</summary>
    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random) =>
        outcome.Count[SYMBOL_TYPE.FREE_SPIN] >= TriggerSymbols
            ? new Step(outcome, state with { Run = new FreeSpinRun(1) { AwaitsChoice = true } })
            : new Step(outcome, state);
}
