/*
 * Moves a running game between its states and checks the edges of each change: leaving,
 * re-entering, one change overtaking another, and what covers the window meanwhile. Each test owns
 * a Journey, begun at launch, in the lobby or in a slot, and disposes it at the end. Changes are
 * asked for through the controls or straight through States.
 */
namespace Lumivale.Journeys;

public sealed class StateJourneys
{
    static cUIStateManager States => cUIStateManager.Instance;

    [Fact]
    public void The_back_key_leaves_a_slot_and_in_the_lobby_asks_before_quitting()
    {
        using var game = Journey.InSlot(GAME_MODE.ZEUS);
        // Back is pressed again at each check until the loading popup shows, so a press that comes
        // too early does no harm.
        game.Until(() => game.Back().IsShown<cPopupLoading>()).Until(STATE_ID.LOBBY);

        game.Back().UntilText(UI_STRING.APPLICATION_QUIT_MESSAGE).Picture("quit").Back().UntilGone<cPopupTwoButton>();
        Assert.False(game.Host.QuitRequested);
        game.Back().Click("Popup_TwoButton/Right");
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void Re_entering_loads_the_game_screen_anew()
    {
        using var game = Journey.InSlot(GAME_MODE.ZEUS);
        var screen = game.Get<cUIGame>();
        States.GotoState(STATE_ID.REENTER);
        game.Until(STATE_ID.GAME);
        Assert.True(screen.IsDestroyed);
        // The history lists the states that were left, newest first, each as "index : state" with
        // nothing between entries, so "REENTER1" is entry 0 followed by index 1.
        Assert.StartsWith("0 : REENTER1 : GAME2 : LOBBY3 : INTRO", States.GetStateHistory());
    }

    [Fact]
    public void A_state_that_is_left_while_its_scene_loads_is_never_entered()
    {
        using var game = Journey.InLobby();
        States.GotoState(STATE_ID.GAME);
        // No step runs between the two calls, so the game scene is still loading when it is
        // overtaken.
        States.GotoState(STATE_ID.TITLE);
        // Waiting for either screen lets a wrongly entered game fail the next assertion instead of
        // running into a timeout.
        game.Until(() => game.IsShown<cUIIntro>() || game.IsShown<cUIGame>());
        Assert.False(game.IsShown<cUIGame>());
        game.ToLobby();
    }

    [Fact]
    public void A_slow_answer_blocks_the_controls_and_shows_the_spinner_only_after_a_while()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        game.Server.NextSpin(Outcome.Loss);
        game.Click("Spin").UntilIdle();
        game.Server.DropRequest(cWebPacketCode.jackpot_get_status, times: 1);
        game.Server.DropRequest(cWebPacketCode.quest_value_update, times: 1);

        var wait = game.Click("Home").Get<cPopupLoadingNetwork>();
        // Both halves must be false: after 2.5 seconds Shop is blocked and the spinner still
        // hidden. It then has one more second to appear.
        Assert.False(game.Wait(2.5).Back().CanClick("Shop") || wait.objCircle.Active);
        game.Until(() => wait.objCircle.Active, seconds: 1).Picture("Popup_Loading_Network").Until(STATE_ID.LOBBY);
    }

    [Fact]
    public void A_toast_lets_clicks_through_and_closes_by_itself()
    {
        using var game = Journey.InLobby();
        cPopupManager.Instance.Show<cPopupToast>().SetData("Good luck!");

        Assert.True(game.Picture("Popup_Toast").CanClick("Shop"));
        game.UntilGone<cPopupToast>(seconds: 0.6);
    }

    [Fact]
    public void Starting_again_never_leaves_the_window_bare()
    {
        using var game = Journey.Launch();
        game.Until(() => game.CanClick("Guest"));
        States.GotoState(STATE_ID.TITLE);
        // The check comes before the first step, so the very frame of the change is tested too.
        do
        {
            Assert.True(IsCovered(), $"Nothing covers the window in {States.CurrentState?.ID}.");
            game.Step();
        }
        while (!game.IsShown<cUIIntro>());

        static bool IsCovered()
        {
            var window = Rect.Around(Vector2.Zero, Host.Current.CanvasSize);
            // One image has to hold both corners by itself; several that cover the window only
            // together do not count.
            return Scenes.FindAll<Image>().Exists(image =>
                image.Sprite is not null && image.Node.WorldRect.Contains(window.Min) && image.Node.WorldRect.Contains(window.Max));
        }
    }
}
