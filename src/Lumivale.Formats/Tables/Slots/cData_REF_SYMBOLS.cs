namespace Lumivale.Formats;

/// <summary>One reel symbol of one slot.</summary>
public sealed class cDataForm_REF_SYMBOLS
{
    public uint m_ref_no;
    public uint m_slot_ref_no;
    [Translated] public string m_symbols_name = "";
    public string m_type = ""; // one digit for each SYMBOL_TYPE that it has
    public string m_symbol_icon = ""; // "." marks the empty symbol
    public string m_win_effect = "";

    public bool HasType(SYMBOL_TYPE type) => m_type.Contains((char)('0' + (int)type));
}

/// <summary>The reel symbols.</summary>
public sealed class cData_REF_SYMBOLS : SlotTable<cDataForm_REF_SYMBOLS>
{
    /// <summary>A new list of the slot's symbols, without those that have one of the excepted types.</summary>
    public List<cDataForm_REF_SYMBOLS> GetListBySlotRefNo(
        uint slot_ref_no, bool use_empty_symbol, params IEnumerable<SYMBOL_TYPE> exception_symbols) =>
        GetListBySlotRefNo(slot_ref_no)
            .FindAll(row => (use_empty_symbol || row.m_symbol_icon != None) && !exception_symbols.Any(row.HasType));

    protected override uint SlotOf(cDataForm_REF_SYMBOLS row) => row.m_slot_ref_no;
}
