/*
 * Adds the gift game to the two-step slot requests. Paid spins report the gauge and whether a game
 * is due; opening the gifts empties both, so a second request is refused.
 */
namespace Lumivale.Server;

/// <summary>Kitten Home's requests, with the gift game, which stays due until it is played.</summary>
sealed class KittenHomeCommands(World world) : TwoStepCommands<KittenHomeRules>(world)
{
    public override void Register(CommandTable commands)
    {
        base.Register(commands);
        commands.Add(cWebPacketCode.slot_cats_mini_game, OpenGifts);
    }

    protected override Dictionary<string, object> PaidFields(Step step) => new()
    {
        ["cats_bonus_symbol_count"] = step.State.KittenGauge.Symbols,
        ["cats_bonus_gold"] = step.State.KittenGauge.Gold,
        ["cats_bonus_game_cnt"] = step.State.KittenBonusGames,
    };

    /// <summary>
    /// Keyed by the cell each cat leaves, which is unique because a cell holds one wild; a cat
    /// going from 7 to 6 is listed under 7.
    /// </summary>
    protected override Dictionary<string, object> FreeFields(Step step) =>
        new() { ["move_symbols"] = step.Outcome.CatMoves.ToDictionary(move => move.SrcArrayNo, move => new[] { move }) };

    /// <summary>The screen adds the gifts up itself, so royal time does not raise them.</summary>
    Reply OpenGifts(Player player)
    {
        if (player.Account.Slots.KittenBonusGames == 0) return Refusal.NoBonusDue;

        (var gifts, player.Account.Slots) = KittenHomeRules.OpenGifts(player.Account.Slots, Random);
        // With 1000 saved and rates 0.5, 1 and 2, this grants 3500.
        player.Wallet.Grant(ITEM_TYPE.GOLD, gifts.Gold);
        Record.Gifts(player, Rules.Machine, gifts.SavedGold, gifts.Gold);
        // The count here is of gifts opened, not of games due as in the paid spin's fields.
        return Reply.With(new
        {
            bonus_game_cnt = gifts.Rates.Length,
            bonus_game_gold = gifts.SavedGold,
            bonus_rate_list = gifts.Rates,
            reward = player.Wallet.Reward,
        });
    }
}
