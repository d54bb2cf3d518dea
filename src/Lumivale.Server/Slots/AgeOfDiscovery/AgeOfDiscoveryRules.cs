namespace Lumivale.Server;

/// <summary>Age of Discovery: free-spin symbols fill a lasting gauge, which when full wins one of three chests of spins.</summary>
[Theme(GAME_MODE.AGE_OF_DISCOVERY)]
sealed class AgeOfDiscoveryRules : SlotRules
{
    readonly int[] chests;

    public AgeOfDiscoveryRules(SlotMachine machine) : base(machine)
    {
        chests = Boxes("AGE_OF_DISCOVERY_FREESPIN_BOX_");
        GaugeSize = Constant("AGE_OF_DISCOVERY_FREESPIN_GAIN_COUNT");
    }

    public int GaugeSize { get; }

    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random)
    {
        if (outcome.Count[SYMBOL_TYPE.FREE_SPIN] == 0) return new Step(outcome, state);

        // The run is played at the voyage's average bet, so nothing is gained by raising the bet just before the island.
        var gauge = state.DiscoveryGauge;
        var held = Math.Min(gauge.Symbols, GaugeSize - 1);
        var symbols = Math.Min(held + outcome.Count[SYMBOL_TYPE.FREE_SPIN], GaugeSize);
        var averageBet = ((long)gauge.Gold * held + state.LastBet * (symbols - held)) / symbols;

        return new Step(outcome, symbols < GaugeSize
            ? state with { DiscoveryGauge = new SymbolGauge(symbols, (int)averageBet) }
            : state with { DiscoveryGauge = SymbolGauge.Empty, LastBet = averageBet, Run = new FreeSpinRun(random.Pick(chests)) });
    }
}
