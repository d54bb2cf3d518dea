namespace Lumivale.Server;

/// <summary>Gold Rush's requests. The spin that wins free spins already tells what the mines hold.</summary>
sealed class GoldRushCommands(World world) : SlotCommands<GoldRushRules>(world)
{
    protected override Dictionary<string, object> PaidFields(Step step) => new()
    {
        ["cave_bomb_list"] = step.Outcome.Bombs,
        ["cave_bomb_cnt"] = step.Outcome.Bombs.Length,
        ["freespin_value"] = step.State.Run?.Multiplier ?? 1,
    };
}
