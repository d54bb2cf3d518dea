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
        return Reply.With(new { rank_list = Board(player).Rows.Skip(request.StartRank - 1).Take(PageSize).ToList() });
    }

    Reply Sync(Player player)
    {
        var standing = player.Account.Standing = Board(player).StandingOf(player.Account.Id);
        return Reply.With(new { rank = standing.Rank, rank_per = standing.Percent, tier = player.Tier });
    }

    RankingBoard Board(Player player) => RankingBoard.Of(player.Store, world.Tables, player.Now);

    sealed record PageRequest(int StartRank);
}
