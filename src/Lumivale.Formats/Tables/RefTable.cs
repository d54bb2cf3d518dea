namespace Lumivale.Formats;

/// <summary>A reference table as the file readers and writers see it, whatever its rows.</summary>
public abstract class RefTable
{
    /// <summary>What a name column holds where there is no name.</summary>
    public const string None = ".";

    public abstract RowLayout Layout { get; }

    public abstract IReadOnlyList<object> UntypedRows { get; }

    internal Action<string>? LogMiss { get; set; }

    public abstract void Refill(IEnumerable<object> rows);

    /// <summary>Rebuilds the table's secondary indexes, which keep the previous rows until then.</summary>
    public virtual void Apply()
    {
    }
}

/// <summary>Rows by their first column, in file order. Of several rows with one key the first counts.</summary>
public abstract class RefTable<TRow> : RefTable where TRow : class, new()
{
    static readonly RowLayout RowLayout = new(typeof(TRow));

    readonly Dictionary<uint, TRow> list = [];
    readonly List<TRow> ordered = [];

    public override RowLayout Layout => RowLayout;

    public override IReadOnlyList<object> UntypedRows => ordered;

    /// <summary>All rows, without the copy that <see cref="ToList"/> makes.</summary>
    public IReadOnlyList<TRow> Rows => ordered;

    /// <summary>The row of a key that is known to exist.</summary>
    public TRow this[uint key] => Find(key) ?? throw new KeyNotFoundException(MissMessage(key));

    public void Clear()
    {
        list.Clear();
        ordered.Clear();
    }

    public bool Add(TRow row)
    {
        if (!list.TryAdd(RowLayout.KeyOf(row), row)) return false;
        ordered.Add(row);
        return true;
    }

    public override void Refill(IEnumerable<object> rows)
    {
        Clear();
        foreach (TRow row in rows) Add(row);
    }

    /// <summary>The row of a key, or nothing and a line in the log.</summary>
    public TRow? Get(uint key)
    {
        var row = Find(key);
        if (row is null) LogMiss?.Invoke(MissMessage(key));
        return row;
    }

    /// <summary>The row of a key that may well be absent.</summary>
    public TRow? Find(uint key) => list.GetValueOrDefault(key);

    public List<TRow> ToList() => [.. ordered];

    protected TRow? First(Predicate<TRow> match) => ordered.Find(match);

    protected List<TRow> Where(Predicate<TRow> match) => ordered.FindAll(match);

    /// <summary>The greatest value of a column; 0 for an empty table.</summary>
    protected uint Max(Func<TRow, uint> column)
    {
        uint max = 0;
        foreach (var row in ordered) max = Math.Max(max, column(row));
        return max;
    }

    static string MissMessage(uint key) => $"{typeof(TRow).Name} Key Error: {key}";
}
