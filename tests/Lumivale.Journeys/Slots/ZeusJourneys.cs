/*
 * Checks the thunder of the ZEUS theme, which sounds for wilds in a paid line and turns struck
 * cells wild in free spins. The client first shows the grid as it landed and changes the struck
 * cells afterwards, whereas the server's LastGrid already contains the wilds. Watch steps the game
 * frame by frame to time this, and Thunderclaps counts the sounds. The remaining journeys
 * interrupt a free spin between its two halves or spoil the list of struck cells, and the run must
 * carry on.
 */
using System.Text.Json.Nodes;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class ZeusJourneys
{
    const uint ThunderStep = 13;
    /// <summary>
    /// Events are noticed only at the end of a frame, so times may be off by one frame at 60 per
    /// second, plus a little for rounding.
    /// </summary>
    const double Frame = 1.0 / 60 + 1e-6;

    [Fact]
    public void A_paid_line_thunders_once_for_each_of_its_wilds()
    {
        using var game = Journey.InSlot(GAME_MODE.ZEUS, new() { Level = 30 }).Picture("zeus-idle", settle: 1);
        // Takes only a spin with a single winning line that runs through exactly two wilds, which
        // gives the two thunderclaps expected below.
        game.Server.NextSpin(Outcome.LineWin,
            spin => spin.First.Lines is [var line] && line.Cells.Intersect(spin.Cells(SYMBOL_TYPE.WILD)).Count() == 2);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_DETAIL).Picture("zeus-line", settle: 0.3);

        Assert.Equal(2, Thunderclaps(game));
        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);

        game.Click("Menu").Click("PayTable").Picture("zeus-pay-specials").Click("Right").Picture("zeus-pay-symbols");
        game.Click("Right").Picture("zeus-pay-feature");
    }

    [Fact]
    public void Thunder_turns_the_landed_symbols_wild_and_counts_for_the_challenge()
    {
        using var game = Journey.InChallengeSlot(GAME_MODE.ZEUS, ThunderStep, new() { Level = 30 });
        game.Server.NextSpin(Outcome.FreeSpins).NextSpin(Outcome.LineWin, spin => spin.First.Struck.Length == 4);
        game.Click("Spin").Until(() => game.Sounds.Contains("zeus_UI_freespin_chance")).Picture("zeus-anticipation", settle: 0.95);
        game.Until(GAME_STATE.GAIN_FREESPIN).Picture("zeus-entry", settle: 1.7).Until<cPopupFreeSpin>().Picture("zeus-entry-popup");
        // The popup alone does not begin the run; the game type is still that of a paid spin.
        Assert.Equal(GAME_TYPE.SPIN, Session.GameType);

        game.Click("Start").Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        // Exactly the four struck cells still differ from the server's grid, as their change has
        // yet to be shown.
        Assert.Equal(4, game.ShownGrid.Zip(game.Server.LastGrid).Count(cell => cell.First != cell.Second));
        List<double> hits = [], changes = [];
        // The picture takes no time, so the second call can carry on the clock at 1.1. The last
        // bolt falls at 0.95 and its cell changes at 1.3, inside the 1.4 watched.
        Watch(game, hits, changes, 0, 1.1).Picture("zeus-thunder", settle: 0);
        Watch(game, hits, changes, 1.1, 1.4).Picture("zeus-struck", settle: 1.9);
        // Half a second of calm, then a bolt every 0.15 s, and each cell changes 0.35 s after its own bolt.
        Assert.Equal((4, 4), (hits.Count, changes.Count));
        for (int i = 0; i < hits.Count; i++)
        {
            // For the third bolt, i is 2: it falls at 0.8 and its cell changes at 1.15.
            Assert.Equal(0.5 + 0.15 * i, hits[i], Frame);
            Assert.Equal(hits[i] + 0.35, changes[i], Frame);
        }

        Assert.Equal(game.Server.LastGrid, game.ShownGrid);
        Assert.Equal((4, 4), (Thunderclaps(game), game.MissionCount(CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT)));
    }

    [Fact]
    public void A_restart_between_the_landing_and_the_thunder_loses_no_spin()
    {
        using var game = InFreeSpins(out int spins);
        // Losing the first end request holds the game on the landed grid until the request is
        // repeated, which leaves time to note that grid.
        game.Server.DropRequest(cWebPacketCode.slot_zeus_freespin_end);
        game.Click("Start").Until(() => game.Server.Commands.Contains(cWebPacketCode.slot_zeus_freespin_end));
        game.Until(() => game.Server.Requests(cWebPacketCode.slot_zeus_freespin_end).Count == 2).UntilAnswered();
        var landed = game.ShownGrid;

        game.Restart().ToLobby().Click("Right").Until(STATE_ID.GAME).Until(GAME_STATE.SHOW_FREESPIN_RESULT);
        Assert.Equal(landed, game.ShownGrid);
        // The spin cut off by the restart is counted once, neither lost nor charged again.
        Assert.Equal(spins - 1, Session.FreeSpinCount);

        game.UntilIdle();
        Assert.Equal((GAME_TYPE.SPIN, FREE_SPIN_STATE.NONE), (Session.GameType, Session.freeSpinSaveData.spin_state));
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    /// <summary>
    /// Of the cells -1, 7 and 15 only 7 is on the grid, so one strike remains, and a missing list
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("[-1, 7, 15]", 1)]
    public void Struck_cells_that_are_missing_or_off_the_grid_are_skipped(string cells, int strikes)
    {
        using var game = InFreeSpins(out int spins);
        game.Server.RewriteReply(cWebPacketCode.slot_zeus_freespin_end,
            reply => reply["data"]!["free_spin_wild_arrays"] = JsonNode.Parse(cells));
        // The count falls to two below the start when the second spin begins. Getting there shows
        // that the first result finished despite its odd list.
        game.Click("Start").Until(() => Session.FreeSpinCount == spins - 2);
        Assert.Equal(strikes, Thunderclaps(game));
    }

    /// <summary>At the popup that starts a run in which every spin wins a line.</summary>
    static Journey InFreeSpins(out int spins)
    {
        var game = Journey.InSlot(GAME_MODE.ZEUS, new() { Level = 30 });
        game.Server.OtherSpins = Outcome.LineWin;
        game.Server.NextSpin(Outcome.FreeSpins);
        game.Click("Spin").Until<cPopupFreeSpin>();
        // Read at the popup, before the first free spin is taken from the count.
        spins = Session.FreeSpinCount;
        return game;
    }

    static int Thunderclaps(Journey game) => game.Sounds.Count(sound => sound == "zeus_effect_wild");

    /// <summary>Plays on, noting when each bolt falls and when each cell changes, in seconds since the result began.</summary>
    static Journey Watch(Journey game, List<double> hits, List<double> changes, double from, double until)
    {
        // The small margin keeps the rounding error of the added frame times from causing one
        // frame too many.
        for (double time = from; time < until - 1e-6;)
        {
            // Sounds and grid are noted before the step, so the difference afterwards is what this
            // one frame did. Two events in the same frame are listed twice with the same time.
            var (claps, shown) = (Thunderclaps(game), game.ShownGrid);
            game.Step();
            time += game.Host.FrameSeconds;
            hits.AddRange(Enumerable.Repeat(time, Thunderclaps(game) - claps));
            changes.AddRange(Enumerable.Repeat(time, shown.Zip(game.ShownGrid).Count(cell => cell.First != cell.Second)));
        }
        return game;
    }
}
