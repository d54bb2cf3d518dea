/*
 * Lists quests, takes the client's counts and pays rewards, all on the account's QuestState. Each
 * handler first calls AsOf, which clears what an earlier day or week left, so no stale progress is
 * read. Daily progress is stored per quest by AddCounts, while weekly progress is DailyClaims,
 * which Claim raises with each daily reward. CountOf, IsCleared and ClaimsOf cover that difference
 * for the handlers.
 */
namespace Lumivale.Server;

/// <summary>
/// Daily quests, which the client counts and uploads, and weekly ones, which are cleared by claiming dailies. An upload is
/// credited only up to what the server saw the player do today.
/// </summary>
sealed class Quests(World world) : IFeature
{
    readonly GameTables tables = world.Tables;

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.quest_list, List);
        commands.Add<UploadRequest>(cWebPacketCode.quest_value_update, AddCounts);
        commands.Add<ClaimRequest>(cWebPacketCode.quest_reward, Claim);
    }

    Reply List(Player player)
    {
        var state = player.Account.Quests.AsOf(player.Now);
        var quests = tables.m_ref_quest.Rows.Select(quest => new
        {
            quest_ref_no = quest.m_ref_no,
            quest_type = quest.m_condition_type,
            cnt = CountOf(quest, state),
            clear_flg = Wire.Flag(IsCleared(quest, state)),
            reward_flg = Wire.Flag(ClaimsOf(quest, state).Contains(quest.m_ref_no)),
            diff_day = 0,
            diff_week = 0,
        });
        return Reply.With(new { quest_clear_cnt = state.DailyClaims, quest_list = quests.ToList() });
    }

    Reply AddCounts(Player player, UploadRequest request)
    {
        var state = player.Account.Quests.AsOf(player.Now);
        List<object> totals = [];
        foreach (var added in request.QuestValueList)
        {
            // The pattern also fails for a null entry, which is refused along with negative
            // counts.
            if (added is not { AddCnt: >= 0 }) return Refusal.InvalidValue;
            if (tables.m_ref_quest.Find(added.QuestRefNo) is not { } quest || IsWeekly(quest)) return Refusal.UnknownQuest;

            // A kind missing from Seen reads as 0, so nothing is credited for it.
            var most = Math.Min(quest.m_condition_value, state.Seen.GetValueOrDefault((QUEST_TYPE)quest.m_condition_type));
            // With a count of 5, 4 added, 7 seen and a condition of 10, the total is min(9, 7) =
            // 7. The outer Max keeps a count from falling when the limit lies below it. The total
            // is stored at once, so a second entry for the same quest builds on it.
            var total = state.Counts[quest.m_ref_no] = Math.Max(CountOf(quest, state), Math.Min(CountOf(quest, state) + added.AddCnt, most));
            totals.Add(new { quest_ref_no = quest.m_ref_no, quest_value = total, clear_flg = Wire.Flag(IsCleared(quest, state)) });
        }
        return Reply.With(new { quest_data_list = totals });
    }

    Reply Claim(Player player, ClaimRequest request)
    {
        var state = player.Account.Quests.AsOf(player.Now);
        if (tables.m_ref_quest.Find(request.QuestRefNo) is not { } quest) return Refusal.UnknownQuest;
        if (!IsCleared(quest, state)) return Refusal.NothingToClaim;
        // Add returns false for a number already in the set, so one call both checks and records
        // the claim.
        if (!ClaimsOf(quest, state).Add(quest.m_ref_no)) return Refusal.QuestRewardTaken;

        var prize = tables.m_ref_quest_reward.GetRewardRefNo(quest.m_ref_no, (uint)player.Tier);
        player.Wallet.GrantGroup(prize, Prizes.AdMultiplier(request.AdFlg));
        cDataForm_REF_QUEST? clearedWeekly = null;
        if (!IsWeekly(quest))
        {
            state.DailyClaims++;
            // Equality names a weekly quest just on the claim that clears it: with conditions 5
            // and 10, the fifth claim names the first quest and the sixth names none, sent as 0.
            clearedWeekly = tables.m_ref_quest.Rows.Where(IsWeekly).FirstOrDefault(row => row.m_condition_value == state.DailyClaims);
        }
        return Reply.With(new
        {
            reward = player.Wallet.Reward,
            daily_quest_clear_cnt = state.DailyClaims,
            clear_week_quest_ref_no = clearedWeekly?.m_ref_no ?? 0,
        });
    }

    static bool IsWeekly(cDataForm_REF_QUEST quest) => quest.m_condition_type == (uint)QUEST_TYPE.WEEK_QUEST;

    /// <summary>
    /// Capped at the condition, so 7 daily claims show as 5 on a weekly quest that asks for 5.
    /// </summary>
    static long CountOf(cDataForm_REF_QUEST quest, QuestState state) =>
        Math.Min(IsWeekly(quest) ? state.DailyClaims : state.Counts.GetValueOrDefault(quest.m_ref_no), quest.m_condition_value);

    static bool IsCleared(cDataForm_REF_QUEST quest, QuestState state) => CountOf(quest, state) >= quest.m_condition_value;

    /// <summary>
    /// Hands out the set itself, not a copy, because Claim adds to it.
    /// </summary>
    static HashSet<uint> ClaimsOf(cDataForm_REF_QUEST quest, QuestState state) =>
        IsWeekly(quest) ? state.ClaimedThisWeek : state.ClaimedToday;

    sealed record UploadRequest(AddedCount?[] QuestValueList);

    sealed record AddedCount(uint QuestRefNo, int AddCnt);

    sealed record ClaimRequest(uint QuestRefNo, uint AdFlg);
}
