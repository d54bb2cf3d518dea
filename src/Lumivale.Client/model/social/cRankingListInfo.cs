using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The daily gold ranking, fetched a page at a time, and the player's own row in it.</summary>
public sealed class cRankingListInfo
{
    const int MAX_RANKING_LIST_COUNT = 100;

    /// <summary>From this time of day until midnight the ranking is being settled.</summary>
    public static readonly TimeSpan ClosingTime = new(23, 30, 0);

    readonly List<cUserInfo> rankingList = [];
    readonly List<Action<List<cUserInfo>>> waitingForPage = [];
    cHttpNetworkManager.PacketJob? pageRequest;
    cUserInfo? playerRankingInfo;
    bool isRankingListEndPos;

    public static bool IsSettling => cTime.Now_DT.TimeOfDay > ClosingTime;

    public void Init()
    {
        Forget();
        pageRequest = null;
        waitingForPage.Clear();
    }

    public cUserInfo? GetPlayerRank() => playerRankingInfo;

    /// <summary>Fetches the next page, or waits for the one on its way, and calls back with all rows held, also after a failure.</summary>
    public void ReqRankingUserList(Action<List<cUserInfo>> onFinish)
    {
        if (pageRequest is not { IsFinished: false })
        {
            if (isRankingListEndPos || rankingList.Count >= MAX_RANKING_LIST_COUNT)
            {
                onFinish(rankingList);
                return;
            }
            RequestPage(rankingList.Count + 1);
        }
        if (!waitingForPage.Contains(onFinish)) waitingForPage.Add(onFinish);
    }

    public void ReqRankPlayerInfo(Action<cUserInfo?> onFinish)
    {
        if (playerRankingInfo != null || Player.rank <= 0)
        {
            onFinish(playerRankingInfo);
            return;
        }
        Protocol.Ranking_List(Player.rank, reply =>
        {
            playerRankingInfo = reply.IsSuccess() ? reply.data.rank_list.FirstOrDefault() : null;
            onFinish(playerRankingInfo);
        });
    }

    public void CallAfterMidnight()
    {
        Forget();
        Protocol.Ranking_Sync(null);
    }

    void Forget()
    {
        rankingList.Clear();
        playerRankingInfo = null;
        isRankingListEndPos = false;
    }

    void RequestPage(int startRank)
    {
        waitingForPage.Clear();
        pageRequest = Protocol.Ranking_List(startRank, reply =>
        {
            // Midnight may have emptied the list meanwhile, and then this page no longer follows on.
            if (reply.IsSuccess() && startRank == rankingList.Count + 1)
            {
                rankingList.AddRange(reply.data.rank_list);
                isRankingListEndPos = reply.data.rank_list.Count == 0;
            }
            foreach (var caller in waitingForPage.ToArray()) caller(rankingList);
        });
    }
}
