namespace Lumivale.Formats;

/// <summary>One kind of item.</summary>
public sealed class cDataForm_REF_ITEM
{
    public uint m_ref_no;
    [Translated] public string m_name = "";
    [Translated] public string m_explain = "";
    public uint m_item_type;
    public string m_max_cnt = ""; // the holding cap as a 64-bit decimal; "0" for none
    public uint m_value_01; // a booster's BOOSTER_TYPE; a card's reward group
    public uint m_value_02; // a booster's duration in seconds
    public uint m_value_03;
    public string m_icon_name = "";
}

/// <summary>The items.</summary>
public sealed class cData_REF_ITEM : RefTable<cDataForm_REF_ITEM>
{
    /// <summary>The item of a currency; nothing for the types that have many items.</summary>
    public cDataForm_REF_ITEM? GetByItemType(ITEM_TYPE type)
    {
        if (type is not (ITEM_TYPE.GOLD or (>= ITEM_TYPE.ROYAL_COIN and <= ITEM_TYPE.PIGGY_BANK))) return null;
        // A plain loop, as the currencies come first: the server asks for them several times a spin.
        var rows = Rows;
        for (var i = 0; i < rows.Count; i++)
            if (rows[i].m_item_type == (uint)type) return rows[i];
        return null;
    }

    public List<cDataForm_REF_ITEM> GetListByItemType(ITEM_TYPE type) => Where(row => row.m_item_type == (uint)type);
}
