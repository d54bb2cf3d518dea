namespace Lumivale.Server;

/// <summary>Lookups in the reference tables that only the server needs.</summary>
static class TableLookups
{
    public static long Constant(this GameTables tables, string key) => (long)tables.m_ref_constant.GetValue(key);

    /// <summary>The item that stands for a currency.</summary>
    public static uint Currency(this GameTables tables, ITEM_TYPE type) =>
        tables.m_ref_item.GetByItemType(type)?.m_ref_no ?? throw new InvalidDataException($"The item table has no {type}.");

    public static ITEM_TYPE TypeOf(this GameTables tables, uint item) => (ITEM_TYPE)(tables.m_ref_item.Find(item)?.m_item_type ?? 0);

    /// <summary>The most of an item that a player can hold.</summary>
    public static long CapOf(this GameTables tables, uint item) =>
        long.TryParse(tables.m_ref_item[item].m_max_cnt, out var cap) && cap > 0 ? cap : long.MaxValue;
}
