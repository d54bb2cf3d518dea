/*
 * Plays the Age of Discovery slot through its gauge, its chests and its free spins, and looks at
 * the jackpot and pay table that it and Kitten Home show. The server's spins are scripted, its
 * stored run is read while the chests are open, and the screen is then checked against that run
 * before and after a restart. When the run ends, the gauge is empty and the stored bet is no
 * longer shown.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class AgeOfDiscoveryJourneys
{
    [Fact]
    public void The_ship_reaches_the_island_and_the_chests_spins_are_played_at_the_stored_bet_over_a_restart()
    {
        using var game = Journey.InSlot(GAME_MODE.AGE_OF_DISCOVERY, new()
        {
            Level = 30,
            Arrange = player => player.Account.Slots = player.Account.Slots with { DiscoveryGauge = new(10, 77_000) },
        });
        game.Server.OtherSpins = Outcome.Loss;
        // The condition picks a line win with exactly two free-spin symbols, which move the gauge
        // from 10 to 12.
        game.Server.NextSpin(Outcome.LineWin, spin => spin.Cells(SYMBOL_TYPE.FREE_SPIN).Length == 2);
        game.Picture("discovery-idle").Click("Spin").Until<cAgeOfDicoveryFreespinObject>().Picture("discovery-flares", settle: 0.3);
        game.Until(GAME_STATE.SHOW_WINNING_DETAIL).Picture("discovery-line").UntilIdle();
        Assert.Equal(12f / cSymbolPackAgeOfDiscovery.GaugeSize, game.Get<cUIGameSlider>().Value);
        Assert.Equal(game.Server.Gold, game.ShownGold);

        // The first outcome brings up the chests, and the second is the first free spin. Later
        // spins lose, as set above.
        game.Server.NextSpin(Outcome.FreeSpins).NextSpin(Outcome.LineWin);
        game.Click("Spin").Until<cUIGameFreespinGainAgeOfDiscovery>().Picture("discovery-clouds", settle: 0.45);
        game.Picture("discovery-chests", settle: 2);
        var run = game.Server.Read(player => player.Account.Slots);
        string runBet = GlobalUtil.getValueWithCommaToString(run.LastBet);
        // The stored bet must differ from the selected one, or seeing it on the screen would prove
        // nothing.
        Assert.NotEqual(Session.SelectedBetGold, run.LastBet);
        game.Click("Box1").Click("Box3").Wait(0.7);
        Assert.True(game.Shows($"{run.Run!.SpinsLeft}") && game.Shows(runBet));
        game.Picture("discovery-chests-open", settle: 1.5).Click("Start");
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("discovery-free-spins", settle: 1.4);

        // The restart falls in the middle of the run. The game must come back to a free spin at
        // the stored bet, with the grid the server last sent.
        game.Restart().ToLobby().Click("Right").Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        Assert.True(game.Shows(runBet));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        game.UntilIdle();
        Assert.False(game.Shows(runBet));
        Assert.Equal(0, game.Get<cUIGameSlider>().Value);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData(GAME_MODE.AGE_OF_DISCOVERY, "discovery", 4, LANGUAGE.JP)]
    [InlineData(GAME_MODE.KITTEN_HOME, "kitten", 5, LANGUAGE.US)]
    public void An_open_jackpot_and_the_pay_table_are_shown_beside_the_gauge(GAME_MODE mode, string name, int pages, LANGUAGE language)
    {
        // Which slot has a jackpot open depends on the week, so the game starts in one that
        // belongs to this mode.
        using var game = Journey.InSlot(mode, new() { Level = 30, Start = JourneyOptions.JackpotWeekOf(mode), Language = language });
        Assert.True(game.Picture($"{name}-jackpot").Shows("GRAND"));
        game.Click("Menu").Click("PayTable");
        for (int page = 1; page <= pages; page++)
        {
            game.Picture($"{name}-pay-table-{page}");
            // The last page has no next one, so four pages take three presses.
            if (page < pages) game.Click("Right");
        }
    }
}
