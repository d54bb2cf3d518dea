namespace Lumivale.Formats;

/// <summary>The reward of one quest for one tier.</summary>
public sealed class cDataForm_REF_QUEST_REWARD
{
    public uint m_ref_no;
    public uint m_quest_ref_no;
    public uint m_reward_ref_no;
    public uint m_tier;
}

/// <summary>The quest rewards.</summary>
public sealed class cData_REF_QUEST_REWARD : RefTable<cDataForm_REF_QUEST_REWARD>
{
    public uint GetRewardRefNo(uint quest_ref_no, uint tier) =>
        First(row => row.m_quest_ref_no == quest_ref_no && row.m_tier == tier)?.m_reward_ref_no ?? 0;
}
