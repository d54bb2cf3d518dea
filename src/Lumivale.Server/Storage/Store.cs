namespace Lumivale.Server;

/// <summary>
/// The stored state as one piece of work sees it. An account is a JSON document, saved field by field, beside the keys it is
/// found by.
/// </summary>
sealed class Store(Sql sql)
{
    public const string Schema = SavedAccounts.Schema + """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, login_hash TEXT UNIQUE, name TEXT UNIQUE, sns_id TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS documents (id INTEGER PRIMARY KEY, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS replies (
            id INTEGER PRIMARY KEY, fingerprint TEXT NOT NULL, reply TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (token_hash TEXT PRIMARY KEY, account INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS shared (name TEXT PRIMARY KEY, document TEXT NOT NULL);
        """;

    readonly SavedAccounts accounts = new(sql);
    readonly SharedDocuments shared = new(sql);

    public uint HighestAccountId => (uint)sql.Scalar<long>("SELECT max(id) FROM accounts");

    public Account? FindAccount(uint id) => accounts.Find(id);

    /// <summary>A copy of the account as it stands, which later requests leave alone.</summary>
    public Account? CopyAccount(uint id) => accounts.Copy(id);

    public Account? FindByLoginHash(string hash) => FindWhere("SELECT id FROM accounts WHERE login_hash = $1", hash);

    public Account? FindByName(string name) => FindWhere("SELECT id FROM accounts WHERE name = $1", name);

    public Account? FindBySnsId(string snsId) => FindWhere("SELECT id FROM accounts WHERE sns_id = $1", snsId);

    public IEnumerable<Account> AllAccounts() =>
        sql.Rows("SELECT id FROM accounts ORDER BY id", row => (uint)row.GetInt64(0)).Select(FindAccount).OfType<Account>();

    /// <summary>Writes what has changed in the account since it was read or last saved.</summary>
    public void Save(Account account) => accounts.Save(account);

    /// <summary>
    /// The reply to the account's last request, if that had this fingerprint. Only a resend matches, because the game never
    /// seals two requests in a row with one key.
    /// </summary>
    public string? FindReply(uint accountId, string fingerprint)
    {
        // Nearly every request is no resend, and a kept account knows the fingerprint of its kept reply without a reading.
        if (accounts.ReplyFingerprint(accountId) is { } known && known != fingerprint) return null;
        var kept = sql.Rows("SELECT fingerprint, reply FROM replies WHERE id = $1", row => (row.GetString(0), row.GetString(1)), accountId);
        if (kept is not [var (keptFingerprint, reply)]) return null;
        accounts.NoteReply(accountId, keptFingerprint);
        return keptFingerprint == fingerprint ? reply : null;
    }

    /// <param name="reply">In UTF-8, which is how the text is kept.</param>
    public void KeepReply(uint accountId, string fingerprint, ArraySegment<byte> reply, long now)
    {
        sql.Execute("INSERT OR REPLACE INTO replies VALUES ($1, $2, $3, $4)", accountId, fingerprint, new Sql.Utf8Text(reply), now);
        accounts.NoteReply(accountId, fingerprint);
    }

    /// <summary>False when any account has used the purchase token before.</summary>
    public bool TryRecordPurchase(string tokenHash, uint accountId) =>
        sql.Execute("INSERT OR IGNORE INTO purchases VALUES ($1, $2)", tokenHash, accountId) == 1;

    /// <summary>A document that belongs to no account, such as the jackpot pools. It is shared: never change it, save another.</summary>
    public T? FindShared<T>(string name) where T : class => shared.Find<T>(name);

    public void SaveShared<T>(string name, T document) where T : class => shared.Save(name, document);

    /// <summary>Begins a piece of work, which <see cref="Keep"/> ends.</summary>
    public void Mark() => sql.Execute("SAVEPOINT work");

    /// <summary>Takes back everything the running piece of work has saved so far.</summary>
    public void Undo()
    {
        sql.Execute("ROLLBACK TO work");
        accounts.Undone();
        shared.Undone();
    }

    public void Keep()
    {
        sql.Execute("RELEASE work");
        accounts.Kept();
        shared.Kept();
    }

    /// <summary>The transaction that the pieces of work were part of is on the disk.</summary>
    public void Committed()
    {
        accounts.Committed();
        shared.Committed();
    }

    /// <summary>The transaction has been rolled back, and all that its pieces of work did with it.</summary>
    public void RolledBack()
    {
        accounts.RolledBack();
        shared.RolledBack();
    }

    Account? FindWhere(string query, string key) => FindAccount((uint)sql.Scalar<long>(query, key));
}
