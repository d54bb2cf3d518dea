using System.Text.Json;

namespace Lumivale.Server;

/// <summary>The stored state as one piece of work sees it. An account is one JSON document, beside the keys it is found by.</summary>
sealed class Store(Sql sql)
{
    public const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, login_hash TEXT UNIQUE, name TEXT UNIQUE, sns_id TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS documents (id INTEGER PRIMARY KEY, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS replies (
            id INTEGER PRIMARY KEY, fingerprint TEXT NOT NULL, reply TEXT NOT NULL, at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (token_hash TEXT PRIMARY KEY, account INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS shared (name TEXT PRIMARY KEY, document TEXT NOT NULL);
        """;

    public uint HighestAccountId => (uint)sql.Scalar<long>("SELECT max(id) FROM accounts");

    public Account? FindAccount(uint id) => Parse<Account>(sql.Scalar<string>("SELECT document FROM documents WHERE id = $1", id));

    public Account? FindByLoginHash(string hash) => FindWhere("SELECT id FROM accounts WHERE login_hash = $1", hash);

    public Account? FindByName(string name) => FindWhere("SELECT id FROM accounts WHERE name = $1", name);

    public Account? FindBySnsId(string snsId) => FindWhere("SELECT id FROM accounts WHERE sns_id = $1", snsId);

    public IEnumerable<Account> AllAccounts() =>
        sql.Texts("SELECT document FROM documents ORDER BY id").Select(json => Parse<Account>(json)!);

    public void Save(Account account)
    {
        // The keys seldom change, and leaving their indexes alone keeps a spin's commit small.
        sql.Execute(
            """
            INSERT INTO accounts VALUES ($1, $2, $3, $4) ON CONFLICT (id) DO UPDATE SET login_hash = $2, name = $3, sns_id = $4
            WHERE login_hash IS NOT $2 OR name IS NOT $3 OR sns_id IS NOT $4
            """,
            account.Id, account.LoginHash, account.Name, account.SnsId);
        sql.Execute(
            "INSERT INTO documents VALUES ($1, $2) ON CONFLICT (id) DO UPDATE SET document = $2",
            account.Id, JsonSerializer.Serialize(account));
    }

    /// <summary>
    /// The reply to the account's last request, if that had this fingerprint. Only a resend matches, because the game never
    /// seals two requests in a row with one key.
    /// </summary>
    public string? FindReply(uint accountId, string fingerprint) =>
        sql.Scalar<string>("SELECT reply FROM replies WHERE id = $1 AND fingerprint = $2", accountId, fingerprint);

    public void KeepReply(uint accountId, string fingerprint, string reply, long now) =>
        sql.Execute("INSERT OR REPLACE INTO replies VALUES ($1, $2, $3, $4)", accountId, fingerprint, reply, now);

    /// <summary>False when any account has used the purchase token before.</summary>
    public bool TryRecordPurchase(string tokenHash, uint accountId) =>
        sql.Execute("INSERT OR IGNORE INTO purchases VALUES ($1, $2)", tokenHash, accountId) == 1;

    /// <summary>A document that belongs to no account, such as the jackpot pools.</summary>
    public T? FindShared<T>(string name) where T : class =>
        Parse<T>(sql.Scalar<string>("SELECT document FROM shared WHERE name = $1", name));

    public void SaveShared<T>(string name, T document) =>
        sql.Execute("INSERT OR REPLACE INTO shared VALUES ($1, $2)", name, JsonSerializer.Serialize(document));

    /// <summary>Begins a piece of work, which <see cref="Keep"/> ends.</summary>
    public void Mark() => sql.Execute("SAVEPOINT work");

    /// <summary>Takes back everything the running piece of work has saved so far.</summary>
    public void Undo() => sql.Execute("ROLLBACK TO work");

    public void Keep() => sql.Execute("RELEASE work");

    Account? FindWhere(string query, string key) => FindAccount((uint)sql.Scalar<long>(query, key));

    static T? Parse<T>(string? json) where T : class => json == null ? null : JsonSerializer.Deserialize<T>(json);
}
