/*
 * Lists and pays rewards that are counted by type in the account. Both commands go through
 * CurrentRecord, which creates a missing record and resets one whose period is over, so even
 * listing can change the account. A claim then picks its table row, looks for objections, sends
 * the gift if it is one, pays by mail or wallet, and only then counts itself.
 */
namespace Lumivale.Server;

/// <summary>
/// Rewards that can be had so often a period: for sharing, ads, a refill, invitations, gifts, and the host's daily gift.
/// </summary>
sealed class TimeRewards(World world) : IFeature
{
    const int SecondsBetweenAds = 300;
    const int AdSteps = 6;
    const int AdStepsWhenOpen = 8;
    const string HostName = "Sally";

    /// <summary>The faces of the reel that multiplies an ad's reward.</summary>
    static readonly int[] AdBonusReel = [1, 1, 1, 1, 1, 1, 1, 2, 2, 3];

    readonly GameTables tables = world.Tables;
    readonly DealTerms deals = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.get_time_reward_list, List);
        commands.Add<ClaimRequest>(cWebPacketCode.get_time_reward, Claim);
    }

    Reply List(Player player) => Reply.With(new
    {
        time_reward_list = Array.ConvertAll(Enum.GetValues<TIME_REWARD_TYPE>(), type =>
        {
            var record = CurrentRecord(player, type);
            // With nothing taken in this period UpdateTime is 0, so counting from now makes both
            // differences 0.
            var since = record.Count == 0 ? player.Now : record.UpdateTime;
            return new
            {
                type,
                diff_day = Calendar.Day(player.Now) - Calendar.Day(since),
                diff_sec = player.Now - since,
                reward_all_cnt = record.Total,
                reward_cnt = record.Count,
                update_time = record.UpdateTime,
            };
        }),
    });

    Reply Claim(Player player, ClaimRequest request)
    {
        var type = request.TimeRewardType;
        if (!Enum.IsDefined(type)) return Refusal.InvalidValue;

        var record = CurrentRecord(player, type);
        var row = RowFor(player, type, record.Count);
        if (Objection(player, type, record, row) is { } refusal) return refusal;
        // Runs before anything is paid or counted, so an unsent gift uses up no claim. After a
        // sent one, the sender is paid from the same row below.
        if (type == TIME_REWARD_TYPE.FRIEND_GIFT && SendGift(player, request.SenderSnsId ?? "", record, row) is { } unsent)
            return unsent;
        if (type == TIME_REWARD_TYPE.FRIEND_GIFT) PlayRecord.Saw(player, QUEST_TYPE.FRIEND_SOCIAL_POINT_COUNT);

        // The reel holds seven 1s, two 2s and one 3: an ad row of 500 pays 500, 1000 or 1500.
        var bonus = type == TIME_REWARD_TYPE.AD_REWARD ? world.Random.Pick(AdBonusReel) : 1;

        // The host's gift has no popup of its own: the player finds it in the mailbox.
        if (type == TIME_REWARD_TYPE.SALLY_GIFT)
            player.Account.Mail.Deliver(MAIL_TYPE.SALLY_GIFT, row.m_item_ref_no, row.m_item_cnt, HostName, player.Now);
        else
            player.Wallet.Grant(row.m_item_ref_no, (long)row.m_item_cnt * bonus);

        record.Count++;
        record.Total++;
        record.UpdateTime = player.Now;
        if (type == TIME_REWARD_TYPE.GOLD_REFILL) deals.Open(player.Account, player.Now, DEAL_SHOP_ITEM_TYPE.GOLD_REFILL, _ => true);
        return Reply.With(new { reward = player.Wallet.Reward, reward_cnt = record.Count, reward_bonus = bonus });
    }

    /// <summary>
    /// The arms are tried in order, so ads answer only to their wait and never reach the count
    /// limit. A maximum of 0 means no limit. A new or reset record has UpdateTime 0, so a new day
    /// also ends the wait for an ad.
    /// </summary>
    Refusal? Objection(Player player, TIME_REWARD_TYPE type, TimeRewardRecord record, cDataForm_REF_TIME_REWARD row) => type switch
    {
        TIME_REWARD_TYPE.AD_REWARD => Calendar.IsDue(record.UpdateTime + SecondsBetweenAds, player.Now) ? null : Refusal.TooEarly,
        _ when row.m_max_cnt > 0 && record.Count >= row.m_max_cnt => Refusal.LimitReached,
        TIME_REWARD_TYPE.GOLD_REFILL when player.Wallet.Gold >= tables.Constant("REFILL_COIN_CONDITION") => Refusal.NothingToClaim,
        _ => null,
    };

    static Refusal? SendGift(Player player, string snsId, TimeRewardRecord record, cDataForm_REF_TIME_REWARD row)
    {
        var today = Calendar.Day(player.Now);
        if (player.Store.FindBySnsId(snsId) is not { } friend || friend.Id == player.Account.Id) return Refusal.FriendNotFound;

        // Only today's gifts are kept, so TryAdd fails just for a friend who already got one
        // today.
        record.GiftDays = record.GiftDays.Where(gift => gift.Value == today).ToDictionary();
        if (!record.GiftDays.TryAdd(snsId, today)) return Refusal.GiftAlreadySent;

        friend.Mail.Deliver(MAIL_TYPE.SOCAL_POINT, row.m_item_ref_no, row.m_item_cnt, player.Account.Name, player.Now);
        player.Store.Save(friend);
        return null;
    }

    /// <summary>The player's record of the type, begun anew if its period is over.</summary>
    TimeRewardRecord CurrentRecord(Player player, TIME_REWARD_TYPE type)
    {
        var records = player.Account.TimeRewards;
        if (!records.TryGetValue(type, out var record)) return records[type] = new TimeRewardRecord();

        // The count may still be the old period's. It steers the row only for ads, whose period is
        // a day whatever the row says.
        var row = RowFor(player, type, record.Count);
        var (last, now) = (record.UpdateTime, player.Now);
        // Days, weeks and months turn with the calendar, while minutes run from the last claim:
        // with a value of 30, each claim puts the reset 30 minutes off. Other reset types never
        // end a period.
        var isOver = (type == TIME_REWARD_TYPE.AD_REWARD ? RESET_TYPE.DAY : (RESET_TYPE)row.m_reset_type) switch
        {
            RESET_TYPE.DAY => Calendar.Day(now) > Calendar.Day(last),
            RESET_TYPE.MINUTE => Calendar.IsDue(last + row.m_reset_value * Calendar.Minute, now),
            RESET_TYPE.WEEK => Calendar.Week(now) > Calendar.Week(last),
            RESET_TYPE.MONTH => Calendar.Month(now) > Calendar.Month(last),
            _ => false,
        };
        // Total and GiftDays outlive the period.
        if (isOver) (record.Count, record.UpdateTime) = (0, 0);
        return record;
    }

    /// <summary>The row of the highest tier that the player has reached; for ads, of the next step of the ladder.</summary>
    cDataForm_REF_TIME_REWARD RowFor(Player player, TIME_REWARD_TYPE type, int taken)
    {
        var rows = tables.m_ref_time_reward.GetList(type);
        var playerTier = (uint)player.Tier;
        // Tiers above the player's count as 0: with rows for tiers 0, 2 and 5, a player of tier 3
        // gets 2. Max throws on an empty list, so a type needs at least one row.
        var tier = rows.Max(row => row.m_tier <= playerTier ? row.m_tier : 0);

        // Past the ladder's end, its last open step pays again.
        var step = Math.Min(taken + 1, tables.m_ref_tier.HasAdOpen(playerTier) ? AdStepsWhenOpen : AdSteps);
        // After 0 ads the step is 1; after 9 it is 6, or 8 where the tier has ads open. If no row
        // matches, the last one serves.
        return rows.Find(row => row.m_tier == tier && (type != TIME_REWARD_TYPE.AD_REWARD || row.m_sort_no == step)) ?? rows[^1];
    }

    /// <param name="SenderSnsId">Despite its name, the friend who receives the gift.</param>
    sealed record ClaimRequest(TIME_REWARD_TYPE TimeRewardType, string? SenderSnsId = null);
}
