/*
 * Holds the boxes as rows whose public fields, in declaration order, are the record's columns, so
 * reordering them breaks reading.
 */
namespace Lumivale.Formats;

/// <summary>What one box may hold.</summary>
public sealed class cDataForm_REF_BOX
{
    public uint m_ref_no;
    public uint m_item_min_cnt;
    public uint m_item_max_cnt;
    public uint m_reward_ref_no_01;
    public uint m_reward_ref_no_02;
    public uint m_reward_ref_no_03;
}

/// <summary>The boxes.</summary>
public sealed class cData_REF_BOX : RefTable<cDataForm_REF_BOX>;
