/*
 * Works out a player's tier and tells which benefits a tier brings. GetTier asks the level table
 * first and turns to the ranking rows here only when the level already gives the highest tier that
 * levels can give. Its search relies on the rows standing lowest tier first. The benefit checks
 * look a tier up by its key and want exactly 1 in the column, so an unknown tier has no benefits.
 */
namespace Lumivale.Formats;

/// <summary>One player tier and its benefits.</summary>
public sealed class cDataForm_REF_TIER
{
    public uint m_tier;
    public uint m_rank_type; // 1: by ranking position; 2: by ranking percentage; else by level
    /// <summary>
    /// Both ends belong to the range; they are positions or percentages according to m_rank_type.
    /// </summary>
    public uint m_rank_start;
    public uint m_rank_end;
    public uint m_dr_reward_up;
    public uint m_sns_reward_up;
    public uint m_ad_open;
    public uint m_add_exp_up;
    public uint m_sr_reduce_time;
    public uint m_gr_reduce_time;
    public uint m_rj_increase_time;
    public string m_benefits_on_1 = "";
    public string m_benefits_on_2 = "";
    public string m_benefits_on_3 = "";
    public string m_benefits_on_4 = "";
    public string m_benefits_on_5 = "";
    public string m_benefits_on_6 = "";
    public string m_benefits_on_7 = "";
    public string m_benefits_on_8 = "";
    public string m_benefits_on_9 = "";
    public string m_benefits_on_10 = "";
    public string m_benefits_on_11 = "";
    public string m_benefits_on_12 = "";
}

/// <summary>The tiers, lowest first.</summary>
public sealed class cData_REF_TIER(cData_REF_LEVEL levels) : RefTable<cDataForm_REF_TIER>
{
    const uint ByPosition = 1;
    const uint ByPercentage = 2;
    const int LowestTier = 1;
    const int Unranked = -1;

    /// <summary>A player's tier: that of the level, until the levels run out of tiers and the ranking takes over.</summary>
    public int GetTier(int level, int rank, int rank_per)
    {
        if (levels.Get((uint)level) is not { } levelRow) return LowestTier;
        if (levelRow.m_tier < levels.GetMaxTier()) return (int)levelRow.m_tier;

        // A player without a percentage counts as 100, so a range that reaches 100 takes them in.
        // An unranked position stays -1 and fits no range, as the bounds are unsigned.
        long percentage = rank_per == Unranked ? 100 : rank_per;
        // Goes from the highest tier down, so the best match wins. If tier 7 takes positions 1 to
        // 100 and tier 6 percentages 0 to 10, position 500 at 8 percent gives 6.
        for (int i = Rows.Count - 1; i >= 0; i--)
        {
            var row = Rows[i];
            // The first row not won by ranking ends the search: whoever missed the ranges above
            // gets this tier.
            if (row.m_rank_type is not (ByPosition or ByPercentage)) return (int)row.m_tier;
            long value = row.m_rank_type == ByPosition ? rank : percentage;
            if (row.m_rank_start <= value && value <= row.m_rank_end) return (int)row.m_tier;
        }
        return LowestTier;
    }

    public bool HasAdOpen(uint tier) => Get(tier)?.m_ad_open == 1;

    public bool HasSilverRouletteReduceTime(uint tier) => Get(tier)?.m_sr_reduce_time == 1;

    public bool HasGoldRouletteReduceTime(uint tier) => Get(tier)?.m_gr_reduce_time == 1;

    public bool HasDailyRouletteRewardUp(uint tier) => Get(tier)?.m_dr_reward_up == 1;

    public bool HasSnsRewardUp(uint tier) => Get(tier)?.m_sns_reward_up == 1;

    public bool HasRoyalJackpotIncreaseTime(uint tier) => Get(tier)?.m_rj_increase_time == 1;

    public uint GetADOpenTier() => First(row => row.m_ad_open == 1)?.m_tier ?? 0;
}
