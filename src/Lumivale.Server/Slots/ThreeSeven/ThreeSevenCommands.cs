namespace Lumivale.Server;

/// <summary>Three Seven's requests.</summary>
sealed class ThreeSevenCommands(World world) : SlotCommands<ThreeSevenRules>(world, world.Themes.ThreeSeven)
{
    public override void Register(CommandTable commands)
    {
        commands.Add<SpinRequest>(cWebPacketCode.slot_threeseven_spin, Spin);
        commands.Add(cWebPacketCode.slot_threeseven_freespin, FreeSpin);
    }
}
