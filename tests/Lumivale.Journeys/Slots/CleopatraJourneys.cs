/*
 * Plays a free-spin entry in which one of three coffins reveals the multiplier, and the timed
 * display of winning lines. The first test follows one run from the winning spin through the
 * coffins and a restart to its end, keeping the multiplier, spins and total from before the
 * restart to compare afterwards. The second measures the line display by counting its sound as
 * game time passes.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class CleopatraJourneys
{
    [Fact]
    public void A_coffin_gives_the_multiplier_and_the_run_survives_a_restart()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.LineWin;
        game.Server.NextSpin(Outcome.FreeSpins);
        game.Click("Spin").Until(() => game.Sounds.Contains("cleopatra_UI_freespin_chance")).Picture("cleopatra-anticipation");
        // Catching up after a popup must not tell what the coffin holds.
        game.Until(GAME_STATE.SHOW_WINNING_RESULT).Click("Menu").Click("PayTable").Back();
        Assert.Contains("100%", game.Texts);

        game.Until<cUIGameFreespinGainCleopatra>().Picture("cleopatra-door").Wait(2).Picture("cleopatra-coffins");
        // The closed leaves meet without a seam across the winged sun and the band beneath it.
        foreach (float y in new[] { 310f, 225f })
        {
            // Compares the brightness on the centre line with that four units beside it, as sums
            // of the three channels. Sums of 1.4 and 1.5 pass with a difference of 0.1; a brighter
            // centre passes too.
            var (middle, beside) = (game.Host.ColorAt(new(0, y)), game.Host.ColorAt(new(4, y)));
            Assert.True(beside.R + beside.G + beside.B - (middle.R + middle.G + middle.B) < 0.15f, $"A dark seam runs down the door at {y}.");
        }
        // The second tap must not open another coffin.
        game.Click("Coffin2").Click("Coffin3").Wait(2.6).Picture("cleopatra-coffins-open");
        game.Until<cPopupFreeSpin>().Picture("Popup_Free_Spin");
        int multiplier = Session.FreeSpinBonus;
        Assert.Equal(game.Server.Read(player => player.Account.Slots.Run!.Multiplier), multiplier);
        int[] boxes = [.. Enumerable.Range(1, 3).Select(box => (int)Constant($"CLEOPATRA_FREESPIN_BOX_{box}"))];
        Assert.Equal($"{multiplier}", ShownMultiple(game, 2));
        int[] others = [.. new[] { 1, 3 }.Select(coffin => int.Parse(ShownMultiple(game, coffin)))];
        // The tapped coffin shows the server's multiplier and the other two show the remaining box
        // values. With boxes 2, 3 and 4 and a multiplier of 3, they show 2 and 4, in either order.
        Assert.Equal(boxes.Where(box => box != multiplier).Order(), others.Order());
        // A second popup here would mean that the second tap had started the run again.
        Assert.Single(Scenes.FindAll<cPopupFreeSpin>());

        game.Click("Start").Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("cleopatra-free-spins", settle: 1.4);
        var (left, total) = (Session.FreeSpinCount, Session.FreeSpinTotalGold);
        game.Server.NextSpin(Outcome.Retrigger);
        game.Restart().ToLobby().Click("Right").Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("cleopatra-retrigger");

        // The spin itself uses one up, so a higher count shows that the retrigger added more than
        // that.
        Assert.True(Session.FreeSpinCount > left);
        Assert.Equal((multiplier, total), (Session.FreeSpinBonus, Session.FreeSpinTotalGold));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        game.UntilIdle();
        Assert.Equal((GAME_TYPE.SPIN, 1), (Session.GameType, Session.FreeSpinBonus));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void Each_winning_line_is_drawn_alone_for_three_seconds_and_sounds_only_with_no_popup_in_front()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Level = 30 });
        // At least two lines are needed, or there would be no second sound to time.
        game.Server.NextSpin(Outcome.LineWin, spin => spin.First.Lines.Length >= 2);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_DETAIL);
        int LineSounds() => game.Sounds.Count(sound => sound == "cleopatra_UI_line");
        int lines = game.Server.LastSpinReply["win_line_data"]!.AsObject().Count;
        Assert.Equal(1, LineSounds());

        // 2.9 seconds fall inside the first line's turn and 3.1 lie past it, so the second sound
        // must come between the two checks.
        game.Wait(2.9);
        Assert.Equal((GAME_STATE.SHOW_WINNING_DETAIL, 1), (game.SpinState, LineSounds()));
        game.Wait(0.2);
        Assert.Equal(2, LineSounds());

        // A tooltip takes the focus but holds nothing: the lines go on, in silence.
        game.Until(GAME_STATE.SHOW_WINNING).Until(GAME_STATE.SHOW_WINNING_DETAIL).Click("BonusTooltip");
        Assert.IsType<cPopupTooltip>(Popups.CurrentFocus);
        // Taken after the new round has begun, so its first line has already sounded and any later
        // line would raise the count.
        int before = LineSounds();
        // A round lasts three seconds for each line, so two lines must be through within six.
        game.Until(() => game.SpinState == GAME_STATE.SHOW_WINNING, seconds: 3 * lines);
        Assert.IsType<cPopupTooltip>(Popups.CurrentFocus);
        Assert.Equal(before, LineSounds());
    }

    static string ShownMultiple(Journey game, int coffin)
    {
        // The figure's label lies outside the coffin's own node, so the search starts two parents
        // up. Single fails unless exactly one label there reads something other than x.
        var stand = game.Get<cUIGameFreespinGainCleopatra>().Node.Find($"Coffin{coffin}")!.Parent!.Parent!;
        return stand.GetAllInChildren<Label>().Select(label => label.Text).Single(text => text != "x");
    }
}
