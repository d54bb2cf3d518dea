/*
 * Checks the gold ranking popup against 40 sample players and the journey's own. The tests cover
 * loading by pages, the nightly settlement with its countdown, and what the popup does when a
 * request is lost or refused. Swipe moves the list on, which is what makes the popup ask for
 * further pages.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public sealed class RankingJourneys
{
    /// <summary>The sample players and the journey's own.</summary>
    const int Players = 41;

    [Fact]
    public void TheListGrowsByPagesToItsEnd()
    {
        using var game = Journey.InLobby(new() { Gold = 100_000_000, Level = 50 });
        Assert.True(Global.newIconInfo.IsNew(NEW_ICON_TYPE.RANKING));
        var popup = game.Click("Ranking").UntilText("LuckyLuna").Picture("Popup_Gold_Ranking").Get<cPopupGoldRanking>();
        Assert.Equal(("12", Player.name), (popup.myRankingListItem.text_Ranking.Text, popup.myRankingListItem.text_Name.Text));
        Assert.Equal(20, popup.listController.CellData.Count);

        for (int swipe = 0; swipe < 13; swipe++) Swipe(game);
        Assert.True(game.Shows("Rookie"));
        Assert.Equal(Enumerable.Range(1, Players), popup.listController.CellData.Select(cell => cell.userInfo!.rank));
        // Pages start at 1, 21 and 41, and 12 is the player's own rank. The page from 41 holds one
        // row, so 42 is asked next, finds nothing and ends the paging despite further swipes.
        Assert.Equal([1, 12, 21, 41, 42], game.Server.Requests(ranking_list).Select(sent => (int)sent["start_rank"]!));
        Assert.False(Global.newIconInfo.IsNew(NEW_ICON_TYPE.RANKING));
    }

    [Fact]
    public void TheRankingIsSettledFromHalfPastElevenToMidnight()
    {
        using var game = Journey.InLobby();
        game.Server.Edit(player => player.Wallet.Set(ITEM_TYPE.GOLD, 2_000_000_000));
        // Stops ten seconds before 23:30, so the popup still opens normally and the countdown can
        // run out while it is shown.
        game.Skip(new TimeSpan(23, 29, 50) - cTime.Now_DT.TimeOfDay).Click("Ranking").UntilText("LuckyLuna");
        game.Click("Info").UntilText(GlobalUtil.ConvertTimeText(1), seconds: 10).Until<cPopupGoldRankingInfo>(seconds: 3);
        // Midnight is 1,800 seconds after 23:30, so 29:58 appears two seconds into the settlement.
        game.UntilText(GlobalUtil.ConvertTimeText(29 * 60 + 58), seconds: 2).Picture("Popup_Gold_Ranking_Info");
        Assert.Equal(1, Popups.OpenPopupCount());

        // During the settlement the button leads straight to the info popup, which must close by
        // itself at midnight.
        game.Click("Close").Click("Ranking").Until<cPopupGoldRankingInfo>(seconds: 0).SkipPastMidnight();
        Assert.Equal(0, Popups.OpenPopupCount());

        var popup = game.Click("Ranking").UntilAnswered().Get<cPopupGoldRanking>();
        Assert.True(popup.myRankingListItem.obj_Rank1.Active);
        Assert.Equal(Player.uidx, popup.listController.CellData[0].userInfo!.uidx);
    }

    [Fact]
    public void APopupReopenedWhileItsPageIsOnItsWayIsFilled()
    {
        using var game = Journey.InLobby();
        // The first opening's request gets lost, so the reopened popup depends on a later one for
        // its rows.
        game.Server.DropRequest(ranking_list, times: 1);
        game.Click("Ranking").Back().Click("Ranking");
        Assert.False(game.Shows("LuckyLuna"));
        game.UntilText("LuckyLuna").UntilText(Player.name);
    }

    [Fact]
    public void AFailingServerIsReportedOnceForEachTry()
    {
        using var game = Journey.InLobby();
        game.Server.RewriteReply(ranking_list, _ => { });
        game.Server.Refuse(ranking_list, -1003, JourneyServer.Always);
        game.Click("Ranking").Click("Confirm").UntilText(UI_STRING.POPUP_RANKING_MY_RANKING_NOT_MESSAGE).Picture("ranking-unranked");

        for (int swipe = 0; swipe < 5; swipe++) Swipe(game);
        game.Wait(2).Click("Confirm").Wait(2);
        // The one open popup is the ranking itself. Five swipes against a refusing server must not
        // leave a pile of error popups behind it.
        Assert.Equal(1, Popups.OpenPopupCount());

        game.Server.Mend();
        Swipe(game).UntilText("Dune Rider");
    }

    static Journey Swipe(Journey game) => game.Drag(new Vector2(150, -150), new Vector2(150, 170));
}
