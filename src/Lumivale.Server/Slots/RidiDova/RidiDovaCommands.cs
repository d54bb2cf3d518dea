namespace Lumivale.Server;

/// <summary>Ridi Dova's requests. The client finds the new wilds by comparing the grids of a free spin's start and end.</summary>
sealed class RidiDovaCommands(World world) : TwoStepCommands<RidiDovaRules>(world)
{
    protected override Dictionary<string, object> PaidFields(Step step) => StartFields(step.State);

    protected override Dictionary<string, object> StartFields(SlotState state) => Naming(state.Run?.ChangingSymbols ?? []);

    protected override Dictionary<string, object> FreeFields(Step step) => Naming(step.Outcome.ChangingSymbols);

    static Dictionary<string, object> Naming(uint[] symbols) => new() { ["freespin_change_symbols"] = symbols };
}
