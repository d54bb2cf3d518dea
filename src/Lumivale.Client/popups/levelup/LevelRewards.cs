/*
 * Turns a climb from one level to another into reward cards, read from the reference tables.
 * GetLevelupTotalRewardList joins the cards in a fixed order: tier, bet, then items. The starting
 * level is left out and the reached one is included, so a caller asks for the next level with
 * level and level + 1.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the levels above <c>prevLevel</c>, up to and with <c>newLevel</c>, bring.</summary>
public static class LevelRewards
{
    public static List<RewardResultCellData> GetLevelupTotalRewardList(int prevLevel, int newLevel) =>
    [
        .. GetTierList(Tables.m_ref_level.GetTierNeedLevelList(), prevLevel, newLevel),
        .. GetBetgoldList(prevLevel, newLevel),
        .. GetRewardItemList(prevLevel, newLevel),
    ];

    /// <summary>The lowest tier that is reached, if any.</summary>
    public static List<RewardResultCellData> GetTierList(List<uint> tierNeedLevelList, int prevLevel, int newLevel)
    {
        // FindIndex gives -1 when nothing matches, so adding 1 makes 0 mean "no tier" and numbers
        // the tiers from 1. With needed levels 1, 10 and 50, going from 9 to 12 matches index 1,
        // which is tier 2.
        int tier = tierNeedLevelList.FindIndex(level => prevLevel < level && level <= newLevel) + 1;
        return tier > 0 ? [new() { rewardType = RewardResultCellData.REWARD_TYPE.TIER, tier = tier }] : [];
    }

    /// <summary>One card, however many bets are unlocked.</summary>
    public static List<RewardResultCellData> GetBetgoldList(int prevLevel, int newLevel) =>
        Levels(prevLevel, newLevel).Any(Tables.m_ref_betgolds.IsOpenBetgoldLock)
            ? [new() { rewardType = RewardResultCellData.REWARD_TYPE.BET_UP }]
            : [];

    /// <summary>
    /// Levels without a table row are skipped. Rows with the same item become one group with a
    /// summed count, so 5 at level 11 and 5 at level 12 show as 10.
    /// </summary>
    public static List<RewardResultCellData> GetRewardItemList(int prevLevel, int newLevel) =>
    [
        .. Levels(prevLevel, newLevel)
            .Select(level => Tables.m_ref_level.Find(level)).OfType<cDataForm_REF_LEVEL>()
            .GroupBy(row => row.m_item_ref_no)
            .SelectMany(rows => CardsOf(Tables.m_ref_item.Find(rows.Key), rows.Sum(row => row.m_item_cnt))),
    ];

    /// <summary>
    /// An unknown item gives no card. A CARD item is replaced by the lines of the reward list its
    /// m_value_01 points to, each with that line's own count.
    /// </summary>
    static IEnumerable<RewardResultCellData> CardsOf(cDataForm_REF_ITEM? item, long total) => item switch
    {
        null => [],
        { m_item_type: (uint)ITEM_TYPE.CARD } => Tables.m_ref_reward.GetListByRefNo(item.m_value_01)
            .Select(line => RewardResultCellData.Item(line.m_item_ref_no, line.m_item_min_cnt)),
        _ => [RewardResultCellData.Item(item.m_ref_no, total)],
    };

    /// <summary>
    /// From 9 to 12 this gives 10, 11 and 12. Without Math.Max, Range would throw when newLevel is
    /// below prevLevel; with it the result is empty.
    /// </summary>
    static IEnumerable<uint> Levels(int prevLevel, int newLevel) =>
        Enumerable.Range(prevLevel + 1, Math.Max(0, newLevel - prevLevel)).Select(level => (uint)level);
}
