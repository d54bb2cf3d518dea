namespace Lumivale.Server;

/// <summary>Three Seven's requests.</summary>
sealed class ThreeSevenCommands(World world) : SlotCommands<ThreeSevenRules>(world)
{
}
