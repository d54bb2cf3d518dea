namespace Lumivale.Formats;

/// <summary>A table whose rows belong to one slot each and are also looked up by slot.</summary>
public abstract class SlotTable<TRow> : RefTable<TRow> where TRow : class, new()
{
    protected RowIndex<uint, TRow> BySlot { get; } = new();

    public override void Apply() => BySlot.Rebuild(Rows, SlotOf);

    /// <summary>The slot's rows in table order. The list is shared: copy it before changing it.</summary>
    public List<TRow> GetListBySlotRefNo(uint slot_ref_no) => BySlot[slot_ref_no];

    protected abstract uint SlotOf(TRow row);
}
