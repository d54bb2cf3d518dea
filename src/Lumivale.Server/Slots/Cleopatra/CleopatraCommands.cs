namespace Lumivale.Server;

/// <summary>Cleopatra's requests. The spin that wins free spins already tells the coffin's multiplier.</summary>
sealed class CleopatraCommands(World world) : SlotCommands<CleopatraRules>(world, world.Themes.Cleopatra)
{
    public override void Register(CommandTable commands)
    {
        commands.Add<SpinRequest>(cWebPacketCode.slot_cleopatra_spin, Spin);
        commands.Add(cWebPacketCode.slot_cleopatra_freespin, FreeSpin);
    }

    protected override Dictionary<string, object> PaidFields(Step step) =>
        new() { ["freespin_value"] = step.State.Run?.Multiplier ?? 1 };
}
