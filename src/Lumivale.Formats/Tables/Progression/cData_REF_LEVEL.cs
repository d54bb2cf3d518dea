namespace Lumivale.Formats;

/// <summary>One player level.</summary>
public sealed class cDataForm_REF_LEVEL
{
    public uint m_level;
    public uint m_exp; // the total experience that completes it
    public uint m_item_ref_no;
    public uint m_item_cnt;
    public uint m_tier;
    public uint m_bet_gold_sort_no; // the bet step recommended on reaching it; 0: none
}

/// <summary>The levels.</summary>
public sealed class cData_REF_LEVEL : RefTable<cDataForm_REF_LEVEL>
{
    public uint GetMaxLevel() => Max(row => row.m_level);

    public uint GetMaxTier() => Max(row => row.m_tier);

    /// <summary>The least level that gives a tier. The ranked tiers need the level of the top level tier.</summary>
    public uint GetTierNeedLevel(uint tier)
    {
        tier = Math.Min(tier, GetMaxTier());
        return Where(row => row.m_tier == tier).MinBy(row => row.m_level)?.m_level ?? 1;
    }

    public List<uint> GetTierNeedLevelList() =>
        [.. Enumerable.Range(1, (int)GetMaxTier()).Select(tier => GetTierNeedLevel((uint)tier))];
}
