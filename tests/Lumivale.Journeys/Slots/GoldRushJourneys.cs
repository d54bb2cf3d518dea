/*
 * Plays the entry in which tapped mines set off the bombs listed in the spin's reply, and the free
 * spins after it. Bombs are spent in list order whichever mine is tapped, so the predicates given
 * to NextSpin fix them and the figures on the signs, read by Totals, can be worked out beforehand.
 * The server has added the bombs to the run before they are tapped, so a restart goes straight to
 * the spins.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public sealed class GoldRushJourneys
{
    [Fact]
    public void Any_mines_give_the_bombs_in_order_and_the_multiplier_outlasts_a_restart()
    {
        using var game = Journey.InSlot(GAME_MODE.GOLD_RUSH);
        // The signs start at 5 spins, 3 blasts and a multiplier of 1. The first bomb makes that 9,
        // 2 and 1, the other two 9, 0 and 3. Nine line wins cover the 5 + 4 spins.
        game.Server.NextSpin(Outcome.FreeSpins, spin => spin.First.Bombs is [{ AddFreespin: 4 }, { AddValue: 1 }, { AddValue: 1 }])
            .NextSpin(Outcome.LineWin, times: 9);
        game.Click("Spin").Wait(2.6).Picture("goldrush-anticipation").Until<cUIGameFreespinGainGoldRush>();
        game.Picture("goldrush-ride", settle: 2).Picture("goldrush-smoke", settle: 3.3);
        Assert.Equal(GAME_TYPE.SPIN, Session.GameType);
        game.Picture("goldrush-mines", settle: 1.5);
        // The game type was still SPIN during the ride and the smoke; it changes by the time the
        // mines are shown.
        Assert.Equal(GAME_TYPE.FREE_SPIN, Session.GameType);
        Assert.Equal(["5", "3", "1"], Totals());

        game.Click("Mine7").Picture("goldrush-blast", settle: 0.3).Wait(2);
        Assert.Equal(["9", "2", "1"], Totals());
        // Two bombs are left for three taps, so one tap must do nothing: four mines tapped, but
        // three blasts heard.
        game.Click("Mine2").Click("Mine4").Click("Mine5").Picture("goldrush-finds", settle: 2.4);
        Assert.Equal(["9", "0", "3"], Totals());
        Assert.Equal(3, game.Sounds.Count(sound => sound.EndsWith("goldrush_effect_blast")));
        Assert.Equal(8, Scenes.FindAll<cUIGameFreespinGainGoldRushCount>().Count);

        game.Until<cPopupFreeSpin>().Picture("goldrush-won").Click("Start");
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("goldrush-free");
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);

        game.Restart().ToLobby().Click("Right").Until<cUIGame>().Until(GAME_STATE.STOP_FREESPIN);
        // The multiplier of 3 has to come from the server, as the restarted client has seen no
        // mines.
        Assert.Equal((GAME_TYPE.FREE_SPIN, 3), (Session.GameType, Session.FreeSpinBonus));
        Assert.False(game.IsShown<cUIGameFreespinGainGoldRush>());
        game.UntilIdle();
        Assert.Equal((GAME_TYPE.SPIN, 0, 1), (Session.GameType, Session.FreeSpinCount, Session.FreeSpinBonus));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void A_restart_among_the_mines_plays_the_run_that_the_bombs_have_made_without_them()
    {
        using var game = Journey.InSlot(GAME_MODE.GOLD_RUSH);
        game.Server.OtherSpins = Outcome.Loss;
        game.Server.NextSpin(Outcome.FreeSpins, spin => spin.First.Bombs is [{ AddValue: 1 }, { AddValue: 1 }, { AddFreespin: > 0 }]);
        game.Click("Spin").Until<cUIGameFreespinGainGoldRush>().Wait(6.6).Click("Mine3").Wait(0.5);
        var run = game.Server.Read(player => player.Account.Slots.Run!);
        // One mine has been tapped, yet the server already counts both multiplier bombs: 1 + 1 + 1
        // = 3.
        Assert.Equal(3, run.Multiplier);
        Assert.Empty(game.Server.Requests(cWebPacketCode.slot_goldrush_freespin));

        game.Restart().ToLobby().Click("Right").Until<cUIGame>().Until(GAME_STATE.STOP_FREESPIN);
        Assert.False(game.IsShown<cUIGameFreespinGainGoldRush>());
        Assert.Equal((GAME_TYPE.FREE_SPIN, run.Multiplier), (Session.GameType, Session.FreeSpinBonus));
        game.UntilIdle();
        // No free spin had been sent when the run was read and the losses add none, so SpinsLeft
        // is the exact number of requests.
        Assert.Equal(run.SpinsLeft, game.Server.Requests(cWebPacketCode.slot_goldrush_freespin).Count);
        Assert.Equal((GAME_TYPE.SPIN, 0, 1), (Session.GameType, Session.FreeSpinCount, Session.FreeSpinBonus));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_spins_without_bombs_skip_the_mines_and_still_play_as_free_spins(bool isNull)
    {
        using var game = Journey.InSlot(GAME_MODE.GOLD_RUSH);
        game.Server.NextSpin(Outcome.FreeSpins);
        game.Server.RewriteReply(cWebPacketCode.slot_goldrush_spin, reply =>
        {
            // A null list and a missing one are different JSON, and the client must take both as
            // no bombs.
            if (isNull) reply["data"]!["cave_bomb_list"] = null;
            else reply["data"]!.AsObject().Remove("cave_bomb_list");
        });
        // The limit of 1.2 seconds is far shorter than the ride to the mines, so it passes only if
        // they are skipped.
        game.Click("Spin").Until<cUIGameFreespinGainGoldRush>().Until<cPopupFreeSpin>(seconds: 1.2).Click("Start");
        game.Until(GAME_STATE.STOP_FREESPIN);
        Assert.Equal(GAME_TYPE.FREE_SPIN, Session.GameType);
    }

    [Theory]
    [InlineData(LANGUAGE.JP)]
    [InlineData(LANGUAGE.TH)]
    public void A_second_tap_on_an_exploding_mine_takes_the_next_bomb_and_shows_both_finds(LANGUAGE language)
    {
        using var game = Journey.InSlot(GAME_MODE.GOLD_RUSH, new() { Language = language, Window = (1680, 720) });
        game.Server.NextSpin(Outcome.FreeSpins, spin => spin.First.Bombs is [{ AddFreespin: 4 }, { AddValue: 1 }, _]);
        // The wait lets the ride and the smoke pass. The second tap lands on the same mine while
        // it is exploding.
        game.Click("Spin").Until<cUIGameFreespinGainGoldRush>().Wait(6.6).Click("Mine1").Click("Mine1");
        game.Picture($"goldrush-mines-{language}", settle: 2.2);
        // Two of the three blasts are gone, and neither find may replace the other on screen.
        Assert.Equal("1", Totals()[1]);
        Assert.True(game.Shows("+4") && game.Shows("+1"));
    }

    /// <summary>The figures on the three signs: free spins, blasts left, multiplier.</summary>
    static string[] Totals() =>
        [.. Scenes.FindAll<Label>().Where(label => label.Node.Name == "Total").Select(label => label.Text)];
}
