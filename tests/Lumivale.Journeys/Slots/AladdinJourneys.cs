/*
 * Plays the Aladdin slot, where free spins begin with a choice of cards that sets their number and
 * multiplier. AtCards spins once into that choice, and Resume restarts the game and goes back into
 * the slot. Between them the tests interrupt the feature before, during and after the choice. The
 * server's record of the run decides what holds, and the client's saved state has to fall in with
 * it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class AladdinJourneys
{
    const int Select = cWebPacketCode.slot_aladin_freespin_select;
    const uint CardStep = 18;

    [Fact]
    public void A_paid_line_wins_what_the_server_pays()
    {
        using var game = Journey.InSlot(GAME_MODE.ALADDIN, new() { Level = 30 }).Picture("aladdin-idle", settle: 1);
        // The condition asks for a single winning line that passes through exactly one wild.
        game.Server.NextSpin(Outcome.LineWin,
            spin => spin.First.Lines is [var line] && line.Cells.Intersect(spin.Cells(SYMBOL_TYPE.WILD)).Count() == 1);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_DETAIL).Picture("aladdin-line", settle: 0.3);

        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);

        game.Click("Menu").Click("PayTable").Picture("aladdin-pay-specials").Click("Right").Click("Right").Picture("aladdin-pay-feature");
    }

    [Fact]
    public void The_cards_return_after_a_restart_and_the_chosen_multiplier_survives_another()
    {
        using var game = AtCards(Journey.InSlot(GAME_MODE.ALADDIN, new() { Level = 30 }));
        game.Picture("aladdin-smoke").Picture("aladdin-mist", settle: 2.5);
        Resume(game).UntilText(UI_STRING.UI_ALADIN_FREESPIN_SELECT_1).Picture("aladdin-cards");
        game.Click("CardB").Until<cPopupFreeSpin>().Picture("aladdin-chosen");
        // Card B stands for 10 spins at a multiplier of 3.
        Assert.Equal((10, 3), (Session.FreeSpinCount, Session.FreeSpinBonus));

        game.Click("Start").Picture("aladdin-closing", settle: 1);
        // While the cards are still closing the game has not changed to free spins yet.
        Assert.Equal(GAME_TYPE.SPIN, Session.GameType);
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("aladdin-free-spins", settle: 1.4);

        // Set before the restart, so that the rest of the run adds no more features or wins.
        game.Server.OtherSpins = Outcome.Loss;
        Resume(game).Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        // One free spin was played before the restart and one after it, so 8 of the 10 are left
        // and the multiplier is still 3.
        Assert.Equal((8, 3), (Session.FreeSpinCount, Session.FreeSpinBonus));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        game.UntilIdle();
        // After the run the multiplier must fall back to 1, or it would carry over to paid spins.
        Assert.Equal((GAME_TYPE.SPIN, 1), (Session.GameType, Session.FreeSpinBonus));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData("A", 0)]
    [InlineData("C", 1)]
    public void Only_the_first_tap_is_sent_and_only_the_card_of_the_mission_counts(string card, int counted)
    {
        using var game = AtCards(Journey.InChallengeSlot(GAME_MODE.ALADDIN, CardStep, new() { Level = 30 })).Wait(2);
        var panel = game.Get<cUIGameFreespinGainAladdin>();
        game.Click($"Card{card}");
        // A second choice made while the first is on its way is turned down, and the request list
        // below shows that only the first was sent.
        Assert.False(panel.OnClick_Count(cAladdinGameMode.FREE_SPIN_TYPE.B));

        game.Until<cPopupFreeSpin>();
        Assert.Equal(card, (string?)Assert.Single(game.Server.Requests(Select))["type"]);
        // This challenge step counts card C alone, so choosing A leaves it at 0.
        Assert.Equal(counted, game.MissionCount(CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD));
    }

    [Fact]
    public void A_choice_whose_answer_was_lost_holds_after_the_restart()
    {
        using var game = AtCards(Journey.InSlot(GAME_MODE.ALADDIN, new() { Level = 30, Language = LANGUAGE.TH }));
        game.Server.DropReply(Select);
        game.Picture("aladdin-cards-th", settle: 7).Click("CardC").UntilText(UI_STRING.GAME_RESTART_MESSAGE);
        // Without an answer the client still believes that the choice is open.
        Assert.Equal(FREE_SPIN_STATE.SELECT, Session.freeSpinSaveData.spin_state);

        Resume(game).Click("CardA").Until<cPopupFreeSpin>();
        // Card A was tapped after the restart, yet the run has the 5 spins and multiplier of 6 of
        // card C, because the server had already taken the first choice.
        Assert.Equal((5, 6), (Session.FreeSpinCount, Session.FreeSpinBonus));
    }

    [Fact]
    public void A_saved_choice_that_the_server_no_longer_offers_is_dropped()
    {
        using var game = AtCards(Journey.InSlot(GAME_MODE.ALADDIN, new() { Level = 30, Language = LANGUAGE.JP }));
        // Only the server's run is removed. The client still has its saved choice and must give it
        // up once the slot is opened again.
        game.Picture("aladdin-cards-jp", settle: 7).Server.Edit(player => player.Account.Slots = player.Account.Slots with { Run = null });
        game.Restart().ToLobby().ToSlot(GAME_MODE.ALADDIN).Click("Spin").UntilIdle();
        Assert.Equal(FREE_SPIN_STATE.NONE, Session.freeSpinSaveData.spin_state);
    }

    static Journey AtCards(Journey game)
    {
        // OtherSpins covers the spins after the scripted one, so free spins win lines unless a
        // test changes it.
        game.Server.OtherSpins = Outcome.LineWin;
        game.Server.NextSpin(Outcome.FreeSpins);
        return game.Click("Spin").Until<cUIGameFreespinGainAladdin>();
    }

    /// <summary>
    /// Right, pressed in the lobby, leads back into the slot that was left. It is for a run still
    /// under way.
    /// </summary>
    static Journey Resume(Journey game) => game.Restart().ToLobby().Click("Right").Until(STATE_ID.GAME);
}
