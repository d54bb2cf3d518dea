/*
 * Covers what the player shares with others or keeps between sessions: ranking pages, published
 * wins, mail, friends and small saved records. The tests queue answers with Server.Then, call the
 * model and check the result, often along with the requests it cost. Await starts a call and waits
 * for its callback. Relaunch starts the client anew with its saved data and an empty record of
 * requests, while ForgetAccount logs the player out.
 */
using System.Text.Json;
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.Tests.ScriptedServer;

namespace Lumivale.Client.Tests;

public sealed class SocialTests : ConnectedTest
{
    [Fact]
    public void The_ranking_goes_on_loading_after_a_dropped_page_and_answers_all_who_wait()
    {
        var ranking = Global.rankingListInfo;
        var page = Ok(new { rank_list = new[] { new { rank = 1 }, new { rank = 2 } } });
        // The refusal leaves its caller without a callback, the page brings two rows, and the
        // empty list marks the end of the ranking.
        Server.Then(Refused(-1011), page, Ok(new { rank_list = Array.Empty<object>() }));
        ranking.ReqRankingUserList(_ => Assert.Fail("Called back."));
        Settle();

        List<int> rows = [];
        // This call and the first Await share one request from rank 1. The next asks from rank 3
        // and gets nothing new, and the last sends no request. With the refused one that makes
        // three requests, and all four callers see 2 rows.
        ranking.ReqRankingUserList(list => rows.Add(list.Count));
        for (int i = 0; i < 3; i++) rows.Add(Await<List<cUserInfo>>(ranking.ReqRankingUserList).Count);

        Assert.Equal([2, 2, 2, 2], rows);
        Assert.Equal([1, 1, 3], Server.Sent(cWebPacketCode.ranking_list).Select(sent => (int)sent["start_rank"]!));
    }

    [Fact]
    public void A_published_win_is_shown_once_whatever_the_winners_name()
    {
        // The bar in the name matters after the restart, when only the saved record can tell that
        // this win was already shown.
        var wins = Ok(new { pub = new[] { new { name = "a|b", gold = 1 }, new { name = "c", gold = 2 } } });
        Server.Then(wins);
        Assert.Equal("a|b", Next());

        Relaunch();
        Server.Then(wins);
        Assert.Equal("c", Next());
        Assert.Null(Next());
        // Both calls since the restart live on one request; the second finds no unseen win and
        // asks for no more.
        Assert.Single(Server.Bodies);

        string? Next() => Await<cPublishMessage?>(Global.publishInfo.ShowPublishMessage)?.name;
    }

    [Fact]
    public void Mail_is_merged_by_number_and_leaves_when_it_expires()
    {
        var mailbox = Global.mailManager;
        // Mail 2 is in both lists and is kept once. Mail 1 stays although the second list lacks
        // it.
        Server.Then(Mails((1, 60), (2, Hour)), Mails((2, Hour), (3, Hour)));
        Await<bool>(mailbox.ReqMailList);
        Await<bool>(mailbox.ReqMailList);
        Assert.Equal([1ul, 2, 3], mailbox.GetMailInfoList().Select(mail => mail.midx));

        // Mail 1 had 60 seconds to live and drops out without a new list from the server; mail 3
        // is removed by its number.
        Host.Step(60);
        mailbox.RemoveMailInfo([3]);
        Assert.Equal([2ul], mailbox.GetMailInfoList().Select(mail => mail.midx));

        static Answer Mails(params (int No, int Life)[] mails) =>
            Ok(new { mail_list = mails.Select(mail => new { midx = mail.No, expire_time = Noon + mail.Life }) });
    }

    [Fact]
    public void Friends_are_looked_up_in_batches_once_and_again_only_after_the_delay()
    {
        List<string> ids = [.. Enumerable.Range(1, 65).Select(i => $"fb{i}")];
        // The network holds this same list object, so the stranger added below shows up among its
        // friends.
        PlatformServices.Current.Social = new FriendsOnly(ids);
        Server.Then(Players(ids[..30]), Players(ids[30..60]), Players(ids[60..]), Players([]));

        Assert.Equal(65, Await<List<cFriendInfo>>(Global.friendListInfo.ReqFriendsList).Count);
        // The call after 599 seconds is just inside the delay, the one about 5 seconds later is
        // past it. Only the newcomer is then looked up, in a batch of 1, and as the server finds
        // no such player the list stays at 65.
        Host.Step(599);
        Await<List<cFriendInfo>>(Global.friendListInfo.ReqFriendsList);
        ids.Add("stranger");
        Host.Step(5);
        Assert.Equal(65, Await<List<cFriendInfo>>(Global.friendListInfo.ReqFriendsList).Count);

        var batches = Server.Sent(cWebPacketCode.sns_user_list).Select(sent => sent["sns_id_list"]!.AsArray());
        Assert.Equal([30, 30, 5, 1], batches.Select(batch => batch.Count));
        Assert.Equal("stranger", (string)batches.Last()[0]!);

        static Answer Players(IEnumerable<string> found) => Ok(new { user_list = found.Select(sns_id => new { sns_id }) });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saved_records_outlive_a_restart_and_none_outlives_a_logout(bool logsOut)
    {
        // Five models each get something to remember. The first four must save it, while royal
        // jackpot time is meant to be lost in both cases.
        Global.friendListInfo.pointSendChecker.CheckedFriendId("ann");
        Global.tutorialInfo.ForceComplete(TUTORIAL_TYPE.GAME);
        Global.boosterInfo.SetBaseTime(BOOSTER_TYPE.WILD, Hour);
        Global.dealShopInfo.CheckLevelDealItem(0, 100);
        Server.Then(Ok(new { royal_jackpot_ttl = Hour }));
        Await<bool>(Global.jackpotInfo.Jackpot_Get_Status);

        if (logsOut)
        {
            Global.ForgetAccount();
        }
        else
        {
            Relaunch();
            Global.dealShopInfo.Init();
        }

        bool[] kept =
        [
            Global.friendListInfo.pointSendChecker.IsCheckedFriend("ann"),
            Global.tutorialInfo.IsFinishTutorial(TUTORIAL_TYPE.GAME),
            Global.boosterInfo.BaseTime > 0,
            Global.dealShopInfo.GetDealItemList().Count > 0,
        ];
        Assert.All(kept, isKept => Assert.Equal(!logsOut, isKept));
        // Royal time is gone after a restart as after a logout, and no popup may announce its end.
        Global.jackpotInfo.ShowFinishedJackpotTimePopup(null);
        Assert.Equal((false, 0), (Global.jackpotInfo.IsRoyalJackpot(), Popups.OpenPopupCount()));
    }

    /// <summary>A social network that knows only the player's friends.</summary>
    sealed class FriendsOnly(List<string> friendIds) : ISocialNetwork
    {
        public bool IsInitialized => true;

        public bool IsLoggedIn => true;

        public void Init() { }

        public void ActivateApp() { }

        public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult?> answer) => answer(null);

        public void LogOut() { }

        /// <summary>
        /// Answers at once, inside the call. A path other than the friends list gets an error, so
        /// the model has to manage with ids alone.
        /// </summary>
        public void Get(string graphPath, Action<SocialResult> answer) => answer(graphPath.StartsWith("/me/friends")
            ? new SocialResult(JsonSerializer.Serialize(new { data = friendIds.Select(id => new { id }) }))
            : new SocialResult(Error: "unknown"));

        public void AppRequest(string title, string message, string filter, Action<SocialResult> answer) => answer(new(Cancelled: true));

        public void ShareLink(Uri link, Action<SocialResult> answer) => answer(new(Cancelled: true));
    }
}
