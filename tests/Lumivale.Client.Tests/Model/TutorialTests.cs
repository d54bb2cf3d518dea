/*
 * Checks which tutorial the client offers on a screen and which ones count as finished. Each test
 * replaces the tutorial group table and then drives the shared Global.tutorialInfo, whose running
 * and finished tutorials carry over from call to call, so the order of the steps matters. The
 * account is signed in at level 1, which the rows' level limits are measured against.
 */
using static Lumivale.Formats.TUTORIAL_TYPE;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client.Tests;

public sealed class TutorialTests : ConnectedTest
{
    static cTutorialInfo Tutorials => Global.tutorialInfo;

    [Fact]
    public void A_screens_tutorials_run_one_at_a_time_after_their_prerequisites()
    {
        Fill(Tables.m_ref_tutorial_contents);
        // Only GAME is open at the start: level 1 is above ZEUS_PLAY's limit of 0, and
        // GAME_RESULT, though listed before GAME, waits for it.
        Fill(Tables.m_ref_tutorial_group, Group(ZEUS_PLAY, maxLevel: 0), Group(GAME_RESULT, after: GAME), Group(GAME));

        Assert.True(Offer() && Tutorials.IsTutorial(GAME));
        Assert.False(Offer());
        // Closing does not finish GAME, so the loop below is offered it again before GAME_RESULT.
        Tutorials.Close();

        foreach (var expected in new[] { GAME, GAME_RESULT })
        {
            Assert.True(Offer() && Tutorials.IsTutorial(expected));
            Tutorials.TryTutorialNext();
        }
        Assert.False(Offer());

        static bool Offer() => Tutorials.SetTutorial(TUTO_UI_TYPE.UI, "LOBBY");
    }

    [Theory]
    [InlineData(0, new[] { ROYAL_JACKPOT_BACK, ROYAL_JACKPOT, ROYAL_JACKPOT_POPUP, ROYAL_JACKPOT_GOLD_ROULETTE })]
    [InlineData(1, new[] { ROYAL_JACKPOT_BACK })]
    public void An_unused_free_opening_brings_its_tutorial_back(int freeOpenings, TUTORIAL_TYPE[] finished)
    {
        Fill(Tables.m_ref_tutorial_group, Group(ROYAL_JACKPOT_BACK), Group(ROYAL_JACKPOT),
            Group(ROYAL_JACKPOT_POPUP, after: ROYAL_JACKPOT), Group(ROYAL_JACKPOT_GOLD_ROULETTE, after: ROYAL_JACKPOT_POPUP));
        Player.royal_free_open_cnt = freeOpenings;
        Tutorials.ForceComplete(ROYAL_JACKPOT);

        // With one opening left this undoes ROYAL_JACKPOT, finished just above, and leaves the two
        // that follow on it unfinished; with none left, all four end up finished.
        Tutorials.ForceComplete();

        Assert.Equal(finished, Enum.GetValues<TUTORIAL_TYPE>().Where(Tutorials.IsFinishTutorial));
    }

    static cDataForm_REF_TUTORIAL_GROUP Group(TUTORIAL_TYPE type, TUTORIAL_TYPE after = 0, int maxLevel = 1) => new()
    {
        m_ref_no = (uint)type,
        m_clear_ref_no = (uint)after,
        m_max_level = maxLevel,
        m_ui_type = (int)TUTO_UI_TYPE.UI,
        m_ui_name = "LOBBY",
    };
}
