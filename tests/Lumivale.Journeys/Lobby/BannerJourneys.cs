/*
 * Checks the lobby's banner carousel and its ticker of jackpot winners in a running game. Shown
 * reads the current picture and dot, and Tap waits for a page to come round before clicking it, so
 * the tests depend on the carousel turning by itself. AddWinner alters the server's reply to give
 * the ticker a second name.
 */
using System.Text.Json.Nodes;

namespace Lumivale.Journeys;

public sealed class BannerJourneys
{
    [Fact]
    public void BannersTurnByThemselvesAndBySwipeAndWrapRound()
    {
        using var game = Journey.InLobby();
        // Dragging to the right goes back a page, from 0 round to 4, the last of five.
        game.Drag("Banners", 120, 0).Wait(1);
        Assert.Equal(("banner_daily_gift.png", 4), Shown(game));

        // With the second waited above, 4.5 seconds pass without a turn; 1.5 seconds later the
        // page must have changed, so the turn falls between 4.5 and 6 seconds.
        game.Wait(3.5);
        Assert.Equal(("banner_daily_gift.png", 4), Shown(game));
        game.Wait(1.5);
        Assert.Equal(("banner_welcome.png", 0), Shown(game));

        game.Drag("Banners", -120, 0).Wait(1);
        Assert.Equal(("banner_gold_bonus.png", 1), Shown(game));
        // A swipe that ends on a banner must not count as a click on it.
        Assert.Equal(0, cPopupManager.Instance.OpenPopupCount());
    }

    [Fact]
    public void EachBannerOpensWhatItAdvertises()
    {
        using var game = Journey.InLobby();
        Tap(game, 0).UntilText("Nine slots, one valley of light").Back();
        Assert.Equal(cPopupShop.TapType.Tap_Gold, Tap(game, 1).Get<cPopupShop>().curTap);
        Tap(game.Wait(0.2).Back(), 2).UntilText("New slots every Sunday").Picture("lobby-banner-notice").Back();
        Assert.Equal(cPopupShop.TapType.Tap_Friends, Tap(game, 3).Get<cPopupShop>().curTap);

        game.Server.Refuse(cWebPacketCode.mail_list, -1003);
        Tap(game.Wait(0.2).Back(), 4).Click("Confirm");
        // One request shows both that the banner asks for the mail and that a refusal is not tried
        // again.
        Assert.Single(game.Server.Requests(cWebPacketCode.mail_list));
    }

    [Fact]
    public void ABannerWhosePictureFailsStaysClearAndStillWorks()
    {
        using var game = Journey.InLobby(new() { Server = server => server.FailDownload("banner_welcome") });
        var cell = game.Get<cUILobbyEventBannerListItem>();

        // Nor may the late picture of a banner that the cell held in between fill it.
        cell.OnLoopCellShown(2);
        cell.OnLoopCellShown(0);
        game.Wait(1);
        Assert.Equal(Color.Clear, cell.Node.GetInChildren<RawImage>()!.Color);
        game.Click("Banners/0").Until<cPopupNoticeDetail>();
    }

    [Fact]
    public void TheTickerNamesOneWinnerAMinute()
    {
        using var game = Journey.InLobby(new() { Server = server => server.RewriteReply(cWebPacketCode.publish_pop, AddWinner) });
        var ticker = game.Get<cUILobbyJackpotWinInfo>();
        string[] Lines() => [.. ticker.Node.GetAllInChildren<Label>().Select(label => label.Text)];

        game.Until(() => ticker.isShowing).Picture("lobby-ticker", settle: 0.3);
        string[] first = Lines();
        // The line goes within 2.5 seconds and stays away for 58 more; the next must come within
        // 3, which makes the round about a minute.
        game.Until(() => !ticker.isShowing, seconds: 2.5).Wait(58);
        Assert.Empty(Lines());

        game.Until(() => ticker.isShowing, seconds: 3);
        // The second winner is a copy with another name, so only the first label changes.
        Assert.Equal(["Runner-up", first[1]], Lines());
        Assert.Equal(2, game.Sounds.Count(sound => sound.Contains("win_notice")));
    }

    static Journey Tap(Journey game, int page)
    {
        var carousel = game.Get<cUIBannerScroll>();
        return game.Until(() => carousel.curIdx == page && !carousel.IsSliding).Click($"Banners/{page}");
    }

    static void AddWinner(JsonNode reply)
    {
        var winners = reply["data"]!["pub"]!.AsArray();
        // A JsonNode can have only one parent, so adding the first winner itself again would
        // throw.
        var second = winners[0]!.DeepClone();
        (second["uidx"], second["name"]) = (999, "Runner-up");
        winners.Add(second);
    }

    /// <summary>
    /// The dot is the index of the lit indicator, or -1 if none is lit.
    /// </summary>
    static (string Picture, int Dot) Shown(Journey game) => (
        game.Get<cUILobbyEventBannerListItem>().bannerData!.thumbnail.GetString(),
        Scenes.FindAll<cUIBannerIndicator>().FindIndex(dot => dot.On.Active));
}
