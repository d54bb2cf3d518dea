namespace Lumivale.Formats;

/// <summary>The wheel of one roulette for a tier.</summary>
public sealed class cDataForm_REF_ROULETTE
{
    public uint m_idx;
    public uint m_ref_no;
    public uint m_reward_ref_no; // the group whose rows are the segments
    public uint m_tier; // 0: every tier
}

/// <summary>The roulette wheels.</summary>
public sealed class cData_REF_ROULETTE : RefTable<cDataForm_REF_ROULETTE>
{
    public cDataForm_REF_ROULETTE? Get(uint ref_no, int tier) =>
        First(row => row.m_ref_no == ref_no && (row.m_tier == 0 || row.m_tier == tier));
}
