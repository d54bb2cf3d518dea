namespace Lumivale.Formats;

/// <summary>One reward that can be taken a number of times in a period.</summary>
public sealed class cDataForm_REF_TIME_REWARD
{
    public uint m_idx;
    public uint m_ref_no;
    public uint m_sort_no; // the step of the ad ladder
    public uint m_type;
    public uint m_reset_type;
    public uint m_reset_value; // minutes
    public uint m_max_cnt;
    public uint m_item_ref_no;
    public uint m_item_cnt;
    public uint m_tier; // the least tier that it applies to
}

/// <summary>The time rewards.</summary>
public sealed class cData_REF_TIME_REWARD : RefTable<cDataForm_REF_TIME_REWARD>
{
    public List<cDataForm_REF_TIME_REWARD> GetList(TIME_REWARD_TYPE type) => Where(row => row.m_type == (uint)type);
}
