/*
 * Plays the game's intro from launch to lobby against the journey's own server: signing in as a
 * guest or with an account, the patch download, refused requests and a lost social link. Each test
 * launches a journey, drives it with clicks and waits that run frames in game time, and then
 * compares what the screen and the player info show with the account and the requests that the
 * server recorded.
 */
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public sealed class SignInJourneys
{
    [Fact]
    public void A_first_launch_registers_patches_and_reaches_the_lobby_and_the_second_logs_in_by_itself()
    {
        using var game = Journey.Launch();
        game.Until(() => game.CanClick("Guest")).Picture("intro-sign-in");
        Assert.False(game.Host.HoldsWindow);
        Assert.Contains("general_BGM_title", game.Sounds);
        game.Click("TermsOfService");
        Assert.EndsWith(cLanguageManager.Get(UI_STRING.TERMS_OF_SERVICE_URL), Assert.Single(game.Host.Links.Opened));

        // Left turns the question down and leaves the sign-in buttons usable, so Guest has to be
        // clicked again before Right accepts.
        game.Click("Guest").Picture("Popup_TwoButton").Click("Left").Click("Guest").Click("Right");
        var intro = game.Get<cUIIntro>();
        game.Until(() => intro.anchor_Slider.Active);
        var gauge = new List<float>();
        // Takes one sample per frame until the slider is hidden, so the list holds the gauge's
        // whole course.
        while (intro.anchor_Slider.Active)
        {
            gauge.Add(intro.slider_Download.Fill);
            if (gauge[^1] is > 0 and < 0.8f) game.Picture("intro-patch", settle: 0);
            game.Step();
        }
        // Equal to its own sorted copy, so the gauge never runs backwards.
        Assert.Equal(gauge.Order(), gauge);
        Assert.Equal(0, gauge[0]);
        Assert.Contains(gauge, fill => fill is > 0 and < 0.8f);
        Assert.Contains(gauge, fill => fill is > 0.8f and < 1);

        game.Until<cPopupLoading>().Picture("Popup_Loading").Until(STATE_ID.LOBBY);
        Assert.Equal([get_server_status, login, reg_id, login], game.Server.Commands.Take(4));
        Assert.Equal(game.Server.Gold, cGlobalInfo.Instance.playerInfo.gold);
        uint account = game.Server.AccountId;

        // A restart keeps the data folder and passes no language, so the second launch has to find
        // its account in what the first one saved.
        game.Restart().UntilText(Caption.Get("intro.start")).Picture("intro-start");
        Assert.False(game.CanClick("Guest"));
        game.ToLobby();
        Assert.Equal(account, cGlobalInfo.Instance.playerInfo.uidx);
        // The request record outlives the server's reboot, so this single registration covers both
        // launches.
        Assert.Single(game.Server.Requests(reg_id));
        Assert.Equal(LOGIN_TYPE.GUEST, cGlobalInfo.Instance.playerInfo.login_type);
    }

    [Fact]
    public void An_account_sign_in_can_be_cancelled_and_waits_for_a_click_when_it_succeeds()
    {
        using var game = Journey.Launch();
        game.Click("Account").UntilText("Robin").Back().Click("Account").Click("Robin").ToLobby();
        Assert.Equal(nameof(LOGIN_TYPE.GOOGLE), cCustomPrefs.GetString(cCustomPrefsString.LOGIN_TYPE));
    }

    [Theory]
    [InlineData(LANGUAGE.KR, 1280, 720)]
    [InlineData(LANGUAGE.JP, 1024, 768)]
    [InlineData(LANGUAGE.TW, 1280, 720)]
    [InlineData(LANGUAGE.TH, 1680, 720)]
    public void The_intro_works_in_every_language_and_window_shape(LANGUAGE language, int width, int height)
    {
        using var game = Journey.Launch(new() { Language = language, Window = (width, height) });
        game.Until(() => game.CanClick("Guest")).Picture($"intro-{language}");
        Assert.False(game.Shows("Play as Guest"));
        game.Click("Guest").Picture($"intro-guest-question-{language}").Click("Right").Until(STATE_ID.LOBBY);
    }

    /// <summary>
    /// A guest sign-in sends login, reg_id, login. Refusing login twice therefore hits the one
    /// before the registration and the one after it, while a single refusal of reg_id stops in
    /// between.
    /// </summary>
    [Theory]
    [InlineData(reg_id, -1021, 1)]
    [InlineData(login, -1022, 2)]
    public void A_refused_sign_in_brings_back_working_buttons(int command, int status, int times)
    {
        using var game = Journey.Launch(new() { Server = server => server.Refuse(command, status, times) });
        game.Click("Guest").Click("Right").Until(() => game.Get<cUIIntro>().obj_login_btn_parent.Active);
        // Refused requests are recorded too, so either case has sent exactly one registration by
        // now.
        Assert.Single(game.Server.Requests(reg_id));
        if (game.IsShown<cPopupOneButton>()) game.Click("Confirm");
        game.Click("Guest").Click("Right").Until(STATE_ID.LOBBY);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_social_link_is_dropped_when_the_device_is_logged_out_but_kept_when_the_look_up_fails(bool isLoggedIn)
    {
        using var game = Journey.InLobby();
        if (isLoggedIn) game.Host.Store.SetString("social.logged_in", "yes");
        game.Server.Edit(player => player.Account.SnsId = "somebody");

        // Restart plays just one frame, so the fault is set before ToLobby plays the rest of the
        // sign-in.
        game.Restart();
        ((StandIn)PlatformServices.Current.Social).NextFault = StandInFault.Fail;
        game.ToLobby();
        // Logged out, one sns_link request clears the id; logged in, the failed look-up sends none
        // and "somebody" stays.
        Assert.Equal(isLoggedIn ? "somebody" : null, game.Server.Read(player => player.Account.SnsId));
        Assert.Equal(isLoggedIn ? 0 : 1, game.Server.Requests(sns_link).Count);
    }
}
