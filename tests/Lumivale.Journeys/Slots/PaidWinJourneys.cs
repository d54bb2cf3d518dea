/*
 * Plays one winning paid spin for each given theme through the real screens, compares the settled
 * grid and gold with the server's, then pages through the pay table.
 */
namespace Lumivale.Journeys;

/// <summary>The themes whose paid spins have no rule of their own.</summary>
public sealed class PaidWinJourneys
{
    [Theory]
    [InlineData(GAME_MODE.GOLD_RUSH, "goldrush")]
    [InlineData(GAME_MODE.HARD_ROCK, "rididova")]
    public void A_line_shows_the_servers_grid_and_gold_and_the_pay_table_opens(GAME_MODE mode, string pack)
    {
        using var game = Journey.InSlot(mode).Picture($"{pack}-idle", settle: 2);
        // The outcome has to be queued before the click that asks for a spin.
        game.Server.NextSpin(Outcome.LineWin);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_DETAIL).Picture($"{pack}-line").UntilIdle();
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal(game.Server.Gold, game.ShownGold);

        game.Click("Menu").Click("PayTable").Picture($"{pack}-specials").Click("Right").Picture($"{pack}-pays");
        game.Click("Right").Picture($"{pack}-feature");
    }
}
