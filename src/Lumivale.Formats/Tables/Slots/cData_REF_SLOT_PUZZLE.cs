namespace Lumivale.Formats;

/// <summary>One piece of a slot's collection puzzle.</summary>
public sealed class cDataForm_REF_SLOT_PUZZLE
{
    public uint m_item_ref_no;
    public uint m_slot_ref_no;
    public string m_icon = "";
}

/// <summary>The puzzle pieces, by item number.</summary>
public sealed class cData_REF_SLOT_PUZZLE : SlotTable<cDataForm_REF_SLOT_PUZZLE>
{
    protected override uint SlotOf(cDataForm_REF_SLOT_PUZZLE row) => row.m_slot_ref_no;
}
