namespace Lumivale.Server;

/// <summary>
/// One day's gold ranking. It is settled on the first need of the day and then stands, so that every view of it agrees.
/// </summary>
sealed record RankingBoard(long Day, List<UserInfo> Rows)
{
    const string Name = "ranking";

    public static RankingBoard Of(Store store, GameTables tables, long now)
    {
        var day = Calendar.Day(now);
        if (store.FindShared<RankingBoard>(Name) is { } settled && settled.Day == day) return settled;

        var gold = tables.Currency(ITEM_TYPE.GOLD);
        var accounts = store.AllAccounts().OrderByDescending(account => account.Balances.GetValueOrDefault(gold)).ToList();
        var rows = accounts.Select((account, index) => UserInfo.Of(account, Standing.Among(index + 1, accounts.Count), tables));
        var board = new RankingBoard(day, [.. rows]);
        store.SaveShared(Name, board);
        return board;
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
