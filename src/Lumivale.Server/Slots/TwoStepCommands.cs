/*
 * Registers a start request that lands the reels and keeps the grid in the player's slot state,
 * where the later free-spin request finds it to score.
 */
namespace Lumivale.Server;

/// <summary>Adds the request that starts a two-step free spin. The ordinary free-spin request ends it.</summary>
abstract class TwoStepCommands<TRules>(World world) : SlotCommands<TRules>(world) where TRules : TwoStepRules
{
    public override void Register(CommandTable commands)
    {
        base.Register(commands);
        int start = Facts.FreeSpinStartCommand ?? throw new InvalidOperationException($"{Facts.Mode} plays a free spin in one request.");
        commands.Add(start, StartFreeSpin);
    }

    protected virtual Dictionary<string, object> StartFields(SlotState state) => [];

    protected Reply StartFreeSpin(Player player)
    {
        if (Rules.RunIn(player.Account.Slots) == null) return Refusal.NoFreeSpins;

        // Land returns the state unchanged once a grid has landed, so a repeated start request
        // answers with that same grid.
        var state = player.Account.Slots = Rules.Land(player.Account.Slots, PerksOf(player), Random);
        return Reply.With(new GridReply(Rules.Machine, state.Run!.Landed!) { ThemeFields = StartFields(state) });
    }
}
