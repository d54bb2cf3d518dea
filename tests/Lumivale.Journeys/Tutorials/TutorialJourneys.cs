using static Lumivale.Formats.TUTORIAL_TYPE;

namespace Lumivale.Journeys;

public class TutorialJourneys
{
    static cTutorialInfo Tutorials => cGlobalInfo.Instance.tutorialInfo;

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
        overlay.Init(first);
        game.ClickAt(Vector2.Zero);
        Assert.Same(first, overlay.contentsData);

        game.Until(() => overlay.isTyping).ClickAt(Vector2.Zero);
        Assert.True(game.Shows(first.m_message));
        Assert.Same(first, overlay.contentsData);

        game.ClickAt(Vector2.Zero).Until(() => overlay.rectHandRight.Active).ClickAt(new(400, 0)).Back().Wait(2);
        Assert.True(Tutorials.IsTutorial(ZEUS_PLAY));
        Assert.Equal(STATE_ID.LOBBY, game.State);

        // Without its control, the step gives way to any tap.
        Tutorials.GetTutorialObject(overlay.contentsData!.m_focus_object_idx)!.Remove();
        game.ClickAt(new(400, 0));
        Assert.True(Tutorials.IsFinishTutorial(ZEUS_PLAY));
    }
}
