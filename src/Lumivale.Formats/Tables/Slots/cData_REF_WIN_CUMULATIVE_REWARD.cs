namespace Lumivale.Formats;

/// <summary>One win gauge of one slot.</summary>
public sealed class cDataForm_REF_WIN_CUMULATIVE_REWARD
{
    public uint m_idx;
    public uint m_slot_ref_no;
    public uint m_src_item_ref_no; // the win-point item that fills it
    public uint m_src_item_cnt;
    public uint m_target_gold;
    public uint m_target_reward_ref_no;
}

/// <summary>The win gauges.</summary>
public sealed class cData_REF_WIN_CUMULATIVE_REWARD : RefTable<cDataForm_REF_WIN_CUMULATIVE_REWARD>
{
    public cDataForm_REF_WIN_CUMULATIVE_REWARD? Get(uint slot_ref_no, uint src_item_ref_no) =>
        First(row => row.m_slot_ref_no == slot_ref_no && row.m_src_item_ref_no == src_item_ref_no);
}
