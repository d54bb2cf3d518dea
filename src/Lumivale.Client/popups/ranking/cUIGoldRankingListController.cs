using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A place in the ranking.</summary>
public sealed record GoldRankingCellData(cUserInfo? userInfo);

/// <summary>The ranking's list, which asks for another page whenever it is scrolled to its end.</summary>
public sealed class cUIGoldRankingListController : BaseController<GoldRankingCellData>
{
    public void Init() => Global.rankingListInfo.ReqRankingUserList(users =>
    {
        if (IsDestroyed) return;
        CellData = CellsOf(users);
        EndPosCallback = AddRankingList;
    });

    public void AddRankingList() => Global.rankingListInfo.ReqRankingUserList(ShowMore);

    void ShowMore(List<cUserInfo> users)
    {
        if (!IsDestroyed && users.Count != CellData.Count) CellDataChange = CellsOf(users);
    }

    static List<GoldRankingCellData> CellsOf(List<cUserInfo> users) => users.ConvertAll(user => new GoldRankingCellData(user));
}
