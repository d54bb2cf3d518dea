/*
 * Pays prizes that a player has earned or holds, each through its own command. The claims follow
 * one path: refuse if nothing is due, use the claim up by raising RewardedLevel, setting the
 * review flag or spending items, then grant through the wallet and reply with its payout. Prizes
 * for levels can be doubled by an ad, and the two commands for held items share Open.
 */
namespace Lumivale.Server;

/// <summary>Prizes that wait to be claimed: levels, win gauges, the review, and held boxes and cards.</summary>
sealed class Prizes(World world) : IFeature
{
    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        commands.Add<LevelRequest>(cWebPacketCode.levelup_reward, ClaimLevels);
        commands.Add<GaugeRequest>(cWebPacketCode.win_cumulative_reward, ClaimWinGauge);
        commands.Add(cWebPacketCode.review_reward, ClaimReview);
        commands.Add<ItemRequest>(cWebPacketCode.item_open_box, (player, request) => Open(player, request, ITEM_TYPE.BOX));
        commands.Add<ItemRequest>(cWebPacketCode.item_open_card, (player, request) => Open(player, request, ITEM_TYPE.CARD));
    }

    /// <summary>Watching an ad doubles a prize. The client sends no proof of it.</summary>
    public static int AdMultiplier(uint adFlag) => adFlag == 1 ? 2 : 1;

    Reply ClaimLevels(Player player, LevelRequest request)
    {
        var account = player.Account;
        if (account.RewardedLevel >= account.Level) return Refusal.NothingToClaim;

        while (account.RewardedLevel < account.Level)
        {
            // Raised before the lookup, so the last level paid is not paid again: with
            // RewardedLevel 3 and Level 5, rows 4 and 5 are paid.
            var level = tables.m_ref_level[(uint)++account.RewardedLevel];
            GrantAsShown(player.Wallet, level.m_item_ref_no, (long)level.m_item_cnt * AdMultiplier(request.AdFlg));
        }
        return Reply.Paying(player.Wallet);
    }

    /// <summary>The level-up popup lists a card as the least amounts of its group before it claims them, so those are paid.</summary>
    void GrantAsShown(Wallet wallet, uint item, long count)
    {
        if (tables.TypeOf(item) != ITEM_TYPE.CARD)
        {
            wallet.Grant(item, count);
            return;
        }
        // A card's m_value_01 is the number of its reward group. Each line of the group is paid,
        // with no draw: one card doubled by an ad pays 10 on a line whose least amount is 5.
        foreach (var line in tables.m_ref_reward.GetListByRefNo(tables.m_ref_item[item].m_value_01))
            wallet.Grant(line.m_item_ref_no, line.m_item_min_cnt * count);
    }

    Reply ClaimWinGauge(Player player, GaugeRequest request)
    {
        if (tables.m_ref_win_cumulative_reward.Get(request.SlotRefNo, request.ItemRefNo) is not { } gauge) return Refusal.UnknownRow;
        // The spend both tests for a full gauge and empties it by one filling, so a surplus stays
        // for the next claim.
        if (!player.Wallet.TrySpend(gauge.m_src_item_ref_no, gauge.m_src_item_cnt)) return Refusal.GaugeNotFull;

        player.Wallet.Grant(ITEM_TYPE.GOLD, gauge.m_target_gold);
        player.Wallet.GrantGroup(gauge.m_target_reward_ref_no);
        return Reply.Paying(player.Wallet);
    }

    Reply ClaimReview(Player player)
    {
        if (player.Account.TookReviewReward) return Refusal.ReviewRewardTaken;

        player.Account.TookReviewReward = true;
        player.Wallet.Grant(ITEM_TYPE.GOLD, tables.Constant("REVIEW_REWARD_GOLD"));
        return Reply.Paying(player.Wallet);
    }

    Reply Open(Player player, ItemRequest request, ITEM_TYPE type)
    {
        var item = request.ItemRefNo;
        // The type comes from the command, so a card sent to the box command is refused before
        // anything is spent.
        if (tables.TypeOf(item) != type) return Refusal.ItemNotUsable;
        if (!player.Wallet.TrySpend(item, 1)) return Refusal.NotEnoughItems;

        player.Wallet.Grant(item, 1);
        return Reply.Paying(player.Wallet);
    }

    sealed record LevelRequest(uint AdFlg);

    sealed record GaugeRequest(uint SlotRefNo, uint ItemRefNo);

    sealed record ItemRequest(uint ItemRefNo);
}
