namespace Lumivale.Server;

/// <summary>Cleopatra's requests. The spin that wins free spins already tells the coffin's multiplier.</summary>
sealed class CleopatraCommands(World world) : SlotCommands<CleopatraRules>(world)
{
    protected override Dictionary<string, object> PaidFields(Step step) =>
        new() { ["freespin_value"] = step.State.Run?.Multiplier ?? 1 };
}
