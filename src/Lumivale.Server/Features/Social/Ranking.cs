/*
 * Answers rank pages and a player's own place from one board, which RankingBoard settles once for
 * the day and keeps in the shared store.
 */
namespace Lumivale.Server;

/// <summary>Serves the daily gold ranking.</summary>
sealed class Ranking(World world) : IFeature
{
    const int PageSize = 20;

    public void Register(CommandTable commands)
    {
        commands.Add<PageRequest>(cWebPacketCode.ranking_list, ListPage);
        commands.Add(cWebPacketCode.ranking_sync, Sync);
    }

    Reply ListPage(Player player, PageRequest request)
    {
        if (request.StartRank < 1) return Refusal.InvalidValue;
        // Ranks start at 1: a StartRank of 21 skips 20 rows and gives ranks 21 to 40. Past the end
        // the list is empty.
        var page = Board(player).Rows.Skip(request.StartRank - 1).Take(PageSize);
        return Reply.With(new { rank_list = page.Select(row => WithCurrentProfile(player.Store, row)).ToList() });
    }

    /// <summary>Only the place and the gold stand for the day: a new name, picture or level shows at once.</summary>
    UserInfo WithCurrentProfile(Store store, UserInfo row) =>
        UserInfo.Of(store.FindAccount(row.Uidx)!, new Standing(row.Rank, row.RankPer), world.Tables) with { Gold = row.Gold };

    Reply Sync(Player player)
    {
        // Also kept on the account, where WinnerTicker reads it for published wins. An account
        // missing from the board gets rank 0 and percent -1.
        var standing = player.Account.Standing = Board(player).StandingOf(player.Account.Id);
        return Reply.With(new { rank = standing.Rank, rank_per = standing.Percent, tier = player.Tier });
    }

    RankingBoard Board(Player player) => RankingBoard.Of(player.Store, world.Tables, player.Now);

    sealed record PageRequest(int StartRank);
}
