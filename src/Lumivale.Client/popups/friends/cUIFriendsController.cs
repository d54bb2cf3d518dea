namespace Lumivale.Client;

/// <summary>A friend in the list, and what to do once a gift to them is answered.</summary>
public sealed record FriendsCellData(cFriendInfo friendInfo, Action pointSendCallback);

/// <summary>The list of friends, which keeps its place when it is filled again.</summary>
public sealed class cUIFriendsController : BaseController<FriendsCellData>
{
    public void Init(List<cFriendInfo> list, Action pointSendCallback) =>
        CellDataNotReload = list.ConvertAll(friend => new FriendsCellData(friend, pointSendCallback));
}
