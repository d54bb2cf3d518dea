using System.Collections.Concurrent;

namespace Lumivale.Server;

/// <summary>
/// Answers a request in one transaction: checks the session, recognises a resend, runs the rule and keeps the reply.
/// </summary>
/// <remarks>
/// The work waiting for the database is bounded, and a request that no session of ours has been seen to carry may fill only
/// a small share of it, so a flood of strangers is turned away at once and a player who is logged in still gets through.
/// </remarks>
sealed class Dispatcher(World world, Database database)
{
    /// <summary>Far more than the players of one machine ever have waiting: each sends one request at a time.</summary>
    public const int MostWaiting = 256;

    /// <summary>What logins, registrations and unknown sessions may have waiting between them.</summary>
    public const int MostWaitingFromStrangers = 32;

    readonly CommandTable commands = new(world);

    /// <summary>The session hash last seen to pass, by account: it only lets a request wait in the larger share.</summary>
    readonly ConcurrentDictionary<ulong, string> knownSessions = new();

    /// <summary>
    /// The reply's JSON in UTF-8, in a lent array, once it and everything the request changed are on disk; null when the server
    /// is too busy.
    /// </summary>
    public Task<ArraySegment<byte>>? Answer(Request request)
    {
        if (commands.ForPlayer(request) is { } playerRule)
        {
            // Hashed here rather than on the database thread, which every request waits for.
            var sessionHash = request.Session is { } session ? Secrets.Hash(session) : null;
            var known = sessionHash != null && knownSessions.TryGetValue(request.Uidx, out var hash) && hash == sessionHash;
            return database.TryRun(store => AnswerPlayer(store, request, sessionHash, playerRule), known ? MostWaiting : MostWaitingFromStrangers);
        }
        if (commands.ForVisitor(request) is { } visitorRule)
            return database.TryRun(store => Settle(store, request, visitorRule(store)), MostWaitingFromStrangers);
        return Task.FromResult(Refuse(request, Refusal.UnknownCommand));
    }

    ArraySegment<byte> AnswerPlayer(Store store, Request request, string? sessionHash, Func<Player, Reply> rule)
    {
        var account = request.Uidx <= uint.MaxValue ? store.FindAccount((uint)request.Uidx) : null;
        if (account == null || sessionHash == null || account.SessionHash is not { } hash || hash != sessionHash)
            return Refuse(request, Refusal.BadSession);
        knownSessions[account.Id] = hash;

        var player = new Player(account, store, world);
        // However late it comes: a machine that slept with the request in flight resends it when it wakes.
        if (store.FindReply(account.Id, request.Fingerprint) is { } kept) return LentJson.Of(kept);

        RankingBoard.CloseIfDue(store, world.Tables, player.Now);
        var reply = rule(player);
        store.Save(account);
        var json = Settle(store, request, reply);
        store.KeepReply(account.Id, request.Fingerprint, json, player.Now);
        return json;
    }

    static ArraySegment<byte> Settle(Store store, Request request, Reply reply)
    {
        if (reply.IsRefusal) store.Undo();
        return reply.ToJson(request.Code);
    }

    static ArraySegment<byte> Refuse(Request request, Reply refusal) => refusal.ToJson(request.Code);
}
