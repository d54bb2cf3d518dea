namespace Lumivale.Server;

/// <summary>Ridi Dova's requests. The client finds the new wilds by comparing the grids of a free spin's start and end.</summary>
sealed class RidiDovaCommands(World world) : TwoStepCommands<RidiDovaRules>(world, world.Themes.RidiDova)
{
    public override void Register(CommandTable commands)
    {
        commands.Add<SpinRequest>(cWebPacketCode.slot_rididova_spin, Spin);
        commands.Add(cWebPacketCode.slot_rididova_freespin_start, StartFreeSpin);
        commands.Add(cWebPacketCode.slot_rididova_freespin_end, FreeSpin);
    }

    protected override Dictionary<string, object> PaidFields(Step step) => StartFields(step.State);

    protected override Dictionary<string, object> StartFields(SlotState state) => Naming(state.Run?.ChangingSymbols ?? []);

    protected override Dictionary<string, object> FreeFields(Step step) => Naming(step.Outcome.ChangingSymbols);

    static Dictionary<string, object> Naming(uint[] symbols) => new() { ["freespin_change_symbols"] = symbols };
}
