namespace Lumivale.Server;

/// <summary>Zeus's requests. A free spin starts with the grid before the thunder and ends with the grid after it.</summary>
sealed class ZeusCommands(World world) : TwoStepCommands<ZeusRules>(world, world.Themes.Zeus)
{
    public override void Register(CommandTable commands)
    {
        commands.Add<SpinRequest>(cWebPacketCode.slot_zeus_spin, Spin);
        commands.Add(cWebPacketCode.slot_zeus_freespin_start, StartFreeSpin);
        commands.Add(cWebPacketCode.slot_zeus_freespin_end, FreeSpin);
    }

    protected override Dictionary<string, object> FreeFields(Step step) => new() { ["free_spin_wild_arrays"] = step.Outcome.Struck };
}
