/*
 * Covers what is special to the THREE_SEVEN theme: the lever, the lamps around the reels, the
 * blank symbol and the multiplier of each free spin. Journeys come in through Enter, which makes
 * unqueued spins lose, so that only queued outcomes can win. The lamps are counted with Lit at
 * successive game states, because they change while one and the same spin is being shown.
 */
namespace Lumivale.Journeys;

public class ThreeSevenJourneys
{
    const GAME_MODE Seven = GAME_MODE.THREE_SEVEN;

    /// <summary>
    /// The pull is measured downwards: 121 units spin and 120 do not, and a negative pull goes up.
    /// At a width of 960 there is no lever, so even 200 units do nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 121, true)]
    [InlineData(1280, 120, false)]
    [InlineData(1280, -200, false)]
    [InlineData(1280, 0, false)]
    [InlineData(960, 200, false)]
    public void Only_a_long_pull_on_a_wide_screen_spins(int width, float pull, bool spins)
    {
        using var game = Enter(new() { Level = 10, Window = (width, 720) });
        var lever = game.Find<cSlotLeverThreeSeven>();
        Assert.Equal(width == 1280, lever is not null);

        game.Drag(Vector2.Zero, new Vector2(0, -pull)).Wait(0.25).UntilAnswered();
        Assert.Equal(spins, game.Server.Commands.Contains(cWebPacketCode.slot_threeseven_spin));
        Assert.Equal(spins, game.Sounds.Any(sound => sound.Contains("threeseven_effect_lever")));
        // The lever must be back at rest afterwards. Where there is none, the value counts as 0.
        Assert.Equal(0, lever?.GetLever() ?? 0);
    }

    [Fact]
    public void Each_frame_of_the_lever_stands_for_an_equal_share_of_the_pull()
    {
        using var game = Enter();
        var lever = game.Get<cSlotLeverThreeSeven>();
        // A value on a border belongs to the lower frame. With 10 frames, 0.1 gives frame 0, 0.11
        // gives frame 1, 0.5 gives frame 4 and 1 gives frame 9. Values outside 0 to 1 stay on the
        // end frames.
        int frames = lever.leverList.Length;
        (float, int)[] pulls =
            [(0, 0), (1f / frames, 0), (1f / frames + 0.01f, 1), (0.5f, frames / 2 - 1), (1, frames - 1), (1.5f, frames - 1), (-1, 0)];
        foreach (var (value, frame) in pulls)
        {
            lever.SetLever(value);
            lever.Refresh();
            // Comparing the full list of active images also proves that no second frame is
            // showing.
            Assert.Equal([frame], lever.leverList.Index().Where(shown => shown.Item.Active).Select(shown => shown.Index));
        }
    }

    [Fact]
    public void The_pulled_lever_plays_a_win_on_the_line()
    {
        using var game = Enter().Picture("seven-idle");
        // A win across three cells should light all three line lamps later on.
        game.Server.NextSpin(Outcome.LineWin, spin => spin.First.Lines[0].Cells.Count == 3);
        game.Drag(new Vector2(445, 118), new Vector2(445, -90)).Picture("seven-pulled", 0.03);
        Assert.Equal(3, Lit(ReelLamps.ROLL_LIGHT));
        // Each reel has its own roll light, so two of them left means that the first reel has
        // stopped.
        game.Until(() => Lit(ReelLamps.ROLL_LIGHT) == 2).Picture("seven-stopping", 0);

        game.Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("seven-win");
        Assert.Equal((0, 3), (Lit(ReelLamps.ROLL_LIGHT), Lit(ReelLamps.LINE)));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        game.Until(GAME_STATE.SHOW_WINNING_DETAIL);
        // The line lamps go out for the detail and come back for SHOW_WINNING, so each state has
        // to be checked in its turn.
        Assert.Equal(0, Lit(ReelLamps.LINE));
        game.Until(GAME_STATE.SHOW_WINNING);
        Assert.Equal(3, Lit(ReelLamps.LINE));
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);
    }

    [Fact]
    public void Scatters_light_their_own_reels_and_a_blank_leaves_the_line_empty()
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.Scatter, spin => spin.Cells(SYMBOL_TYPE.SCATTER).Length == 2 && spin.Cells(0).Length == 1);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("seven-scatter");
        Assert.Equal(2, Lit(ReelLamps.LINE));
        float line = game.Get<cUIGameSlot>().curSymbolList!.GetWinningPosition(0).Y;
        // Only the two scatters lie within 90 units of the winning line, as the blank puts no
        // symbol there.
        Assert.Equal(2, Scenes.FindAll<cSymbol>().Count(symbol => Math.Abs(symbol.Node.WorldPosition.Y - line) < 90));
    }

    [Fact]
    public void A_failed_spin_puts_the_roll_lights_out()
    {
        using var game = Enter();
        game.Server.Refuse(cWebPacketCode.slot_threeseven_spin, -1031);
        game.Click("Spin").Click("Confirm").UntilIdle();
        // The lights belong to rolling reels, so a refused spin must not leave them burning.
        Assert.Equal(0, Lit(ReelLamps.ROLL_LIGHT));
    }

    [Fact]
    public void Every_free_spin_rolls_its_own_multiplier_also_after_a_restart()
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.FreeSpins);
        // The three multipliers differ, so one left over from an earlier spin would be noticed.
        foreach (var (outcome, multiplier) in new[] { (Outcome.LineWin, 2), (Outcome.Loss, 10), (Outcome.Loss, 5) })
            game.Server.NextSpin(outcome, spin => spin.First.Multiplier == multiplier);
        game.Click("Spin").Until(() => game.Sounds.Any(sound => sound.Contains("freespin_chance"))).Picture("seven-chance");
        game.Until(GAME_STATE.GAIN_FREESPIN).Picture("seven-free-entry", 1.5).Until<cPopupFreeSpin>().Wait(0.5).Back();

        game.Until(GAME_STATE.STOP_FREESPIN).Picture("seven-free-roll", 0.25);
        RollsTo(2).Picture("seven-free-win");
        // The restart comes after the result with 10, and the run must go on with 5 and not repeat
        // the 10.
        RollsTo(10).Restart().ToLobby().Click("Popup_TwoButton/Right").Until(STATE_ID.GAME);
        RollsTo(5).UntilIdle();

        // The run is over on the server, and the screen is back to its ordinary symbols.
        Assert.Null(game.Server.Read(player => player.Account.Slots.Run));
        Assert.True(game.IsShown<cSymbolPackThreeSeven>());
        Assert.Equal(game.Server.Gold, game.ShownGold);

        Journey RollsTo(int multiplier)
        {
            // While the multiplier rolls its number is hidden, and the result swaps the two.
            var pack = game.Until(GAME_STATE.STOP_FREESPIN).Get<cSymbolFreeSpinPackThreeSeven>();
            Assert.Equal((true, false), (pack.anchorMultipleRoll.Active, pack.text_FreeSpinMultiples.Node.Active));
            game.Until(GAME_STATE.SHOW_FREESPIN_RESULT);
            Assert.Equal((false, $"{multiplier}"), (pack.anchorMultipleRoll.Active, pack.text_FreeSpinMultiples.Text));
            return game;
        }
    }

    [Fact]
    public void The_pay_table_explains_the_scatter()
    {
        using var game = Enter(new() { Level = 10, Language = LANGUAGE.JP }).Click("Menu").Click("PayTable");
        // Turns the page after each picture, so the loop ends on page 4.
        for (int page = 1; page <= 3; page++) game.Picture($"seven-pay-table-{page}").Click("Right");
        game.UntilText(Caption.Get("threeseven.scatter_info")).Picture("seven-pay-table-4").Click("Right").Picture("seven-pay-table-5");
    }

    /// <summary>
    /// Given options replace the default ones completely, so a caller who needs level 10 has to say
    /// so.
    /// </summary>
    static Journey Enter(JourneyOptions? options = null)
    {
        var game = Journey.InSlot(Seven, options ?? new() { Level = 10 });
        game.Server.OtherSpins = Outcome.Loss;
        return game;
    }

    /// <summary>
    /// Lamps are recognised by the name of the parent node, not by their picture.
    /// </summary>
    static int Lit(string lamp) => Scenes.FindAll<Image>().Count(image => image.Node.Parent?.Name == lamp);
}
