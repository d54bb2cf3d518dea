/*
 * Checks how a free-spin run of the HARD_ROCK theme looks and survives interruption. Each journey
 * first queues spins on the server, because a click plays whatever comes next in the queue, and
 * then waits for a game state before it reads the screen. Effects and AssertLegend read the live
 * scene, so their answers hold only for the moment just waited for. Two journeys restart the
 * client in mid-run and compare what it restores with what was there before.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Journeys;

public sealed class RidiDovaJourneys
{
    const uint RidiDovaStep = 15;

    [Fact]
    public void Struck_cells_stay_wild_and_a_full_reel_becomes_one_long_wild_until_the_run_ends()
    {
        using var game = Journey.InChallengeSlot(GAME_MODE.HARD_ROCK, RidiDovaStep, new() { Level = 30 });
        game.Server.NextSpin(Outcome.FreeSpins);
        // Cells 2, 7 and 12 make up one reel and are struck over three spins, while cell 1 lies on
        // another reel. The last spin strikes nothing.
        foreach (int[] cells in new int[][] { [1, 7], [2], [12], [] }) game.Server.NextSpin(spin => Strikes(spin, cells));
        game.Click("Spin").Until<cUIGameFreespinGainRidiDova>().Picture("rididova-encore", settle: 2.5);
        AssertLegend(game);

        game.Click("Start").Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("rididova-strike", settle: 0.85).Wait(1);
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        // Cells 1 and 7 carry one overlay each, and no reel is full yet.
        Assert.Equal((2, 0, 1), Effects());

        NextResult(game, "rididova-sticky-roll").Wait(1.5).Picture("rididova-sticky");
        Assert.Equal((3, 0, 1), Effects());
        NextResult(game).Wait(3).Picture("rididova-long-wild");
        // Cell 12 completes the reel begun by 7 and 2. The overlays of that reel give way to one
        // long wild, so only the one on cell 1 is left.
        Assert.Equal((1, 1, 1), Effects());
        NextResult(game, "rididova-long-wild-roll").Wait(2.8);
        Assert.Equal((1, 1, 1), Effects());
        // The long wild stands through two results by now, but it counts for the mission and plays
        // its solo only when it is formed.
        Assert.Equal(1, game.MissionCount(CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT));
        Assert.Single(game.Sounds, sound => sound.EndsWith("rididova_effect_solo"));

        game.UntilIdle();
        Assert.Equal((0, 0, 0), Effects());
        Assert.Equal((GAME_TYPE.SPIN, game.Server.Gold), (Session.GameType, game.ShownGold));
    }

    [Fact]
    public void A_restart_between_the_start_and_the_end_of_a_free_spin_keeps_its_grid_and_the_legend()
    {
        using var game = Journey.InSlot(GAME_MODE.HARD_ROCK, new() { Language = LANGUAGE.TH });
        game.Server.NextSpin(Outcome.FreeSpins).NextSpin(spin => Strikes(spin, [6]));
        game.Click("Spin").Until<cUIGameFreespinGainRidiDova>().Picture("rididova-encore-TH", settle: 2.5);
        game.Click("Start").Until(GAME_STATE.STOP_FREESPIN);
        var (landed, spins) = (game.Server.LastGrid, Session.FreeSpinCount);
        // Shows that the restart falls where it should: the start has settled a grid, and no end
        // has been requested yet.
        Assert.Empty(game.Server.Requests(slot_rididova_freespin_end));

        game.Restart().ToLobby().Click("Right").Until<cUIGame>().Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        Assert.Equal(landed, game.ShownGrid);
        // The interrupted spin is finished, not played anew, so it takes exactly one from the
        // count noted before the restart.
        Assert.Equal(spins - 1, Session.FreeSpinCount);
        AssertLegend(game);

        game.UntilIdle();
        Assert.Equal((FREE_SPIN_STATE.NONE, game.Server.Gold), (Session.freeSpinSaveData.spin_state, game.ShownGold));
    }

    [Fact]
    public void A_resumed_run_shows_its_earlier_wilds_while_the_reels_roll_and_does_not_celebrate_them_again()
    {
        using var game = Journey.InSlot(GAME_MODE.HARD_ROCK, new() { Level = 30 });
        game.Server.NextSpin(Outcome.FreeSpins);
        foreach (int[] cells in new int[][] { [1, 7], [2], [12], [] }) game.Server.NextSpin(spin => Strikes(spin, cells));
        // Waiting for the long wild puts all three strikes behind the restart.
        game.Click("Spin").Until<cPopupFreeSpin>().Click("Start").Until(() => Pictures("long_wild") == 1);

        game.Restart().ToLobby().Click("Right").Until<cUIGame>().Until(GAME_STATE.STOP_FREESPIN);
        Assert.Equal((1, 1, 1), Effects());
        // The pause gives the result time to play the solo, so its absence means something.
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Wait(2.8);
        Assert.DoesNotContain(game.Sounds, sound => sound.EndsWith("rididova_effect_solo"));
    }

    [Fact]
    public void Free_spins_start_even_when_the_answer_names_only_one_symbol()
    {
        using var game = Journey.InSlot(GAME_MODE.HARD_ROCK);
        game.Server.NextSpin(Outcome.FreeSpins);
        // Removes the second symbol and leaves a list of one. The run must still start, with the
        // first legend picture left empty.
        game.Server.RewriteReply(slot_rididova_spin, reply => reply["data"]!["freespin_change_symbols"]!.AsArray().RemoveAt(1));
        game.Click("Spin").Until<cPopupFreeSpin>(seconds: 30).Click("Start").Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        Assert.Null(game.Get<cSymbolFreeSpinPackRidiDova>().image_changeSymbol_1.Sprite);
    }

    /// <summary>
    /// The cells must match in order as well as in number, so an empty array accepts only a spin
    /// without strikes. Spins that win more free spins are turned down, which keeps the run at its
    /// first length.
    /// </summary>
    static bool Strikes(PlayedSpin spin, int[] cells) => spin.First.Struck.SequenceEqual(cells) && spin.FreeSpinsWon == 0;

    /// <summary>
    /// Goes through STOP_FREESPIN first, because the previous result may still be showing and
    /// waiting for SHOW_FREESPIN_RESULT alone could then return at once.
    /// </summary>
    static Journey NextResult(Journey game, string? rolling = null)
    {
        game.Until(GAME_STATE.STOP_FREESPIN);
        if (rolling is not null) game.Picture(rolling, settle: 0.3);
        return game.Until(GAME_STATE.SHOW_FREESPIN_RESULT);
    }

    static void AssertLegend(Journey game)
    {
        var pack = game.Get<cSymbolFreeSpinPackRidiDova>();
        // Needs a run in progress on the server. The pictures must stand in the same order as the
        // symbols of that run.
        var chosen = game.Server.Read(player => player.Account.Slots.Run!.ChangingSymbols);
        Assert.Equal(
            chosen.Select(symbol => Art.Slot(Tables.m_ref_symbols[symbol].m_symbol_icon)),
            [pack.image_changeSymbol_1.Sprite, pack.image_changeSymbol_2.Sprite]);
    }

    /// <summary>How many overlays, long wilds and boxes are on the screen.</summary>
    static (int, int, int) Effects() => (Scenes.FindAll<cWinningOutLine>().Count, Pictures("long_wild"), Pictures("wild_zone"));

    static int Pictures(string name) => Scenes.FindAll<Image>().Count(image => image.Sprite == Art.Slot(name));
}
