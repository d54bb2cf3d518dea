namespace Lumivale.Formats;

/// <summary>What a number of special symbols gives on one slot.</summary>
public sealed class cDataForm_REF_SPECIAL_SYMBOL_DECKS
{
    public uint m_ref_no;
    public uint m_slot_ref_no;
    public uint m_symbol_type;
    public uint m_value_01;
    public uint m_value_02;
    public uint m_value_03;
    public uint m_value_04;
    public uint m_value_05;
    public uint m_value_06;
    public uint m_value_07;
    public uint m_value_08;
    public uint m_value_09;
    public uint m_value_10;

    /// <summary>The award for that many symbols; 0 for none.</summary>
    public uint Value(int count) => count switch
    {
        1 => m_value_01,
        2 => m_value_02,
        3 => m_value_03,
        4 => m_value_04,
        5 => m_value_05,
        6 => m_value_06,
        7 => m_value_07,
        8 => m_value_08,
        9 => m_value_09,
        10 => m_value_10,
        _ => 0,
    };
}

/// <summary>The awards of the scatter, free-spin, jackpot and bonus symbols.</summary>
public sealed class cData_REF_SPECIAL_SYMBOL_DECKS : SlotTable<cDataForm_REF_SPECIAL_SYMBOL_DECKS>
{
    const int MaxCount = 10;

    /// <summary>The fewest free-spin symbols that pay; 0 when none do.</summary>
    public int GetMinFreeSpin(uint slot_ref_no)
    {
        foreach (var row in GetListBySlotRefNo(slot_ref_no))
        {
            if (row.m_symbol_type != (uint)SYMBOL_TYPE.FREE_SPIN) continue;
            for (int count = 1; count <= MaxCount; count++)
            {
                if (row.Value(count) != 0) return count;
            }
        }
        return 0;
    }

    protected override uint SlotOf(cDataForm_REF_SPECIAL_SYMBOL_DECKS row) => row.m_slot_ref_no;
}
