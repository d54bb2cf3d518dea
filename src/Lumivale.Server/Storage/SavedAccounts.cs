using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Server;

/// <summary>
/// The accounts as stored, and kept in memory once read, so that a request neither reads nor parses its player's account.
/// Each top-level field of an account is a row of its own, written only when it has changed: a spin writes its gold and its
/// slot state, not the mail and the shop. A document that an earlier version wrote whole is the base that the rows override.
/// </summary>
/// <remarks>
/// An account that a piece of work has had may have been changed by it in memory, so it is forgotten when that work, or the
/// transaction that it was part of, is rolled back, and read again from the disk when it is next asked for.
/// </remarks>
sealed class SavedAccounts(Sql sql)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS account_fields (
            id INTEGER NOT NULL, name TEXT NOT NULL, value TEXT NOT NULL, PRIMARY KEY (id, name)) WITHOUT ROWID;
        """;

    /// <summary>Far more players than a local game has; past it, all are read afresh.</summary>
    const int MostKept = 10_000;

    readonly Dictionary<uint, Entry> kept = [];
    readonly HashSet<uint> lentToWork = [];
    readonly HashSet<uint> lentToTransaction = [];
    readonly List<string> writeFields = [];
    readonly List<object?> changes = [];
    readonly ArrayBufferWriter<byte> json = new();
    readonly AccountField[] fields = AccountField.Of(StoredJson.Default.Account);

    public Account? Find(uint id)
    {
        if (!kept.TryGetValue(id, out var entry))
        {
            if (Read(id) is not { } account) return null;
            kept[id] = entry = new Entry(account, FieldsOf(account), fields);
        }
        lentToWork.Add(id);
        return entry.Account;
    }

    /// <summary>The fingerprint of the account's kept reply, when the account is kept here and that is known.</summary>
    public string? ReplyFingerprint(uint id) => kept.GetValueOrDefault(id)?.ReplyFingerprint;

    /// <summary>
    /// The fingerprint of the account's kept reply, as the running piece of work has read or written it. It is forgotten with
    /// the account if that work is taken back.
    /// </summary>
    public void NoteReply(uint id, string fingerprint)
    {
        if (!kept.TryGetValue(id, out var entry)) return;
        entry.ReplyFingerprint = fingerprint;
        lentToWork.Add(id);
    }

    /// <summary>The account as stored, apart from the one that requests change.</summary>
    public Account? Copy(uint id) => Read(id);

    public void Save(Account account)
    {
        lentToWork.Add(account.Id);
        if (!kept.TryGetValue(account.Id, out var entry) || entry.Account != account)
            kept[account.Id] = entry = new Entry(account, Read(account.Id) is { } stored ? FieldsOf(stored) : [], fields);

        // A part reached earlier in this work may have been held since and changed after that save, and one reached in the work
        // before may have been changed after that work's last save, so both are looked at again.
        var reached = account.TakeReached();
        var looked = reached | entry.ReachedInWork | entry.ReachedBefore;
        entry.ReachedInWork |= reached;
        entry.ReachedBefore = 0;

        var keysChanged = false;
        changes.Clear();
        changes.Add(account.Id);
        using var writer = new Utf8JsonWriter(json);
        for (var i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            if (!field.MayHaveChanged(account, ref entry.Seen[i], looked)) continue;
            var value = Serialize(account, field, writer).Span;
            var saved = entry.Saved[i];
            if (saved != null && saved.Bytes.AsSpan().SequenceEqual(value)) continue;
            // A changed field seldom changes its length, as a balance that grows keeps its digits: then it is written over
            // the JSON kept, which is only bound for the statement below, and the database keeps a copy.
            if (saved != null && saved.Bytes.Count == value.Length) value.CopyTo(saved.Bytes);
            else entry.Saved[i] = saved = new Sql.Utf8Text(value.ToArray());
            changes.Add(field.Utf8Name);
            changes.Add(saved);
            keysChanged |= field.Name is nameof(Account.LoginHash) or nameof(Account.Name) or nameof(Account.SnsId);
        }
        // Writing the parts out reached them, and that changed nothing.
        account.TakeReached();
        // One statement for all the fields, since a spin changes several and each statement costs more than its row.
        if (changes.Count > 1) sql.Execute(WriteFields(changes.Count / 2), CollectionsMarshal.AsSpan(changes));
        // The keys seldom change, and leaving their indexes alone keeps a spin's commit small.
        if (keysChanged)
        {
            sql.Execute(
                "INSERT INTO accounts VALUES ($1, $2, $3, $4) ON CONFLICT (id) DO UPDATE SET login_hash = $2, name = $3, sns_id = $4",
                account.Id, account.LoginHash, account.Name, account.SnsId);
        }
    }

    /// <summary>A piece of work has ended and kept what it did, which is now part of the open transaction.</summary>
    public void Kept()
    {
        // One loop for both, since a set taken as any sequence is enumerated through a boxed enumerator.
        foreach (var id in lentToWork)
        {
            lentToTransaction.Add(id);
            if (!kept.TryGetValue(id, out var entry)) continue;
            entry.ReachedBefore |= entry.ReachedInWork;
            entry.ReachedInWork = 0;
        }
        lentToWork.Clear();
    }

    /// <summary>A piece of work has been taken back.</summary>
    public void Undone()
    {
        Forget(lentToWork);
        lentToWork.Clear();
    }

    public void Committed()
    {
        lentToTransaction.Clear();
        if (kept.Count > MostKept) kept.Clear();
    }

    public void RolledBack()
    {
        Forget(lentToWork);
        Forget(lentToTransaction);
        lentToWork.Clear();
        lentToTransaction.Clear();
    }

    /// <summary>The field's JSON, written where the last field's was, since every spin saves several.</summary>
    ReadOnlyMemory<byte> Serialize(Account account, AccountField field, Utf8JsonWriter writer)
    {
        json.ResetWrittenCount();
        writer.Reset(json);
        field.Write(account, writer);
        writer.Flush();
        return json.WrittenMemory;
    }

    /// <summary>The statement that writes that many fields of one account: its id is $1, and each field a name and a value.</summary>
    string WriteFields(int count)
    {
        while (writeFields.Count < count)
        {
            var rows = Enumerable.Range(0, writeFields.Count + 1).Select(field => $"($1, ${2 + 2 * field}, ${3 + 2 * field})");
            writeFields.Add($"INSERT INTO account_fields VALUES {string.Join(", ", rows)} ON CONFLICT (id, name) DO UPDATE SET value = excluded.value");
        }
        return writeFields[count - 1];
    }

    void Forget(HashSet<uint> ids)
    {
        foreach (var id in ids)
            kept.Remove(id);
    }

    Account? Read(uint id)
    {
        var document = sql.Scalar<string>("SELECT document FROM documents WHERE id = $1", id);
        var fields = sql.Rows("SELECT name, value FROM account_fields WHERE id = $1", row => (row.GetString(0), row.GetString(1)), id);
        if (document == null && fields.Count == 0) return null;

        var whole = document == null ? new JsonObject() : JsonNode.Parse(document)!.AsObject();
        foreach (var (name, value) in fields)
            whole[name] = JsonNode.Parse(value);
        return whole.Deserialize(StoredJson.Default.Account);
    }

    static Dictionary<string, byte[]> FieldsOf(Account account) =>
        Split(JsonSerializer.SerializeToUtf8Bytes(account, StoredJson.Default.Account))
            .ToDictionary(field => field.Name, field => field.Value.ToArray());

    /// <summary>The top-level fields of a JSON object, each with its value's JSON.</summary>
    static List<(string Name, ReadOnlyMemory<byte> Value)> Split(byte[] json)
    {
        List<(string, ReadOnlyMemory<byte>)> fields = [];
        var reader = new Utf8JsonReader(json);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            fields.Add((name, json.AsMemory(start, (int)reader.BytesConsumed - start)));
        }
        return fields;
    }

    /// <summary>A kept account, with the JSON of each of its fields as stored and what each field last saw of it.</summary>
    sealed class Entry
    {
        public Entry(Account account, Dictionary<string, byte[]> stored, AccountField[] fields)
        {
            Account = account;
            Saved = [.. fields.Select(field => stored.GetValueOrDefault(field.Name) is { } json ? new Sql.Utf8Text(json) : null)];
            Seen = [.. fields.Select(_ => AccountField.NothingSeen)];
        }

        public Account Account { get; }

        /// <summary>By field, in the order of the account's properties; null for one that has no row and no part of a document.</summary>
        public Sql.Utf8Text?[] Saved { get; }

        public object?[] Seen { get; }

        /// <summary>The account's parts that the running piece of work has reached before its last save of it.</summary>
        public ulong ReachedInWork { get; set; }

        /// <summary>The parts that earlier work reached and that no save since has looked at: all of them, until one has.</summary>
        public ulong ReachedBefore { get; set; } = ulong.MaxValue;

        public string? ReplyFingerprint { get; set; }
    }
}
