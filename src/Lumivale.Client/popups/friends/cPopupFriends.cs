/*
 * Runs the friends popup: it switches tabs, loads the friend list and sends the daily gifts.
 * SelectTab is the one way to redraw: the tabs, finished gifts and social replies all go through
 * it, and it hands over to ShowFriends or ShowInvites. Init has to be called to fill the popup for
 * the first time.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Daily gifts to the friends who play, invitations to those who don't, and the link to the social network.</summary>
[Popup("Popup_Friends")]
public sealed partial class cPopupFriends : cPopupBase
{
    public enum TAB_TYPE { FIRENDS_LIST, INVITE }

    public readonly FriendsList frientListUI = new();
    public readonly FriendsInvite inviteUI = new();
    public TwoFaced buttons_FriendsTab = null!;
    public TwoFaced buttons_InviteTab = null!;
    public Label text_FriendPoint = null!;
    public TAB_TYPE tabType;

    public void Init() => SelectTab(TAB_TYPE.FIRENDS_LIST);

    public void SelectTab(TAB_TYPE tabType)
    {
        // Network replies call this too, and they can arrive after the popup has closed.
        if (IsClosed) return;
        UpdateCurrency();

        this.tabType = tabType;
        bool isInvite = tabType == TAB_TYPE.INVITE;
        (buttons_FriendsTab.IsOn, buttons_InviteTab.IsOn) = (!isInvite, isInvite);
        frientListUI.SetAtive(!isInvite);
        inviteUI.SetAtive(isInvite);
        // Messages from the last visit go first. ShowInvites sets its two again at once, while the
        // empty-list message waits for the friends to arrive.
        frientListUI.objListEmptyMessage.Active = inviteUI.objConnectMessage.Active = inviteUI.objInviteMessage.Active = false;

        // The first row sets the amount shown for each invitation; with no rows the label keeps
        // its text.
        if (Tables.m_ref_time_reward.GetList(TIME_REWARD_TYPE.FRIEND_INVITE) is [var first, ..]) inviteUI.SetRewardCnt(first.m_item_cnt);
        if (isInvite) ShowInvites();
        else ShowFriends();
    }

    public void UpdateCurrency() => text_FriendPoint.Text = GlobalUtil.getValueWithCommaToString(Player.social_point);

    public void OnClick_FriendsTab() => SelectTab(TAB_TYPE.FIRENDS_LIST);

    public void OnClick_InviteTab() => SelectTab(TAB_TYPE.INVITE);

    public void OnClick_SendAll() => Run(SendAllFriendPoint());

    public void OnClick_Close() => Close();

    public IEnumerator<Wait> SendAllFriendPoint()
    {
        Popups.ShowNetworkLoading();
        var friends = Global.friendListInfo;
        int sentBefore = friends.pointSendChecker.CheckedCount;

        // A copy, because a refresh may lengthen the list while a gift is on its way.
        foreach (var friend in friends.GetFriendList().ToArray())
        {
            // Asked again before each gift, since every answer can use up the last one allowed
            // today.
            if (!friends.CanSendGift) break;
            if (friends.pointSendChecker.IsCheckedFriend(friend.sns_id)) continue;

            // Declared inside the loop, so each gift waits for its own answer.
            bool isAnswered = false;
            Global.timeRewardListInfo.ReqFriendGiftReward(friend.sns_id, () => isAnswered = true, showLoading: false);
            yield return Wait.Until(() => isAnswered);
        }

        // Going from 3 checked friends to 5 plays the sound once; if no gift went through, there
        // is none.
        if (friends.pointSendChecker.CheckedCount > sentBefore) Sfx.Play(cUIFriendsListItem.SentSound);
        SelectTab(TAB_TYPE.FIRENDS_LIST);
        Popups.HideNetworkLoading();
    }

    protected override void OnUpdate()
    {
        FiriendUIBase tab = tabType == TAB_TYPE.INVITE ? inviteUI : frientListUI;
        tab.text_RemainTime.ShowTime(cTime.RemainTimeToMidnight());
    }

    void ShowFriends()
    {
        var gifts = Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.FRIEND_GIFT);
        // Has to come before the count is read, or yesterday's number could show after the daily
        // reset.
        gifts?.ResetIfDue();
        frientListUI.text_SendCount.Text = $"{gifts?.reward_cnt ?? 0}/{gifts?.Form?.m_max_cnt ?? 0}";

        Global.friendListInfo.ReqFriendsList(friends =>
        {
            if (IsClosed) return;
            frientListUI.buttons_SendAll.IsOn = Global.friendListInfo.CanSendGift;
            // Init goes along as the gift callback, so an answered gift reloads the whole friends
            // tab.
            frientListUI.friendsController.Init(friends, Init);
            frientListUI.objListEmptyMessage.Active = friends.Count == 0;
        });
    }
}
