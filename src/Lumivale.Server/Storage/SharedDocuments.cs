using System.Text.Json;

namespace Lumivale.Server;

/// <summary>
/// The documents that belong to no account, kept in memory once read or written: in the day's last half hour every request
/// asks whether tomorrow's ranking board is settled, and reading and parsing the whole board each time held up every spin.
/// </summary>
/// <remarks>
/// A document is a value: what is found is never changed, and a change is saved as a new document. What a piece of work saves
/// is known to later work only as that work and then its transaction are kept, and forgotten when either is taken back.
/// </remarks>
sealed class SharedDocuments(Sql sql)
{
    readonly Dictionary<string, object?> committed = [];
    readonly Dictionary<string, object?> inTransaction = [];
    readonly Dictionary<string, object?> inWork = [];

    public T? Find<T>(string name) where T : class
    {
        if (Known(name, out var known)) return known is T or null ? (T?)known : Read<T>(name);
        // What the disk holds here is what was last committed, or the running work would know it from its own.
        var document = Read<T>(name);
        committed[name] = document;
        return document;
    }

    public void Save<T>(string name, T document) where T : class
    {
        sql.Execute("INSERT OR REPLACE INTO shared VALUES ($1, $2)", name, JsonSerializer.Serialize(document));
        inWork[name] = document;
    }

    public void Kept() => MoveAll(inWork, inTransaction);

    public void Undone() => inWork.Clear();

    public void Committed() => MoveAll(inTransaction, committed);

    public void RolledBack()
    {
        inWork.Clear();
        inTransaction.Clear();
    }

    T? Read<T>(string name) where T : class =>
        sql.Scalar<string>("SELECT document FROM shared WHERE name = $1", name) is { } json ? JsonSerializer.Deserialize<T>(json) : null;

    bool Known(string name, out object? document) =>
        inWork.TryGetValue(name, out document) || inTransaction.TryGetValue(name, out document) || committed.TryGetValue(name, out document);

    static void MoveAll(Dictionary<string, object?> from, Dictionary<string, object?> to)
    {
        foreach (var (name, document) in from)
            to[name] = document;
        from.Clear();
    }
}
