/*
 * Links the account to Facebook, sends invitations and collects their rewards. Connecting runs
 * from OnClick_Connect through FacebookLogin to ReqSnsLink, and inviting from OnClick_Invite
 * through RewardInvitations to a chain of reward requests. Both come back to SelectTab, which
 * calls ShowInvites to redraw the page from the login state and the invitations left.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPopupFriends
{
    static cTimeRewardInfo? Invites => Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.FRIEND_INVITE);

    static int InvitesLeft => Invites?.RemainCnt ?? 0;

    static bool CanInvite => cNative.IsFBLoggedin && InvitesLeft > 0;

    /// <summary>What an account has for a social id while it is not linked.</summary>
    static string UnlinkedId => Player.uidx.ToString();

    public void OnClick_Connect()
    {
        // For a player with uidx 57, the id "57" means unlinked, and the login comes up at once.
        // Another id is first set back to "57", and the login follows only if that succeeds.
        if (Player.sns_id == UnlinkedId) FacebookLogin();
        else ReqSnsLink(UnlinkedId, FacebookLogin);
    }

    public void OnClick_Disconnect()
    {
        if (cNative.IsFBLoggedin) cNative.FBLogout();
        ReqSnsLink(UnlinkedId, null);
    }

    public void OnClick_Invite()
    {
        if (!CanInvite) return;
        string text = cLanguageManager.Get(UI_STRING.FACEBOOK_INVITE_TITLE);
        cNative.FBInviteFriend(text, text, result => RewardInvitations(result.To));
    }

    public void FacebookLogin() => cNative.LoginFacebook((result, id) =>
    {
        if (result == cNative.LOGIN_RESULT.SUCCESS) ReqSnsLink(id, null);
    });

    public void ReqSnsLink(string snsId, Action? callback)
    {
        // When the loading screen is refused, nothing is sent and the callback doesn't run.
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Sns_Link(snsId, reply =>
        {
            Popups.HideNetworkLoading();
            if (!reply.IsSuccess())
            {
                // The page takes the login as its sign of being connected, so a login without a
                // link mustn't stay.
                cNative.FBLogout();
                return;
            }
            SelectTab(TAB_TYPE.INVITE);
            callback?.Invoke();
        });
    }

    /// <summary>Asks for that many rewards, one after another, and notes in <paramref name="paid"/> how each request ended.</summary>
    public static void RepeatInviteReq(int count, List<bool> paid, Action endCallback)
    {
        if (count <= 0)
        {
            endCallback();
            return;
        }
        // The next request waits for this answer, so paid[i] belongs to the friend at index i. A
        // failure uses up one of the count and isn't tried again.
        Global.timeRewardListInfo.ReqFriendInviteReward(succeeded =>
        {
            paid.Add(succeeded);
            RepeatInviteReq(count - 1, paid, endCallback);
        }, showLoading: false);
    }

    void ShowInvites()
    {
        bool isConnected = cNative.IsFBLoggedin;
        // SetInviteCount writes on the face that is showing, so the face has to be chosen first.
        inviteUI.buttons_Invite.SetActive(CanInvite);
        inviteUI.buttons_Counnect.IsOn = inviteUI.objConnectMessage.Active = !isConnected;
        inviteUI.objInviteMessage.Active = isConnected && InvitesLeft <= 0;
        inviteUI.buttons_Invite.SetInviteCount(Invites?.reward_cnt ?? 0);
    }

    void RewardInvitations(IReadOnlyList<string> sendList)
    {
        if (sendList is [] or [null or ""]) return;

        var invited = Global.friendListInfo.inviteChecker;
        var reqList = sendList.Where(id => !invited.IsCheckedFriend(id)).ToList();
        if (reqList.Count == 0)
        {
            Tell(UI_STRING.POPUP_FRIENDS_SEND_EXCEPTION_ALL);
            return;
        }

        Popups.ShowNetworkLoading();
        var paid = new List<bool>();
        // With five new friends and two invitations left, two requests go out. If they end as true
        // and false, the first friend and the last three are noted as invited, and only the second
        // can be chosen again.
        RepeatInviteReq(Math.Min(reqList.Count, InvitesLeft), paid, () =>
        {
            Popups.HideNetworkLoading();

            // A friend whose request failed can be invited again; those beyond the day's limit had no request.
            invited.CheckedFriendId(reqList.Where((_, index) => index >= paid.Count || paid[index]));
            SelectTab(TAB_TYPE.INVITE);
            if (!paid.Contains(true)) return;

            // When some of the chosen friends had been invited before, the player reads that first
            // and sees the reward afterwards.
            if (reqList.Count == sendList.Count) ShowInviteReward();
            else Tell(UI_STRING.POPUP_FRIENDS_SEND_EXCEPTION_PART, ShowInviteReward);
        });
    }

    /// <summary>Shows what one invitation pays, however many were paid.</summary>
    void ShowInviteReward()
    {
        if (Invites?.Form is not { } form) return;
        var reward = new RewardList { add_list = [new AddRewardData { ref_no = form.m_item_ref_no, add = form.m_item_cnt }] };
        ShowReward(reward, onClose: OnClick_InviteTab);
    }
}
