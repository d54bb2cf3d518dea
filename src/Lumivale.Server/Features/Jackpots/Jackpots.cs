/*
 * Reports the money in the current jackpot pools and starts a player's royal time. JackpotPools
 * picks the current groups from the player's clock, while royal time is one end time on the
 * account, which the status turns into seconds left. Opening checks that the last royal time is
 * over, takes a free opening or coins, then sets the new end and opens the matching deals.
 */
namespace Lumivale.Server;

/// <summary>Reports the jackpot pools and opens royal time.</summary>
sealed class Jackpots(World world) : IFeature
{
    readonly GameTables tables = world.Tables;
    readonly DealTerms deals = new(world.Tables);
    readonly JackpotPools pools = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.jackpot_get_status, ReportStatus);
        commands.Add<OpenRequest>(cWebPacketCode.jackpot_royal_open, OpenRoyalTime);
    }

    Reply ReportStatus(Player player)
    {
        var group = pools.GroupAt(player.Now);
        return Reply.With(new
        {
            jackpot_group = group,
            jackpot_money_list = pools.SlotsOf(group)
                .Select(slot => new { slot_ref_no = slot, money = pools.Money(player, JACKPOT_TYPE.NORMAL, slot) })
                .ToList(),
            royal_jackpot_group = pools.RoyalGroupAt(player.Now),
            royal_jackpot_money = pools.Money(player, JACKPOT_TYPE.ROYAL),
            royal_jackpot_ttl = player.SecondsUntil(player.Account.RoyalTimeEnd),
        });
    }

    Reply OpenRoyalTime(Player player, OpenRequest request)
    {
        var account = player.Account;
        // Checked before payment, so a request while royal time runs costs neither a free opening
        // nor coins.
        if (!Calendar.IsDue(account.RoyalTimeEnd, player.Now)) return Refusal.RoyalTimeRunning;
        if (request.FreeFlg == 1)
        {
            if (account.FreeRoyalOpenings == 0) return Refusal.NoFreeOpening;
            account.FreeRoyalOpenings--;
        }
        else if (!player.Wallet.TrySpend(ITEM_TYPE.ROYAL_COIN, tables.Constant("ROYAL_JACKPOT_COIN_MAX")))
        {
            return Refusal.NotEnoughRoyalCoins;
        }

        var length = tables.Constant("ROYAL_JACKPOT_TIME_SEC");
        if (tables.m_ref_tier.HasRoyalJackpotIncreaseTime((uint)player.Tier))
            length += tables.Constant("ROYAL_JACKPOT_TIME_BONUS_SEC");
        account.RoyalTimeEnd = player.Now + length;
        // The predicate adds no condition, so the account's level alone picks among the deals of
        // this type; their sale time runs from now.
        deals.Open(account, player.Now, DEAL_SHOP_ITEM_TYPE.ROYAL_JACKPOT_TIME, _ => true);
        // The client gets a length in seconds here, not the end time stored on the account.
        return Reply.With(new { reward = player.Wallet.Reward, royal_jackpot_expire_time = length });
    }

    sealed record OpenRequest(uint FreeFlg);
}
