/*
 * Pins table lookups in which a wrong row would still look plausible: tiers, filler symbols, prize
 * segments and challenge missions. Each test adds its rows straight to GameTables, so no file is
 * read, and picks rows that only the right rule tells apart. xUnit builds a new instance for each
 * case, so rows do not pile up in the field.
 */
namespace Lumivale.Client.Tests;

public sealed class TableLookupTests
{
    readonly GameTables tables = new();

    /// <summary>
    /// Level 2 reaches tier 2, the highest that levels give, and only then do the ranking rows
    /// count. 50 percent is the last that earns tier 3, and rank 3 at 5 percent fits both ranking
    /// rows and gets the higher tier 4. Level 77 has no row and gets tier 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(2, 0, -1, 2)]
    [InlineData(2, 9, 51, 2)]
    [InlineData(2, 9, 50, 3)]
    [InlineData(2, 3, 5, 4)]
    [InlineData(77, 1, 0, 1)]
    public void The_ranking_sets_the_tier_only_from_the_top_level_tier_on(int level, int rank, int percentage, int tier)
    {
        tables.m_ref_level.Add(new() { m_level = 1, m_tier = 1 });
        tables.m_ref_level.Add(new() { m_level = 2, m_tier = 2 });
        tables.m_ref_tier.Add(new() { m_tier = 1 });
        tables.m_ref_tier.Add(new() { m_tier = 2 });
        tables.m_ref_tier.Add(new() { m_tier = 3, m_rank_type = 2, m_rank_end = 50 });
        tables.m_ref_tier.Add(new() { m_tier = 4, m_rank_type = 1, m_rank_start = 1, m_rank_end = 3 });

        Assert.Equal(tier, tables.m_ref_tier.GetTier(level, rank, percentage));
        Assert.Equal(2u, tables.m_ref_level.GetTierNeedLevel(4));
    }

    [Fact]
    public void The_filler_symbols_leave_out_blanks_and_any_excepted_digit()
    {
        foreach (var (number, type, icon) in new[] { (1u, "0", "."), (2u, "12", "a"), (3u, "4", "b"), (4u, "1", "c") })
        {
            tables.m_ref_symbols.Add(new() { m_ref_no = number, m_slot_ref_no = 9, m_type = type, m_symbol_icon = icon });
        }
        tables.Apply();

        // Row 2 is left out for the digit 2 in its type 12, as row 4 with type 1 stays.
        Assert.Equal([3u, 4u], tables.m_ref_symbols.GetListBySlotRefNo(9, false, SYMBOL_TYPE.WILD).Select(row => row.m_ref_no));
        Assert.Equal(4, tables.m_ref_symbols.GetListBySlotRefNo(9, true).Count);
    }

    /// <summary>
    /// Segments count from 0 inside group 2, so group 1, whose range would take 9, is not searched.
    /// The last amount would become 20 and hit segment 0 if it were cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData(9, -1)]
    [InlineData(20, 0)]
    [InlineData(21, 2)]
    [InlineData((1L << 32) + 20, -1)]
    public void A_prize_finds_its_segment_within_its_own_group(long amount, int segment)
    {
        (uint Group, uint Item, uint Min, uint Max)[] lines = [(1, 5, 1, 99), (2, 5, 10, 20), (2, 161001004, 1, 1), (2, 5, 21, 30)];
        foreach (var (index, (group, item, min, max)) in lines.Index())
        {
            tables.m_ref_reward.Add(
                new() { m_idx = (uint)index, m_ref_no = group, m_item_ref_no = item, m_item_min_cnt = min, m_item_max_cnt = max });
        }

        Assert.Equal(segment, tables.m_ref_reward.GetSortRewardIdx(2, 5, amount));
        Assert.Equal(1, tables.m_ref_reward.GetSortRewardIdxByJackpot(2, (int)JACKPOT_WIN_TYPE.GRAND));
    }

    [Fact]
    public void A_steps_missions_are_numbered_within_its_grade_and_keep_their_order()
    {
        tables.m_ref_challenge.Add(new() { m_step_ref_no = 1, m_ref_no = 1, m_grade = 2, m_sort_no = 8 });
        tables.m_ref_challenge.Add(new() { m_step_ref_no = 2, m_ref_no = 1, m_grade = 2, m_sort_no = 7 });
        for (uint key = 40; key > 0; key--)
        {
            tables.m_ref_challenge_mission.Add(new() { m_ref_no = key, m_challenge_info = 1, m_grade = 2, m_sort_no = key % 10 });
        }

        // Sort number 7 is the lowest of grade 2 and so its step 1, which selects the missions
        // with m_sort_no 1. They come in the order they were added, not by key.
        Assert.Equal([31u, 21u, 11u, 1u], tables.m_ref_challenge_mission.GetMissionList(1, 2, 7).Select(row => row.m_ref_no));
        // Sort number 9 lies past the last step, 8, and is still answered with grade 2.
        Assert.Equal(2u, tables.m_ref_challenge.GetGrade(1, 9));
    }
}
