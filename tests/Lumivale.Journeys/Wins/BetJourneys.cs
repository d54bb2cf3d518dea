/*
 * Checks which bets can be chosen in the bet popup, by tapping the row that Row finds for an
 * amount and reading the session's selected bet.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class BetJourneys
{
    [Theory]
    [InlineData(LANGUAGE.US)]
    [InlineData(LANGUAGE.JP)]
    public void Only_an_open_bet_can_be_chosen(LANGUAGE language)
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 10, Language = language });
        // At level 10 the highest open bet is 30,000, so a tap on 50,000 must change nothing and
        // leave the popup open.
        game.Click("MaxBet").Click("Bet").Picture("Popup_SlotBetting", language).ClickAt(Row(game, 50_000)).Wait(0.5);
        Assert.Equal((30_000, true), (Session.SelectedBetGold, game.IsShown<cPopupSlotBetting>()));

        game.ClickAt(Row(game, 15_000)).UntilGone<cPopupSlotBetting>();
        game.Server.NextSpin(Outcome.Loss);
        long before = game.Server.Gold;
        // A lost spin costs exactly the chosen bet, which proves that 15,000 also reached the
        // server.
        Assert.Equal(before - 15_000, game.Click("Spin").UntilIdle().Server.Gold);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_hidden_bet_opens_with_the_collections_last_step(int step, bool isOpen)
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Arrange = p => p.Account.PuzzleSteps[110001003] = step });
        // The hidden bet stands at the end of the list, so its row must be scrolled into view
        // before Row can find it.
        game.Click("Bet").Wait(0.5).Get<cUISlotBettingController>().ShowTargetIdx(Session.betList.Count);
        game.Picture($"bets-hidden-{step}").ClickAt(Row(game, 1_000_000)).Wait(0.5);

        Assert.Equal(isOpen, Session.SelectedBetGold == 1_000_000);
        if (!isOpen) game.Click("HiddenToolTip").UntilText(UI_STRING.TOOLTIP_MESSAGE_HIDDEN_BET_MESSAGE);
    }

    /// <summary>
    /// Skips inactive cells, whose index may be out of date. Single throws if the bet has no active
    /// row.
    /// </summary>
    static Vector2 Row(Journey game, uint bet) => game.Get<cUISlotBettingController>().Cells
        .Single(cell => cell.Node.Active && Session.betList[cell.dataIndex].m_bet_gold == bet).Node.WorldPosition;
}
