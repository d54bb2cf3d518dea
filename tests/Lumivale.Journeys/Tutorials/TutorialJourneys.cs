/*
 * Plays the tutorials as a new player meets them, in their full order and in the cases that could
 * break them: other languages, early taps, late controls, a resized window, a failed first spin
 * and double taps. Follow reads one tutorial to its end. BackOutUntil closes the popups that come
 * between two tutorials, and UntilTheHand stops at the step that has to be pressed. Progress is
 * read from the shared Tutorials, so each test starts a journey of its own, and tutorials must be
 * followed in the order in which the game starts them.
 */
using System.Text.RegularExpressions;
using static Lumivale.Formats.TUTORIAL_TYPE;

namespace Lumivale.Journeys;

public class TutorialJourneys
{
    const int ZeusTileMarker = 10301;

    static cTutorialInfo Tutorials => cGlobalInfo.Instance.tutorialInfo;

    [Fact]
    public void A_new_player_is_led_through_every_tutorial()
    {
        using var game = Journey.InLobby(new() { Tutorials = true, DailyRoulette = true, Deals = true });
        game.Server.OtherSpins = Outcome.Loss;
        game.Follow(DAILY_ROULETTE);
        BackOutUntil(game, ZEUS_PLAY).Follow(ZEUS_PLAY).Follow(GAME).Follow(GAME_RESULT);

        // Spins until some tutorial starts. The server answers with losses, and the limit of 100
        // turns a tutorial that never comes into a failure instead of an endless loop.
        for (int spins = 0; !Tutorials.IsTutorial(); spins++)
        {
            Assert.True(spins < 100, "Royal time is never announced.");
            if (game.CanClick("Spin")) game.Click("Spin");
            // The half-second wait lets a tutorial or popup appear before the button is taken as
            // ready for the next spin.
            BackOutUntil(game, () => Tutorials.IsTutorial() || game.Wait(0.5).CanClick("Spin"));
        }
        game.Follow(ROYAL_JACKPOT_BACK).Follow(ROYAL_JACKPOT).Follow(ROYAL_JACKPOT_POPUP);
        BackOutUntil(game, ROYAL_JACKPOT_GOLD_ROULETTE).Follow(ROYAL_JACKPOT_GOLD_ROULETTE);

        BackOutUntil(game, () => game.CanClick("Challenge")).Click("Challenge").Follow(CHALLENGE_QUEST).Click("Play");
        BackOutUntil(game, ROYAL_JACKPOT_GAME).Follow(ROYAL_JACKPOT_GAME);

        // The gold is taken on the server, and the restart makes the client load the empty wallet.
        // The next spin then cannot be paid and leads to the refill.
        game.Server.Edit(player => player.Wallet.Set(ITEM_TYPE.GOLD, 0));
        game.Restart().ToLobby();
        BackOutUntil(game, () => game.Wait(1).CanClick("Challenge")).ToSlot(GAME_MODE.ZEUS).Click("Spin").Follow(GOLD_REFILL_ASK_POPUP);
        game.Picture("tutorial-refill").Click("GetReward").Wait(HouseAd.Seconds).Click("Continue");
        BackOutUntil(game, GOLD_REFILL_COMPLETE).Follow(GOLD_REFILL_COMPLETE);

        // Goes through the whole enum, so a new tutorial type fails here until this journey
        // reaches it.
        Assert.All(Enum.GetValues<TUTORIAL_TYPE>(), type => Assert.True(Tutorials.IsFinishTutorial(type), $"{type} was not shown."));
    }

    [Theory]
    [InlineData(LANGUAGE.JP)]
    [InlineData(LANGUAGE.TH)]
    public void The_first_spin_is_taught_in_other_languages(LANGUAGE language)
    {
        using var game = Journey.InLobby(new() { Tutorials = true, Language = language, Window = (1024, 768) });
        game.Follow(ZEUS_PLAY, $"-{language}").Follow(GAME, $"-{language}").Follow(GAME_RESULT, $"-{language}").UntilIdle();
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void Taps_wait_for_the_delay_finish_the_typing_and_never_get_past_the_hand()
    {
        using var game = Journey.InLobby(new() { Tutorials = true });
        var overlay = game.Get<cPopupTutorialMessage>();
        var first = overlay.contentsData!;
        game.Until(() => !overlay.isTyping && !overlay.inputBlock);
        // Starts the same message over, so that the next tap falls into its delay and has to be
        // ignored.
        overlay.Init(first);
        game.ClickAt(Vector2.Zero);
        Assert.Same(first, overlay.contentsData);

        // A tap during the typing shows the whole text but stays on the step.
        game.Until(() => overlay.isTyping).ClickAt(Vector2.Zero);
        Assert.True(game.Shows(first.m_message));
        Assert.Same(first, overlay.contentsData);

        // This tap ends the first step. Once the hand is shown, neither a tap beside it nor the
        // back key may end the tutorial or leave the lobby.
        game.ClickAt(Vector2.Zero).Until(() => overlay.rectHandRight.Active).ClickAt(new(400, 0)).Back().Wait(2);
        Assert.True(Tutorials.IsTutorial(ZEUS_PLAY));
        Assert.Equal(STATE_ID.LOBBY, game.State);

        // Without its control, the step gives way to any tap.
        Tutorials.GetTutorialObject(overlay.contentsData!.m_focus_object_idx)!.Remove();
        game.ClickAt(new(400, 0));
        Assert.True(Tutorials.IsFinishTutorial(ZEUS_PLAY));
    }

    [Fact]
    public void The_hand_finds_a_control_that_comes_late_and_stays_on_it_when_the_window_changes()
    {
        using var game = Journey.InLobby(new() { Tutorials = true, Window = (1680, 720) });
        var overlay = game.Get<cPopupTutorialMessage>();
        var tile = Tutorials.GetTutorialObject(ZeusTileMarker)!;
        // Taken away before the tutorial moves on, so the step begins without its control.
        tile.Remove();
        Tutorials.TryTutorialNext();
        game.Until(() => overlay.rectMaskFocus.Active);
        tile.Add();
        // The hand has one second to appear after the control is back.
        game.Until(() => overlay.rectHandRight.Active, 1);

        game.Host.Resize(1024, 768);
        // Follow measures the distance between frame and control at each step, so it fails if the
        // frame stayed where the old window size had put it.
        game.Step().Follow(ZEUS_PLAY, "-resized").Until(STATE_ID.GAME);
    }

    [Fact]
    public void The_first_win_is_shown_with_its_lines_and_its_box_before_the_result_is_taught()
    {
        using var game = Journey.InLobby(new() { Tutorials = true });
        game.Server.NextSpin(Outcome.LineWin);
        game.Follow(ZEUS_PLAY).Follow(GAME);

        bool linesDrawn = false;
        game.Until(() =>
        {
            // Remembered across the polls, because the lines may be gone again by the time the
            // tutorial starts.
            linesDrawn |= Scenes.Find<cWinningLineRender>() is not null;
            return Tutorials.IsTutorial(GAME_RESULT);
        });
        var overlay = game.Get<cPopupTutorialMessage>();
        game.Until(() => !overlay.inputBlock && !overlay.isTyping).Picture("tutorial-first-win");
        Assert.True(linesDrawn, "The tutorial came before the win's lines.");
        Assert.True(game.Shows($"{ModelAccess.Session.SpinTotalGold:N0}"), "The win box does not show the win.");
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("lost connection")]
    [InlineData("no gold")]
    public void A_first_spin_that_goes_wrong_leaves_a_way_on(string trouble)
    {
        using var game = Journey.InLobby(new() { Tutorials = true, Gold = trouble == "no gold" ? 0 : null });
        game.Server.OtherSpins = Outcome.Loss;
        // Waits for the spin's tutorial to start, so that the trouble strikes before the spin is
        // pressed.
        game.Follow(ZEUS_PLAY, "-trouble").Until(() => Tutorials.IsTutorial(GAME));
        if (trouble == "restart") game.Restart().ToLobby().TapTile(GAME_MODE.ZEUS);
        // The reply to the first spin is lost. Follow still reads the tutorial to its end, and the
        // error is dealt with below.
        if (trouble == "lost connection") game.Server.DropReply(cWebPacketCode.slot_zeus_spin);
        game.Follow(GAME, "-trouble");

        if (trouble == "lost connection")
        {
            // Confirms the error, goes back into the slot by its tile and spins again, since the
            // result is taught only after a spin that was answered.
            BackOutUntil(game.Click("Confirm").ToLobby().TapTile(GAME_MODE.ZEUS).Until(STATE_ID.GAME), () => game.Wait(2).CanClick("Spin"));
            game.Click("Spin");
        }
        if (trouble == "no gold")
        {
            // Without gold the spin leads to the refill, whose two tutorials come before the spin
            // can be repeated.
            game.Follow(GOLD_REFILL_ASK_POPUP, "-trouble").Click("GetReward").SitThroughAd().Follow(GOLD_REFILL_COMPLETE, "-trouble");
            BackOutUntil(game.DismissReward(), () => game.CanClick("Spin")).Click("Spin");
        }
        game.Follow(GAME_RESULT, "-trouble").UntilIdle();
        // Whatever went wrong, the client and the server must end with the same gold.
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData(ROYAL_JACKPOT, typeof(cPopupRoyalJackpotOpen))]
    [InlineData(CHALLENGE_QUEST, typeof(cPopupChallengeQuest))]
    public void A_double_tap_on_the_hand_opens_its_popup_once(TUTORIAL_TYPE type, Type opened)
    {
        using var game = Journey.InLobby(new() { Level = 30, Tutorials = true });
        if (type == CHALLENGE_QUEST)
        {
            // The challenge tutorial comes after the royal jackpot ones, so these are read first.
            game.Follow(ROYAL_JACKPOT, "-later").Follow(ROYAL_JACKPOT_POPUP, "-later").Follow(ROYAL_JACKPOT_GOLD_ROULETTE, "-later");
            BackOutUntil(game, () => game.CanClick("Challenge")).Click("Challenge");
        }

        game.DoubleClickAt(UntilTheHand(game, type)).Wait(1);
        // Counts popups of exactly this type that are not closing, so a second one opened by the
        // second tap would give 2.
        int open = cPopupManager.Instance.popupRoot!.Children.Count(node => node.Get<cPopupBase>() is { IsClosed: false } popup
            && popup.GetType() == opened);
        Assert.Equal(1, open);

        // Nor does the second tap skip a step of the tutorial that the popup starts.
        var steps = cExcelData.Instance.m_ref_tutorial_contents;
        // The royal popup starts a tutorial of its own, which must still be at its first step. The
        // challenge popup starts none, so no message may be found.
        var next = type == ROYAL_JACKPOT ? steps.GetListByGroupRefNo((uint)ROYAL_JACKPOT_POPUP)[0] : null;
        Assert.Same(next, game.Find<cPopupTutorialMessage>()?.contentsData);
    }

    [Fact]
    public void A_tap_on_a_lit_button_takes_its_message_away_and_presses_it()
    {
        using var game = Journey.InLobby(new() { Level = 30, Tutorials = true });
        game.Follow(ROYAL_JACKPOT).Follow(ROYAL_JACKPOT_POPUP);
        game.Until(() => Tutorials.IsTutorial(ROYAL_JACKPOT_GOLD_ROULETTE), 60, "the gold roulette's tutorial");
        var overlay = game.Get<cPopupTutorialMessage>();
        // The first tap comes while the text is typing and must do no more than complete it.
        game.Until(() => overlay.isTyping).Click("Focus");
        Assert.False(game.IsShown<cPopupRouletteGold>(), "A tap that only finished the typing pressed the button.");

        // With the text complete, one tap both ends the tutorial and presses the button beneath.
        game.Click("Focus").Until<cPopupRouletteGold>(1);
        Assert.True(Tutorials.IsFinishTutorial(ROYAL_JACKPOT_GOLD_ROULETTE));
    }

    [Fact]
    public void The_royal_coins_lent_for_the_first_opening_are_counted_alike_on_the_popup_and_the_top_bar()
    {
        using var game = Journey.InLobby(new() { Level = 30, Tutorials = true });
        var bar = game.Get<cUITopMenu>().Node;
        game.Follow(ROYAL_JACKPOT).Until(() => Tutorials.IsTutorial(ROYAL_JACKPOT_POPUP));
        var popup = game.Get<cPopupRoyalJackpotOpen>();
        game.Wait(1).Picture("royal-coins-lent");

        // Picks the labels of the form "3/10" from the top bar.
        var counts = bar.GetAllInChildren<Label>().Select(label => label.Text).Where(text => Regex.IsMatch(text, @"^\d+/\d+$"));
        // The popup keeps the two numbers in separate labels, so they are joined in the bar's form
        // to be compared.
        Assert.All(counts, count => Assert.Equal($"{popup.text_EnoughCount.Text}/{popup.text_EnoughCountMax.Text}", count));
        Assert.True(popup.anchorEnough.Active);
    }

    static Journey BackOutUntil(Journey game, TUTORIAL_TYPE type) => BackOutUntil(game, () => Tutorials.IsTutorial(type));

    /// <summary>Lets each popup play for a while and then closes it, as a player would between two tutorials.</summary>
    static Journey BackOutUntil(Journey game, Func<bool> isThere)
    {
        for (int waits = 0; !isThere(); waits++)
        {
            // Stops a tutorial that never starts from hanging the run.
            if (waits > 100) game.Fail("The next tutorial does not come.");
            var popup = cPopupManager.Instance.CurrentFocus;
            // The daily roulette gets 15 seconds and other popups 3. With no popup open, half a
            // second passes before the next look.
            game.Wait(popup is null ? 0.5 : popup is cPopupRouletteDaily ? 15 : 3);
            // Checked again after the wait, since the popup may have closed by itself or a
            // tutorial may have started, and the back key would then hit something else.
            if (popup is { IsClosed: false } && !Tutorials.IsTutorial()) game.Back();
        }
        return game;
    }

    /// <summary>Taps the messages of a tutorial away until its hand points, and gives where it points.</summary>
    static Vector2 UntilTheHand(Journey game, TUTORIAL_TYPE type)
    {
        game.Until(() => Tutorials.IsTutorial(type), 60, $"the tutorial {type}");
        var overlay = game.Get<cPopupTutorialMessage>();
        while (true)
        {
            // A tap during the delay is ignored and one during the typing only completes the text,
            // so waiting for both makes each tap below end one message.
            game.Until(() => !overlay.inputBlock && !overlay.isTyping);
            if (new[] { overlay.rectHandLeft, overlay.rectHandRight }.SingleOrDefault(hand => hand.Active) is { } hand)
                return hand.WorldPosition;
            game.ClickAt(Vector2.Zero);
        }
    }
}
