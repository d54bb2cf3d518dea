namespace Lumivale.Server;

/// <summary>Age of Discovery's requests.</summary>
sealed class AgeOfDiscoveryCommands(World world) : SlotCommands<AgeOfDiscoveryRules>(world)
{
    /// <summary>The spin that fills the gauge shows it full, with the bet of the run. The client then empties it too.</summary>
    protected override Dictionary<string, object> PaidFields(Step step)
    {
        var state = step.State;
        var gauge = state.Run == null ? state.DiscoveryGauge : new SymbolGauge(Rules.GaugeSize, (int)state.LastBet);
        return new()
        {
            ["aod_freespin_symbol_count"] = gauge.Symbols,
            ["aod_freespin_bet_gold"] = gauge.Gold,
            ["free_spin_value"] = 1,
        };
    }
}
