namespace Lumivale.Server;

/// <summary>The big wins that other players' lobbies announce. Nothing is ever paid on them.</summary>
sealed class WinnerTicker(World world) : IFeature
{
    const string Name = "ticker";
    const int KeepCount = 10;
    const int KeepSeconds = Calendar.Hour;

    /// <summary>After this long without news a sample player has a win, so that a lone player's ticker runs too.</summary>
    const int QuietSeconds = 3 * Calendar.Minute;

    public void Register(CommandTable commands)
    {
        commands.Add<PushRequest>(cWebPacketCode.publish_push, Push);
        commands.Add(cWebPacketCode.publish_pop, ListRecent);
    }

    Reply Push(Player player, PushRequest request)
    {
        if (request.Type == PUBLISH_TYPE.NONE || !Enum.IsDefined(request.Type) || request.Gold <= 0) return Refusal.InvalidValue;

        var winner = UserInfo.Of(player.Account, player.Account.Standing, world.Tables);
        Publish(player, Recent(player), new Win(winner with { Gold = request.Gold }, request.Type, player.Now));
        return Reply.Done;
    }

    Reply ListRecent(Player player)
    {
        var wins = Recent(player);
        var others = wins.Where(win => win.Winner.Uidx != player.Account.Id);
        if (!others.Any(win => win.At > player.Now - QuietSeconds) && SampleWin(player) is { } sample) Publish(player, wins, sample);
        return Reply.With(new { pub = others.Select(win => new Message(win.Winner, win.Type)).ToList() });
    }

    /// <summary>Drawn from the clock, so that looking at the lobby takes nothing from the game's random source.</summary>
    Win? SampleWin(Player player)
    {
        var samples = RankingBoard.Of(player.Store, world.Tables, player.Now).Rows.FindAll(row => row.Uidx <= SamplePlayers.LastId);
        if (samples.Count == 0) return null;

        var random = new SeededRandom((int)player.Now);
        var winner = random.Pick(samples);
        var type = (PUBLISH_TYPE)random.Between((int)PUBLISH_TYPE.MEGA_WIN, (int)PUBLISH_TYPE.MAJOR_JACKPOT);
        var gold = winner.Level * (int)type * random.Between(20, 60) * 1000;
        return new Win(winner with { Gold = gold }, type, player.Now);
    }

    /// <summary>Newest first.</summary>
    static List<Win> Recent(Player player) =>
        (player.Store.FindShared<List<Win>>(Name) ?? []).FindAll(win => win.At > player.Now - KeepSeconds);

    static void Publish(Player player, List<Win> recent, Win win)
    {
        recent.Insert(0, win);
        if (recent.Count > KeepCount) recent.RemoveAt(KeepCount);
        player.Store.SaveShared(Name, recent);
    }

    /// <param name="Winner">As they were at the time: the client knows a message it has shown by these fields.</param>
    sealed record Win(UserInfo Winner, PUBLISH_TYPE Type, long At);

    sealed record Message : UserInfo
    {
        public Message(UserInfo winner, PUBLISH_TYPE type) : base(winner) => Type = type;

        public PUBLISH_TYPE Type { get; }
    }

    sealed record PushRequest(PUBLISH_TYPE Type, long Gold);
}
