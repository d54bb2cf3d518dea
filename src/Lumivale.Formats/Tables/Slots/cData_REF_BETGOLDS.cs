namespace Lumivale.Formats;

/// <summary>One bet amount of one slot.</summary>
public sealed class cDataForm_REF_BETGOLDS
{
    public uint m_ref_no;
    public uint m_sort_no;
    public uint m_slot_ref_no;
    public uint m_level;
    public uint m_group; // bet class 1 to 3
    public uint m_bet_gold;
    public uint m_hidden; // 1: offered once the slot's puzzle has reached step 3
}

/// <summary>The bet ladders.</summary>
public sealed class cData_REF_BETGOLDS : SlotTable<cDataForm_REF_BETGOLDS>
{
    public uint GetBetGroupStartLevel(uint slot_ref_no, long bet_group) =>
        GetListBySlotRefNo(slot_ref_no).Find(row => row.m_group == bet_group)?.m_level ?? 0;

    /// <summary>Whether a bet unlocks at exactly that level. All slots share their levels, so the first answers for all.</summary>
    public bool IsOpenBetgoldLock(uint level) => BySlot.First?.Exists(row => row.m_level == level) ?? false;

    protected override uint SlotOf(cDataForm_REF_BETGOLDS row) => row.m_slot_ref_no;
}
