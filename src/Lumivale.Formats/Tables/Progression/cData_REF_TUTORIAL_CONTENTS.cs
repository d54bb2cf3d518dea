/*
 * Groups the steps by m_group_ref_no, so that one lookup gives a tutorial's steps in table order;
 * Apply must follow each refill, or lookups go on giving the old steps.
 */
namespace Lumivale.Formats;

/// <summary>One step of a tutorial.</summary>
public sealed class cDataForm_REF_TUTORIAL_CONTENTS
{
    public uint m_ref_no;
    public uint m_group_ref_no;
    public uint m_type;
    public uint m_location_type;
    [Translated] public string m_message = "";
    public int m_message_box_width;
    public uint m_auto_skip_time;
    public uint m_skip_available;
    public uint m_delay_time; // milliseconds
    public int m_focus_object_idx;
}

/// <summary>The tutorial steps, in the order in which they are shown.</summary>
public sealed class cData_REF_TUTORIAL_CONTENTS : RefTable<cDataForm_REF_TUTORIAL_CONTENTS>
{
    readonly RowIndex<uint, cDataForm_REF_TUTORIAL_CONTENTS> content_dic = new();

    public override void Apply() => content_dic.Rebuild(Rows, row => row.m_group_ref_no);

    /// <summary>
    /// An unknown group gives a new empty list; a known one gives the stored list, which callers
    /// must not change.
    /// </summary>
    public List<cDataForm_REF_TUTORIAL_CONTENTS> GetListByGroupRefNo(uint group_ref_no) => content_dic[group_ref_no];
}
