using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The player's friends on the social network who also play, and what was sent to whom today.</summary>
public sealed class cFriendListInfo
{
    const int MAX_REQ_SNS_LIST_COUNT = 30;
    const int REQ_FRIEND_LIST_DELAY = 600;

    readonly List<string> friendFBIdList = [];
    readonly List<cFriendInfo> friendList = [];
    int lastReqFriendListTime;

    public cFriendPointSendChecker pointSendChecker { get; } = new();
    public cFriendInviteChecker inviteChecker { get; } = new();

    /// <summary>The day's limit is not reached, and some friend has had no gift yet.</summary>
    public bool CanSendGift => Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.FRIEND_GIFT)?.RemainCnt > 0
        && pointSendChecker.CheckedCount < friendList.Count;

    public void Init()
    {
        friendList.Clear();
        pointSendChecker.Init();
        inviteChecker.Init();
        lastReqFriendListTime = 0;
    }

    public List<cFriendInfo> GetFriendList() => friendList;

    /// <summary>Calls back with the friends, at once when they were fetched lately. A failed request ends it without a callback.</summary>
    public void ReqFriendsList(Action<List<cFriendInfo>> callback)
    {
        if (!cNative.IsFBLoggedin)
        {
            friendFBIdList.Clear();
            friendList.Clear();
        }
        else if (friendList.Count == 0 || Now - lastReqFriendListTime > REQ_FRIEND_LIST_DELAY)
        {
            lastReqFriendListTime = Now;
            SetFriendFBIdList(() => ReqSNSUserList(() => callback(friendList)));
            return;
        }
        callback(friendList);
    }

    public void SetFriendFBIdList(Action endCallback) => cNative.GetFBFriendsIdList(ids =>
    {
        friendFBIdList.Clear();
        friendFBIdList.AddRange(ids);
        endCallback();
    });

    /// <summary>The next batch of ids to ask the server about.</summary>
    public List<string> GetToReqUserListId() =>
        friendFBIdList.Count == friendList.Count ? [] : [.. friendFBIdList.Where(id => !IsFriend(id)).Take(MAX_REQ_SNS_LIST_COUNT)];

    public void ReqSNSUserList(Action endCallback)
    {
        var batch = GetToReqUserListId();
        if (batch.Count == 0)
        {
            endCallback();
            return;
        }
        Protocol.Sns_User_List(batch, reply =>
        {
            if (!reply.IsSuccess()) return;
            foreach (var user in reply.data.user_list)
            {
                if (!IsFriend(user.sns_id)) friendList.Add(new cFriendInfo(user));
            }
            // Each id of the batch is now a friend or gone, so the batches come to an end.
            friendFBIdList.RemoveAll(id => batch.Contains(id) && !IsFriend(id));
            ReqSNSUserList(endCallback);
        });
    }

    public void CallAfterMidnight()
    {
        pointSendChecker.CallAfterMidnight();
        inviteChecker.CallAfterMidnight();
    }

    bool IsFriend(string snsId) => friendList.Exists(friend => friend.sns_id == snsId);
}
