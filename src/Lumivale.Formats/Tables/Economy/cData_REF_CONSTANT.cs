namespace Lumivale.Formats;

/// <summary>One named number.</summary>
public sealed class cDataForm_REF_CONSTANT
{
    public uint m_ref_no;
    public string m_key = "";
    public ulong m_value;
}

/// <summary>The designers' constants.</summary>
public sealed class cData_REF_CONSTANT : RefTable<cDataForm_REF_CONSTANT>
{
    readonly Dictionary<string, ulong> constList = [];

    public override void Apply()
    {
        constList.Clear();
        foreach (var row in Rows) constList.TryAdd(row.m_key, row.m_value);
    }

    /// <summary>The constant's value; 0 when there is no such constant.</summary>
    public ulong GetValue(string key) => constList.GetValueOrDefault(key);
}
