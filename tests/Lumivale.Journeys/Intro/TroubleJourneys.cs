/*
 * Breaks something between the title and the lobby, then checks which message appears and where
 * its button leads. Faults that must be there from the first request go into the launch options;
 * the others are set on game.Server afterwards. The way in is Guest, then Right. Where the game
 * can recover, the server is put right before the message is closed, because closing it starts the
 * same way again and would meet the same fault.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

/// <summary>Whatever goes wrong on the way to the lobby gives its message and a way on.</summary>
public sealed class TroubleJourneys
{
    const string ServerInfo = "server_info_live.dat";

    [Fact]
    public void A_server_that_is_down_is_reported_and_tried_again()
    {
        // The server is down from the start, so the message comes without a click on Guest.
        using var game = Journey.Launch(new() { Server = server => server.IsDown = true });
        game.UntilText(UI_STRING.POPUP_NETWORK_ERROR_MESSAGE).Picture("Popup_OneButton");
        game.Server.Mend();
        game.Click("Confirm").Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
    }

    /// <summary>
    /// The attempts show how retries are shared. With no earlier failure event.deal gets four
    /// tries. After three failures of the server info Versions.txt gets only one, while banner_info
    /// still gets its full four.
    /// </summary>
    [Theory]
    [InlineData("event.deal", 0, 4)]
    [InlineData("Versions.txt", 3, 1)]
    [InlineData("banner_info", 3, 4)]
    public void A_failed_download_is_retried_and_then_reported(string file, int serverInfoFailures, int attempts)
    {
        using var game = Journey.Launch(new() { Server = server => server.FailDownload(ServerInfo, serverInfoFailures) });
        // No number of times is given, so the failure outlasts the retries and ends only with
        // Mend.
        game.Server.FailDownload(file);
        game.Click("Guest").Click("Right").UntilText(UI_STRING.POPUP_NETWORK_ERROR_MESSAGE);
        if (serverInfoFailures == 0) game.Picture("intro-patch-failed");
        Assert.Equal(attempts, game.Server.Downloads.Count(path => path.Contains(file)));

        game.Server.Mend();
        game.Click("Confirm").ToLobby();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_inspection_shows_its_notice_and_any_close_starts_again(bool byBackKey)
    {
        using var game = Journey.Launch(new() { Server = server => server.Status = new() { Inspection = true } });
        game.Click("Guest").Click("Right").Until<cPopupServerNotice>();
        // The flag varies two things: the back key case also loses the pictures, so the detail
        // popup is tested without its banner.
        if (byBackKey) game.Server.FailDownload(".png");
        else game.Picture("Popup_ServerNotice");

        game.Click("Detail").Wait(1);
        // The loading cover has to be gone after a second even when the picture failed, or the
        // popup could not be closed.
        Assert.False(cPopupLoadingNetwork.isLoading);
        Assert.Equal(!byBackKey, game.Get<cPopupNoticeDetail>().anchor_Banner.Active);
        if (!byBackKey) game.Picture("Popup_Notice_Detail");
        // This closes only the detail popup; the notice below it is still open and is closed by
        // the back key or its own Close.
        game.Click("Popup_Notice_Detail/Close");

        // The inspection must end before the notice is closed, since the next login asks for the
        // status again.
        game.Server.Status = new();
        (byBackKey ? game.Back() : game.Click("Close")).Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
    }

    [Fact]
    public void A_login_block_is_explained()
    {
        // Both conditions hold at once, so this also fixes their order: the login block is
        // reported rather than the inspection.
        using var game = Journey.Launch(new() { Server = server => server.Status = new() { LoginOpen = false, Inspection = true } });
        game.Click("Guest").Click("Right").UntilText(UI_STRING.POPUP_LOGIN_SERVER_BLOCK).Picture("intro-login-block");
        game.Server.Status = new();
        game.Click("Confirm").Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
    }

    [Fact]
    public void An_old_version_leads_to_the_update_page_and_nowhere_else()
    {
        // Login is closed as well, and still the update message must win over the login block.
        using var game = Journey.Launch(new() { Server = server => server.Status = new() { Version = "2.0.0", LoginOpen = false } });
        game.Click("Guest").Click("Right").UntilText(UI_STRING.APPLICATION_UPDATE_MESSAGE).Picture("intro-old-version");
        // Neither Confirm nor Back may get rid of the message: a second later it is still shown,
        // though the market page has been opened.
        game.Click("Confirm").Back().Wait(1);
        Assert.Contains(cDefine.MARKET_URL, game.Host.Links.Opened);
        Assert.True(game.Shows(cLanguageManager.Get(UI_STRING.APPLICATION_UPDATE_MESSAGE)));
    }

    [Fact]
    public void A_patch_that_brings_unreadable_data_asks_for_an_update()
    {
        // The server announces a new data bundle, which turns out to hold no tables.
        string cdn = Path.Combine(AppContext.BaseDirectory, "content", "cdn", "aos");
        // The list is changed only in memory and served through ReplaceDownload, so the file stays
        // as it is for other tests.
        var versions = JsonNode.Parse(File.ReadAllText(Path.Combine(cdn, "Versions.txt")))!;
        JsonNode Entry(string name) => versions["bundles"]!.AsArray().Single(entry => (string?)entry!["bundleName"] == name)!;
        Entry("data")["version"] = 1;
        // The hash has to fit the bytes served below, which are those of event.deal; the bundle
        // then fails for its content and not for a damaged download.
        Entry("data")["hash"] = (string?)Entry("event.deal")["hash"];

        // The unreadable tables log an error that belongs to this test, so it has to be allowed.
        using var game = Journey.Launch().AllowError("gamedata");
        game.Server.ReplaceDownload("Versions.txt", JsonSerializer.SerializeToUtf8Bytes(versions));
        game.Server.ReplaceDownload("aos/data", File.ReadAllBytes(Path.Combine(cdn, "event.deal")));
        game.Click("Guest").Click("Right").UntilText(UI_STRING.APPLICATION_UPDATE_MESSAGE).Click("Confirm").Back().Wait(1);
        Assert.Equal(STATE_ID.INTRO, game.State);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(-1018)]
    public void A_login_that_fails_for_no_known_reason_starts_again(int status)
    {
        using var game = Journey.Launch();
        // A positive status stands for an HTTP failure and a negative one for a refusal code in
        // the server's reply.
        if (status > 0) game.Server.FailHttp(login, status);
        else game.Server.Refuse(login, status);
        game.Click("Guest").Click("Right").UntilText(UI_STRING.POPUP_NETWORK_ERROR_MESSAGE);
        // The HTTP failure brings up a Confirm of its own under System, which has to be pressed
        // before the usual one.
        if (status > 0) game.Click("System/Confirm");
        game.Click("Confirm").Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
    }

    [Fact]
    public void A_lost_connection_ends_the_old_intro_for_good()
    {
        using var game = Journey.Launch(new() { Server = server => server.DropRequest(jackpot_get_status) });
        game.Server.DropRequest(shop_buy_list, times: 1);
        game.Click("Guest").Click("Right").UntilText("\n ( 203.9001 )").Picture("connection-lost").Click("Confirm");

        // The old chain would have gone straight on to the lobby, as it does for a new guest.
        game.UntilText(Caption.Get("intro.start")).Wait(3);
        // In the three seconds it was given, the old chain may neither change the state nor send a
        // second get_booster.
        Assert.Equal(STATE_ID.INTRO, game.State);
        Assert.Single(game.Server.Requests(get_booster));
    }

    [Fact]
    public void An_expired_session_restarts_the_game()
    {
        using var game = Journey.InLobby();
        game.Server.Refuse(get_booster, -1011);
        // The loading cover is up when the refusal arrives, so the restart message has to be
        // usable in spite of it.
        cPopupManager.Instance.ShowNetworkLoading();
        cGlobalInfo.Instance.boosterInfo.ReqGetBooster(null);
        // Back is pressed on the message and must leave it open, or the picture and Confirm would
        // find nothing.
        game.UntilText(UI_STRING.GAME_RESTART_MESSAGE).Back().Picture("game-restart").Click("Confirm").ToLobby();
    }
}
