namespace Lumivale.Server;

/// <summary>Zeus's requests. A free spin starts with the grid before the thunder and ends with the grid after it.</summary>
sealed class ZeusCommands(World world) : TwoStepCommands<ZeusRules>(world)
{
    protected override Dictionary<string, object> FreeFields(Step step) => new() { ["free_spin_wild_arrays"] = step.Outcome.Struck };
}
