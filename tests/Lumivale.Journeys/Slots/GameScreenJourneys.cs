/*
 * Turns the pay table with Right and expects the wild's text after the fourth turn, since four
 * pages wrap round to the first; the pictures record the pages on the way.
 */
namespace Lumivale.Journeys;

public class GameScreenJourneys
{
    [Fact]
    public void The_pay_table_pages_through_the_theme_and_round_again()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        game.Picture("cleopatra-idle", settle: 2).Click("Menu").Picture("game-menu");
        game.Click("PayTable").Until<cPopupPayTable>().Picture("Popup_PayTable");
        game.Click("Right").Picture("pay-table-pays").Click("Right").Picture("pay-table-feature").Click("Right").Picture("pay-table-lines");
        game.Click("Right").UntilText(UI_STRING.POPUP_PAYTABLE_CLEO_WILD_INFO).Click("Close").UntilIdle();
    }
}
