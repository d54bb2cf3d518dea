namespace Lumivale.Server;

/// <summary>
/// Answers a request in one transaction: checks the session, recognises a resend, runs the rule and keeps the reply.
/// </summary>
sealed class Dispatcher(World world, Database database)
{
    readonly CommandTable commands = new(world);

    /// <summary>The reply's JSON, once it and everything the request changed are on disk.</summary>
    public Task<string> Answer(Request request)
    {
        if (commands.ForPlayer(request.Code) is { } playerRule)
            return database.Run(store => AnswerPlayer(store, request, playerRule));
        if (commands.ForVisitor(request.Code) is { } visitorRule)
            return database.Run(store => Settle(store, request, visitorRule(store, request)));
        return Task.FromResult(Refuse(request, Refusal.UnknownCommand));
    }

    string AnswerPlayer(Store store, Request request, Func<Player, Request, Reply> rule)
    {
        var account = request.Uidx <= uint.MaxValue ? store.FindAccount((uint)request.Uidx) : null;
        if (account == null || request.Session == null || account.SessionHash != Secrets.Hash(request.Session))
            return Refuse(request, Refusal.BadSession);

        var player = new Player(account, store, world);
        // However late it comes: a machine that slept with the request in flight resends it when it wakes.
        if (store.FindReply(account.Id, request.Fingerprint) is { } kept) return kept;

        RankingBoard.CloseIfDue(store, world.Tables, player.Now);
        var reply = rule(player, request);
        store.Save(account);
        var json = Settle(store, request, reply);
        store.KeepReply(account.Id, request.Fingerprint, json, player.Now);
        return json;
    }

    static string Settle(Store store, Request request, Reply reply)
    {
        if (reply.IsRefusal) store.Undo();
        return reply.ToJson(request.Code);
    }

    static string Refuse(Request request, Reply refusal) => refusal.ToJson(request.Code);
}
