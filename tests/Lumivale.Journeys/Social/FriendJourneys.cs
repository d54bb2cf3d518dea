/*
 * Plays the friends popup from linking an account to sending gifts and invitations, with their
 * daily limits of 30. The helpers build on each other: Connected opens the popup on the invite tab
 * and calls Connect, and Invite and Row expect that popup to be open. Results are checked on two
 * sides, by the counter on the screen and by the requests the server received, so that an extra or
 * missing request shows up even when the counter is right. Refusals and lost requests are set up
 * before the click that meets them.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public sealed class FriendJourneys
{
    /// <summary>
    /// The expected counters, request counts and gold below are worked out from these three
    /// numbers.
    /// </summary>
    const int Friends = 12;
    const int Invitees = 8;
    const long InviteReward = 10_000;

    [Fact]
    public void TheAccountIsLinkedAndUnlinked()
    {
        using var game = Journey.InLobby();
        string unlinked = Player.sns_id;
        game.Click("Friends").UntilText(UI_STRING.POPUP_FRIENDS_NOT_FRIENDS_LIST_MESSAGE).Picture("friends-none");
        Assert.False(game.CanClick("SendAll"));
        game.Click("InviteTab").UntilText(UI_STRING.POPUP_FRIENDS_CONNECT_INFO_MESSAGE).Picture("friends-connect");
        Assert.True(game.Shows($"{InviteReward:N0}"), "The reward for an invitation is not written as an amount.");

        game.Server.Refuse(sns_link, -1052);
        game.Click("Connect").Click("Sheet/Confirm").Click("Popup_OneButton/Confirm");
        // When the server refuses the link, the sign-in that came before it must be undone as
        // well.
        Assert.False(cNative.IsFBLoggedin);

        Connect(game).Picture("friends-invite");
        string linked = Player.sns_id;
        Assert.NotEqual(unlinked, linked);

        // Signed out behind the game's back, the account is still linked: connecting starts by undoing that.
        cNative.FBLogout();
        Connect(game.Click("InviteTab")).Click("FriendsTab").UntilText("Mina");
        game.Click("InviteTab").Click("Disconnect").UntilAnswered().Click("FriendsTab").Step();
        Assert.False(game.Shows("Mina"));
        // In order: the refused link, the link that worked, the undoing and renewal after the
        // hidden sign-out, and the final disconnect.
        Assert.Equal([linked, linked, unlinked, linked, unlinked], game.Server.Requests(sns_link).Select(sent => (string)sent["sns_id"]!));
    }

    [Fact]
    public void GiftsGoSinglyAndToAllOnceADay()
    {
        using var game = Connected();
        game.Click("FriendsTab").UntilText("Mina");
        // The first gift to Oliver is refused, which must leave his button usable for the second
        // try.
        game.Server.Refuse(get_time_reward, -1003);
        game.Click(Row(game, "Oliver").buttons_Send).Click("Confirm");
        game.Click(Row(game, "Oliver").buttons_Send).UntilText("1/30").Picture("Popup_Friends");
        Assert.False(Row(game, "Oliver").buttons_Send.IsOn);

        // One failure does not hold up the others, and that friend's turn is still open.
        game.Server.Refuse(get_time_reward, -1003);
        // Oliver has his gift already, so 11 friends remain. One of them is refused, which makes 1
        // + 10 = 11 sent, and the next click reaches only the one left over.
        game.Click("SendAll").Click("Confirm").UntilText($"{Friends - 1}/30");
        game.Click("SendAll").UntilText($"{Friends}/30").Holds(ITEM_TYPE.SOCIAL_POINT, Friends);
        // Twelve gifts that arrived and two that were refused make 14 requests.
        Assert.Equal(Friends + 2, Asked(game, TIME_REWARD_TYPE.FRIEND_GIFT));
        Assert.Equal($"{Friends}", game.Get<cPopupFriends>().text_FriendPoint.Text);

        game.Restart().ToLobby().Click("Friends").UntilText("Mina");
        // The restart must not reopen the day's gifts; only midnight brings the counter back to 0.
        Assert.False(game.CanClick("SendAll") || game.CanClick("Send"));
        game.SkipPastMidnight().Click("FriendsTab").UntilText("0/30").Click("Send").UntilText("1/30");
    }

    [Fact]
    public void AConnectionLostWhileSendingToAllIsReportedOnce()
    {
        using var game = Connected();
        game.Click("FriendsTab").UntilText("Mina").UntilAnswered();
        // With 12 friends this loses 24 requests, so that no gift gets through during the first
        // attempt.
        game.Server.DropRequest(get_time_reward, times: 2 * Friends);
        // A single Confirm must be enough to get back to the lobby, however many gifts failed.
        game.Click("SendAll").Until(() => !cPopupLoadingNetwork.isLoading, 60).Click("Confirm").ToLobby();
        // Nothing was counted for the lost gifts, so all twelve can still be sent.
        game.Click("Friends").Click("SendAll").UntilText($"{Friends}/30");
    }

    [Fact]
    public void ARecycledRowDoesNotKeepTheFormerFriendsPicture()
    {
        using var game = Connected(new() { Server = server => server.FailDownload("people/12.png") });
        game.Click("FriendsTab").UntilText("Mina").Wait(0.5);
        // Swiping to the end makes the list reuse rows that have already shown other friends'
        // pictures.
        for (int swipe = 0; swipe < 3; swipe++) game.Drag(new Vector2(100, -200), new Vector2(100, 100));
        // Sakura's picture could not be loaded, so her row must show the default one and not that
        // of the friend who had the row before.
        Assert.Same(Art.Ui("public/default_friend"), Row(game, "Sakura").image_Profile.Sprite);
        Assert.NotSame(Art.Ui("public/default_friend"), Row(game, "Felix").image_Profile.Sprite);

        // The list was emptied while scrolled to its end, and must still fill from its head.
        Connect(game.Click("InviteTab").Click("Disconnect").Click("FriendsTab").Click("InviteTab")).Click("FriendsTab").UntilText("Mina");
    }

    [Fact]
    public void SendingToAllStopsAtTheDailyLimit()
    {
        // With 27 of 30 used, only three of the twelve friends can still get a gift.
        using var game = Connected(Used(TIME_REWARD_TYPE.FRIEND_GIFT, 27));
        game.Click("FriendsTab").Click("SendAll").UntilText("30/30").Click(Row(game, "Priya").buttons_Send).UntilAnswered();
        // The click on Priya after the limit must send nothing, so the count stays at three.
        Assert.Equal(3, Asked(game, TIME_REWARD_TYPE.FRIEND_GIFT));
        Assert.False(game.CanClick("SendAll"));
    }

    [Fact]
    public void EachFriendInvitedPaysOnceADay()
    {
        using var game = Connected();
        long gold = Player.gold;

        // All eight invitations are refused, which must end in one message and no reward.
        game.Server.Refuse(get_time_reward, -1003, times: Invitees);
        Invite(game).UntilAnswered().Click("Confirm").UntilGone<cPopupOneButton>();
        Assert.False(game.IsShown<cPopupRewardResult>());

        // One refusal among eight pays seven. The next round pays only the friend still open and
        // says that some were left out, and the third pays nobody.
        game.Server.Refuse(get_time_reward, -1003);
        Invite(game).Click("Confirm").DismissReward().UntilText($"{Invitees - 1}/30");
        Invite(game).UntilText(UI_STRING.POPUP_FRIENDS_SEND_EXCEPTION_PART).Click("Confirm").DismissReward();
        Invite(game).UntilText(UI_STRING.POPUP_FRIENDS_SEND_EXCEPTION_ALL).Click("Confirm");
        // Eight rewards of 10,000 add 80,000 in all, however many rounds it took.
        game.UntilText($"{Invitees}/30").Holds(ITEM_TYPE.GOLD, gold + Invitees * InviteReward);
    }

    [Fact]
    public void InvitationsArePaidUpToTheDailyLimit()
    {
        // Two places are left under the limit, so only two of the eight invitees lead to a
        // request.
        using var game = Connected(Used(TIME_REWARD_TYPE.FRIEND_INVITE, 28));
        Invite(game).DismissReward().UntilText(UI_STRING.POPUP_FRIENDS_INVITE_LIMIT_INFO_MESSAGE).UntilText("30/30");
        Assert.Equal(2, Asked(game, TIME_REWARD_TYPE.FRIEND_INVITE));
        Assert.False(game.Get<cPopupFriends>().inviteUI.buttons_Invite.faces.IsOn);
    }

    [Theory]
    [InlineData(LANGUAGE.JP)]
    [InlineData(LANGUAGE.TH)]
    public void TheSocialScreensInOtherLanguages(LANGUAGE language)
    {
        using var game = Connected(new() { Language = language, Arrange = MailJourneys.FillMailbox });
        game.Picture($"friends-invite-{language}").Click("FriendsTab").Click("Send").Picture($"friends-list-{language}").Back();
        game.Click("Ranking").Picture($"ranking-{language}").Back();
        game.Click("Mail").Until<cPopupPost>().Picture($"mail-{language}");
    }

    /// <summary>
    /// The count is stamped with the player's present time so that it belongs to today; a new day
    /// would start again from 0.
    /// </summary>
    static JourneyOptions Used(TIME_REWARD_TYPE type, int count) =>
        new() { Arrange = player => player.Account.TimeRewards[type] = new() { Count = count, UpdateTime = player.Now } };

    static Journey Connected(JourneyOptions? options = null) =>
        Connect(Journey.InLobby(options ?? new()).Click("Friends").Click("InviteTab"));

    /// <summary>
    /// Needs the invite tab to be open. The link is complete once the button to disconnect can be
    /// clicked.
    /// </summary>
    static Journey Connect(Journey game) => game.Click("Connect").Click("Sheet/Confirm").Until(() => game.CanClick("Disconnect"));

    /// <summary>
    /// Steps just one frame, so callers have to wait for the outcome themselves.
    /// </summary>
    static Journey Invite(Journey game) =>
        game.Click(game.Get<cPopupFriends>().inviteUI.buttons_Invite.faces).Click("Sheet/Confirm").Step();

    /// <summary>
    /// Rows are reused for other friends, so a row is looked up afresh by name and not kept. Single
    /// fails if the name is missing or appears twice.
    /// </summary>
    static cUIFriendsListItem Row(Journey game, string name) =>
        game.UntilText(name).Get<cPopupFriends>().Node.GetAllInChildren<cUIFriendsListItem>().Single(row => row.text_NickName.Text == name);

    /// <summary>
    /// Counts what was asked and not what was granted, so refused requests are included.
    /// </summary>
    static int Asked(Journey game, TIME_REWARD_TYPE type) =>
        game.Server.Requests(get_time_reward).Count(sent => (int)sent["time_reward_type"]! == (int)type);
}
