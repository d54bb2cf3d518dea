using System.Text.Json.Nodes;

namespace Lumivale.Journeys;

public sealed class BannerJourneys
{
    [Fact]
    public void BannersTurnByThemselvesAndBySwipeAndWrapRound()
    {
        using var game = Journey.InLobby();
        game.Drag("Banners", 120, 0).Wait(1);
        Assert.Equal(("banner_daily_gift.png", 4), Shown(game));

        game.Wait(3.5);
        Assert.Equal(("banner_daily_gift.png", 4), Shown(game));
        game.Wait(1.5);
        Assert.Equal(("banner_welcome.png", 0), Shown(game));

        game.Drag("Banners", -120, 0).Wait(1);
        Assert.Equal(("banner_gold_bonus.png", 1), Shown(game));
        Assert.Equal(0, cPopupManager.Instance.OpenPopupCount());
    }

    [Theory]
    [InlineData(0, "Popup_Notice_Detail", "Nine slots, one valley of light")]
    [InlineData(2, "Popup_Notice_Detail", "New slots every Sunday")]
    public void ABannerOpensWhatItAdvertises(int page, string popup, string text)
    {
        using var game = Journey.InLobby();
        for (int swipe = 0; swipe < page; swipe++) game.Drag("Banners", -120, 0).Wait(1);
        game.Click($"Banners/{page}").UntilText(text).Picture($"lobby-banner-{page}");
        Assert.True(cPopupManager.Instance.IsShow(popup));
    }

    [Fact]
    public void ABannerWhosePictureFailsStaysClearAndStillWorks()
    {
        using var game = Journey.InLobby(new() { Server = server => server.FailDownload("banner_welcome") });
        Assert.Equal(Color.Clear, game.Get<cUILobbyEventBannerListItem>().Node.GetInChildren<RawImage>()!.Color);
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
        game.Until(() => !ticker.isShowing, seconds: 2.5).Wait(58);
        Assert.Empty(Lines());

        game.Until(() => ticker.isShowing, seconds: 3);
        Assert.Equal(["Runner-up", first[1]], Lines());
        Assert.Equal(2, game.Sounds.Count(sound => sound.Contains("win_notice")));
    }

    static void AddWinner(JsonNode reply)
    {
        var winners = reply["data"]!["pub"]!.AsArray();
        var second = winners[0]!.DeepClone();
        (second["uidx"], second["name"]) = (999, "Runner-up");
        winners.Add(second);
    }

    static (string Picture, int Dot) Shown(Journey game) => (
        game.Get<cUILobbyEventBannerListItem>().bannerData!.thumbnail.GetString(),
        Scenes.FindAll<cUIBannerIndicator>().FindIndex(dot => dot.On.Active));
}
