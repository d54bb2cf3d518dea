namespace Lumivale.Server;

/// <summary>
/// One day's gold ranking, by the gold held at 23:30 the evening before. It stands all day, so that every view of it agrees.
/// </summary>
sealed record RankingBoard(long Day, List<UserInfo> Rows)
{
    const int SecondsClosed = 30 * Calendar.Minute;

    /// <summary>If nobody played late the evening before, no gold has moved since, and it can as well be settled now.</summary>
    public static RankingBoard Of(Store store, GameTables tables, long now)
    {
        // Tomorrow's board is settled while today's still stands, so two are kept.
        var day = Calendar.Day(now);
        var name = $"ranking.{day % 2}";
        if (store.FindShared<RankingBoard>(name) is { } settled && settled.Day == day) return settled;

        var gold = tables.Currency(ITEM_TYPE.GOLD);
        var accounts = store.AllAccounts().OrderByDescending(account => account.Balances.GetValueOrDefault(gold)).ToList();
        var rows = accounts.Select((account, index) => UserInfo.Of(account, Standing.Among(index + 1, accounts.Count), tables));
        var board = new RankingBoard(day, [.. rows]);
        store.SaveShared(name, board);
        return board;
    }

    /// <summary>In the day's last half hour, settles tomorrow's board before a request can move any gold.</summary>
    public static void CloseIfDue(Store store, GameTables tables, long now)
    {
        if (Calendar.Day(now + SecondsClosed) > Calendar.Day(now)) Of(store, tables, now + SecondsClosed);
    }

    public Standing StandingOf(uint accountId) =>
        Rows.Find(row => row.Uidx == accountId) is { } row ? new Standing(row.Rank, row.RankPer) : Standing.Unranked;
}

/// <summary>A place in the ranking, and the top percentage of players that it falls in.</summary>
readonly record struct Standing(int Rank, int Percent)
{
    public static Standing Unranked => new(0, -1);

    public static Standing Among(int rank, int players) => new(rank, (rank * 100 + players - 1) / players);
}
