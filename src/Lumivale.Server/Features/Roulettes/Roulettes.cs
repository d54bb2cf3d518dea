/*
 * Runs three prize wheels, whose segments are reward lines that the wallet draws from a group
 * chosen by wheel and tier. SpinDaily allows one spin per calendar day and adds bonuses for streak
 * and tier. Spin serves the silver and gold wheels, each described by a TicketWheel, and settles
 * the free wait or the ticket before it draws; a segment there may stand for a royal jackpot
 * instead of an item. The account's RouletteState keeps just spin times and the streak, from which
 * List and the checks work out the rest.
 */
namespace Lumivale.Server;

/// <summary>
/// The three wheels: the daily one with its bonuses, and silver and gold, which are free now and then or take a ticket.
/// </summary>
sealed class Roulettes(World world) : IFeature
{
    const uint DailyWheel = 190000001;
    /// <summary>
    /// Longer streaks keep this day's rate, so the constants must run from DAY1 to DAY6.
    /// </summary>
    const int LastBonusDay = 6;
    const int StreakBroken = 2;

    /// <summary>The daily bonus constants count thousandths of a percent.</summary>
    const long WholeRate = 100_000;

    static readonly TicketWheel Silver = new(190000002, "SILVER", ITEM_TYPE.SILVER_ROLLE_TICKET, tier => tier.m_sr_reduce_time == 1);
    static readonly TicketWheel Gold = new(190000003, "GOLD", ITEM_TYPE.GOLD_ROLLE_TICKET, tier => tier.m_gr_reduce_time == 1);

    readonly GameTables tables = world.Tables;
    readonly JackpotPools pools = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.roulette_list, List);
        commands.Add(cWebPacketCode.roulette_spin_daily, SpinDaily);
        commands.Add<SpinRequest>(cWebPacketCode.roulette_spin_silver, (player, request) => Spin(player, Silver, request.SpinType));
        commands.Add<SpinRequest>(cWebPacketCode.roulette_spin_gold, (player, request) => Spin(player, Gold, request.SpinType));
    }

    /// <summary>
    /// A live streak of 3 is sent as 2, which the client shows as day 4; with no live streak it
    /// sends -1, shown as day 1.
    /// </summary>
    Reply List(Player player) => Reply.With(new
    {
        roulette_data = new
        {
            // The client shows this plus two as the day of the next spin.
            dr_continue_days = LiveStreak(player) - 1,
            dr_spin_day = DaysSinceDailySpin(player),
            gr_freespin_sec = SecondsSinceFreeSpin(player, Gold),
            sr_freespin_sec = SecondsSinceFreeSpin(player, Silver),
            sr_dia_use_cnt = 0,
            sr_diaspin_day = 0,
        },
    });

    Reply SpinDaily(Player player)
    {
        if (DaysSinceDailySpin(player) == 0) return Refusal.DailyRouletteDone;
        if (DrawSegment(player, DailyWheel) is not { } segment) return Refusal.RouletteUnavailable;

        var state = player.Account.Roulettes;
        // Must come before DailySpunAt changes, because LiveStreak reads it and would take a
        // broken streak for a live one. A streak of 3 becomes 4 if the last spin was yesterday,
        // and 1 after a longer gap.
        state.Streak = LiveStreak(player) + 1;
        state.DailySpunAt = player.Now;

        var dayRate = tables.Constant($"DAILY_ROULETTE_ATTEND_BONUS_RATE_DAY{Math.Min(state.Streak, LastBonusDay)}");
        var tierRate = tables.Constant($"DAILY_ROULETTE_TIER_BONUS_RATE_{player.Tier}");
        var amount = player.Wallet.DrawAmount(segment);
        // The two rates are added and applied once: 1000 with rates of 5000 and 10000 gives 1000 +
        // 1000 * 15000 / 100000 = 1150. Multiplying comes first because whole division of the
        // rates alone would give 0.
        player.Wallet.Grant(segment.m_item_ref_no, amount + amount * (dayRate + tierRate) / WholeRate);
        return Reply.With(new
        {
            base_item_cnt = amount,
            continue_days = state.Streak,
            continue_day_add_rate = AsFraction(dayRate),
            tier_add_rate = AsFraction(tierRate),
            reward = player.Wallet.Reward,
        });
    }

    Reply Spin(Player player, TicketWheel wheel, ROULETTE_PAY_TYPE payment)
    {
        switch (payment)
        {
            case ROULETTE_PAY_TYPE.FREE:
                // The slack forgives a request that comes a little before the wait is over.
                if (SecondsSinceFreeSpin(player, wheel) + Calendar.Slack < CoolTime(player, wheel))
                    return Refusal.FreeRouletteNotReady;
                player.Account.Roulettes.FreeSpunAt[wheel.Number] = player.Now;
                break;
            case ROULETTE_PAY_TYPE.TICKET:
                if (!player.Wallet.TrySpend(wheel.Ticket, 1)) return Refusal.NotEnoughTickets;
                break;
            default:
                return Refusal.InvalidValue;
        }
        if (DrawSegment(player, wheel.Number) is not { } segment) return Refusal.RouletteUnavailable;

        if (JackpotOn(segment) is { } tier) pools.Award(player, JACKPOT_TYPE.ROYAL, tier);
        else player.Wallet.Grant(segment.m_item_ref_no, player.Wallet.DrawAmount(segment));
        if (wheel == Silver) PlayRecord.Saw(player, QUEST_TYPE.SILVER_ROULETTE_COUNT);
        return Reply.Paying(player.Wallet);
    }

    cDataForm_REF_REWARD? DrawSegment(Player player, uint wheel) =>
        tables.m_ref_roulette.Get(wheel, player.Tier) is { } row ? player.Wallet.DrawLine(row.m_reward_ref_no) : null;

    JACKPOT_WIN_TYPE? JackpotOn(cDataForm_REF_REWARD segment)
    {
        // Relies on the win types from MINI to GRAND having consecutive values. A segment wins a
        // tier when its item is the one that the reward table gives for that tier.
        for (var tier = JACKPOT_WIN_TYPE.MINI; tier <= JACKPOT_WIN_TYPE.GRAND; tier++)
            if (tables.m_ref_reward.GetWinTypeItemRefNo((int)tier) == segment.m_item_ref_no) return tier;
        return null;
    }

    long CoolTime(Player player, TicketWheel wheel)
    {
        if (!wheel.IsShorterFor(tables.m_ref_tier[(uint)player.Tier])) return FullCoolTime(wheel);
        // The ratio counts thousandths: a full wait of 3600 and a ratio of 200 give 3600 * 800 /
        // 1000 = 2880 seconds.
        return FullCoolTime(wheel) * (1000 - tables.Constant($"{wheel.Name}_ROULETTE_FREESPIN_COOLTIME_DECLINE_RATIO")) / 1000;
    }

    long FullCoolTime(TicketWheel wheel) => tables.Constant($"{wheel.Name}_ROULETTE_FREESPIN_COOLTIME_SEC");

    /// <summary>
    /// A wheel never spun for free reports one second more than its full wait, so its first free
    /// spin is ready at once.
    /// </summary>
    long SecondsSinceFreeSpin(Player player, TicketWheel wheel) =>
        player.Account.Roulettes.FreeSpunAt.TryGetValue(wheel.Number, out var at) ? player.Now - at : FullCoolTime(wheel) + 1;

    /// <summary>
    /// 0 means today, 1 yesterday and 2 any longer gap. The lower bound turns a spin dated after
    /// the player's current day into 0, which counts as spun today.
    /// </summary>
    static long DaysSinceDailySpin(Player player) =>
        Math.Clamp(Calendar.Day(player.Now) - Calendar.Day(player.Account.Roulettes.DailySpunAt), 0, StreakBroken);

    static int LiveStreak(Player player) => DaysSinceDailySpin(player) < StreakBroken ? player.Account.Roulettes.Streak : 0;

    /// <summary>
    /// A rate of 5000 becomes the text 0.05; the invariant culture keeps the decimal point whatever
    /// the server's locale.
    /// </summary>
    static string AsFraction(long rate) => FormattableString.Invariant($"{(decimal)rate / WholeRate}");

    /// <param name="Name">How the wheel's constants begin.</param>
    sealed record TicketWheel(uint Number, string Name, ITEM_TYPE Ticket, Predicate<cDataForm_REF_TIER> IsShorterFor);

    sealed record SpinRequest(ROULETTE_PAY_TYPE SpinType);
}
