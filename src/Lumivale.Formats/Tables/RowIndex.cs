namespace Lumivale.Formats;

/// <summary>Rows grouped by a column. Groups and their rows keep the order of adding.</summary>
public sealed class RowIndex<TKey, TRow> where TKey : notnull
{
    readonly OrderedDictionary<TKey, List<TRow>> groups = [];

    public IEnumerable<TKey> Keys => groups.Keys;

    public List<TRow>? First => groups.Count > 0 ? groups.GetAt(0).Value : null;

    /// <summary>The stored list, which callers share and must not change, or a new empty one.</summary>
    public List<TRow> this[TKey key] => groups.GetValueOrDefault(key) ?? [];

    public void Add(TKey key, TRow row)
    {
        if (!groups.TryGetValue(key, out var rows)) groups.Add(key, rows = []);
        rows.Add(row);
    }

    public void Rebuild(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf)
    {
        groups.Clear();
        foreach (var row in rows) Add(keyOf(row), row);
    }
}
