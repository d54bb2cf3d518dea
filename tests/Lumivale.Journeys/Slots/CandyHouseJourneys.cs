/*
 * Plays a slot whose wins break and refill in a cascade, and holds what is drawn against what the
 * journey's server answered. Tests queue outcomes with NextSpin before the click that spends them,
 * then click and wait on game states; Enter turns the spins that nobody queued into losses.
 * FollowGrids does the main comparison, one landed grid at a time. A paid or free spin brings the
 * first grid and a separate step request brings each refill, so the request counts tell the two
 * apart.
 */
using System.Text.Json.Nodes;
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

public class CandyHouseJourneys
{
    const GAME_MODE Candy = GAME_MODE.CANDY_HOUSE;

    [Fact]
    public void A_win_breaks_and_refills_until_nothing_wins()
    {
        using var game = Enter().Picture("candy-idle");
        game.Server.NextSpin(Outcome.Cascade);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("candy-lines", 0.2);
        game.Picture("candy-swell", 0.75).Picture("candy-burst", 0.4);
        game.Until(GAME_STATE.STOP_SPIN).Picture("candy-fall", 0.33);
        Assert.False(game.CanClick("Spin"));

        // The first grid has already won and the wait above stopped in the second landing, so this
        // counts refills alone. Two wins and a losing grid, for example, give two refills, two
        // step requests and two drop sounds.
        int refills = FollowGrids(game, until: () => game.SpinState == GAME_STATE.NONE);
        Assert.True(refills >= 2);
        Assert.Equal(refills, game.Server.Requests(cWebPacketCode.slot_candyhouse_spin_next).Count);
        Assert.Equal(refills, game.Sounds.Count(sound => sound.Contains("candyhouse_effect_drop")));
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);

        // The next paid spin is the reels' again.
        game.Click("Spin");
        // Nothing is queued now, so the spin loses: one grid lands, the state falls to NONE and
        // the count is 1.
        Assert.Equal(1, FollowGrids(game.Until(GAME_STATE.STOP_SPIN), until: () => game.SpinState == GAME_STATE.NONE));
    }

    [Fact]
    public void Free_spins_cascade_break_scatters_and_outlive_a_restart()
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.FreeSpins | Outcome.LineWin).NextSpin(Outcome.Scatter).NextSpin(Outcome.Cascade);
        game.Click("Spin").Until(() => cGlobalInfo.Instance.gameInfo.FreeSpinCount > 0);
        game.Until(GAME_STATE.SHOW_WINNING_RESULT).Picture("candy-free-won", 0.7);
        game.Until(GAME_STATE.GAIN_FREESPIN).Picture("candy-gate", 0.9).Until<cPopupFreeSpin>().Picture("candy-free-popup").Back();
        game.Until(GAME_STATE.SHOW_FREESPIN_RESULT).Picture("candy-free-scatter", 0.55);

        // Counting starts after the first free grid has landed. A refill for the broken scatters,
        // then the second free spin's own grid and its two or more refills, make at least 4 before
        // the third request goes out.
        Assert.True(FollowGrids(game, until: () => FreeSpinsSent(game) == 3) >= 4);
        Assert.Contains(game.Sounds, sound => sound.Contains("candyhouse_effect_scatter"));

        game.UntilAnswered();
        // Read once the third answer is in, so that spin is already taken off. With 7 left, six
        // losses and a cascade are queued, and the run sends 3 + 7 = 10 requests across the
        // restart.
        int left = game.Server.Read(player => player.Account.Slots.Run!.SpinsLeft);
        // The last free spin cascades too, with no spins left.
        game.Server.NextSpin(Outcome.Loss, left - 1).NextSpin(Outcome.Cascade);
        game.Restart().ToLobby().Click("Popup_TwoButton/Right").Until(STATE_ID.GAME);
        game.Until<cPopupSlotWin>(120).UntilIdle();

        Assert.Equal(3 + left, FreeSpinsSent(game));
        Assert.Equal(GAME_TYPE.SPIN, cGlobalInfo.Instance.gameInfo.GameType);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jackpot_is_announced_once_when_its_cascade_ends(bool inFreeSpins)
    {
        using var game = Enter(new() { Level = 10, Gold = 50_000_000, Start = JourneyOptions.JackpotWeekOf(Candy) });
        // The paid spin uses up this entry, so the jackpot behind it falls to the first free spin.
        // That is why one free spin request is expected below, and none without it.
        if (inFreeSpins) game.Server.NextSpin(Outcome.FreeSpins);
        game.Server.NextSpin(Outcome.Jackpot);
        game.Click("MaxBet").Picture("candy-jackpot-panel").Click("Spin");
        if (inFreeSpins) game.Until<cPopupFreeSpin>().Wait(0.5).Back();

        game.Until<cPopupJackpot>();
        // By the time the popup shows, the server must hold no unfinished cascade, and no further
        // spin may have been sent.
        Assert.Null(game.Server.Read(player => player.Account.Slots.Cascade));
        Assert.Equal(inFreeSpins ? 1 : 0, FreeSpinsSent(game));
        game.UntilIdle().Click("Spin").Until(GAME_STATE.STOP_SPIN).Until(GAME_STATE.NONE);
        Assert.False(game.IsShown<cPopupJackpot>());
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);
    }

    [Fact]
    public void Two_jackpots_in_one_cascade_are_both_announced()
    {
        using var game = Enter(new() { Level = 10, Gold = 50_000_000, Start = JourneyOptions.JackpotWeekOf(Candy) });
        // The first grid holds a real jackpot and the second wins too, so step replies follow into
        // which the jackpot can be copied.
        game.Server.NextSpin(Outcome.Jackpot | Outcome.Cascade, spin => spin.First.Jackpot is not null && spin.Steps[1].IsWin);
        JsonNode? jackpot = null;
        game.Server.RewriteReply(cWebPacketCode.slot_candyhouse_spin, reply => jackpot = reply["data"]!["reward"]!["jackpot"]);
        // The spin's reply comes before any step's, so the jackpot has been caught by now. It must
        // be cloned because a JsonNode can have one parent, and this one still hangs in the first
        // reply.
        game.Server.RewriteReply(cWebPacketCode.slot_candyhouse_spin_next,
            reply => reply["data"]!["reward"]!["jackpot"] = jackpot!.DeepClone());

        game.Click("MaxBet").Click("Spin").Until<cPopupJackpot>().Back();
        // One popup was closed just above; the second must stand after it, and one more Back must
        // leave none.
        Assert.True(game.IsShown<cPopupJackpot>());
        Assert.False(game.Back().IsShown<cPopupJackpot>());
    }

    [Fact]
    public void A_combo_completes_the_challenge_step()
    {
        const uint CandyStep = 5, Wins = 182000051, Combos = 182000052, Lollipops = 182000053;
        using var game = Journey.InLobby(new() { Level = 10 }).UntilAnswered();
        int run = cGlobalInfo.Instance.challengeQuestInfo.EvnetIdx;
        // The counts are edited on the server, so the client needs the restart to load them. They
        // leave the step one cascade short of complete.
        game.Server.Edit(player => player.Account.Challenge =
            new() { EventIdx = run, Step = CandyStep, Counts = { [Wins] = 10, [Combos] = 1, [Lollipops] = 30 } });
        game.Restart().ToLobby().ToSlot(Candy);
        var challenge = cGlobalInfo.Instance.challengeQuestInfo;

        // A win with a single refill is no combo and must leave the step open; the longer cascade
        // after it must complete it.
        game.Server.NextSpin(Outcome.LineWin, spin => spin.Steps.Count == 2).NextSpin(Outcome.Cascade);
        game.Click("Spin").UntilIdle();
        Assert.False(challenge.IsCompleteAllQuest);
        game.Click("Spin").Until<cPopupChallengeMissionComplete>(60).Click("Close").Until(() => game.CanClick("Spin"));
    }

    [Fact]
    public void Auto_spin_pays_for_a_cascade_only_once()
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.Cascade, times: 2);
        // The third paid request can go out only when both cascades have ended. Of 25 automatic
        // spins 22 then remain, so the refills have not been counted as spins.
        game.Hold("Spin", 1).Click("Auto25").Until(() => game.Server.Requests(cWebPacketCode.slot_candyhouse_spin).Count == 3, 60);
        Assert.Equal(22, cGlobalInfo.Instance.gameInfo.AutoSpin);
        Assert.Equal(game.Server.Gold, game.Click("Stop").UntilIdle().ShownGold);
    }

    [Fact]
    public void A_popup_holds_a_cascade_and_leaving_drops_it()
    {
        using var game = Enter();
        game.Server.NextSpin(Outcome.Cascade);
        game.Click("Spin").Until(GAME_STATE.SHOW_WINNING_RESULT).Click("Menu").Click("PayTable").Wait(6);
        // One step may already be under way when the pay table opens, but six seconds must not
        // bring a second.
        Assert.True(game.Server.Requests(cWebPacketCode.slot_candyhouse_spin_next).Count <= 1);
        game.Back();
        FollowGrids(game, until: () => game.SpinState == GAME_STATE.NONE);

        game.Server.NextSpin(Outcome.Cascade);
        // Going home in the middle of the win gives up the rest of the cascade. After the return a
        // new paid spin must start, and the shown gold must still agree with the server's.
        game.UntilIdle().Click("Spin").Until(GAME_STATE.SHOW_WINNING_RESULT).Wait(0.9).Click("Home").Until(STATE_ID.LOBBY);
        game.ToSlot(Candy).Click("Spin").Until(GAME_STATE.STOP_SPIN);
        Assert.Equal(game.Server.Gold, game.UntilIdle().ShownGold);
    }

    [Fact]
    public void A_step_that_fails_asks_for_a_restart()
    {
        using var game = Enter();
        // The paid spin wins, so a step request has to follow, and that is the one refused.
        game.Server.NextSpin(Outcome.LineWin).Refuse(cWebPacketCode.slot_candyhouse_spin_next, -1034);
        game.Click("Spin").Until<cPopupOneButton>().Wait(3);
        // Three seconds later the state has not moved on: there is no next grid to show.
        Assert.Equal(GAME_STATE.SHOW_WINNING_RESULT, game.SpinState);
        game.Until(() =>
        {
            // The click sits inside the polled condition because Confirm may not be clickable yet,
            // or may be needed more than once.
            if (game.CanClick("Confirm")) game.Click("Confirm");
            return game.IsShown<cUIIntro>();
        });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_client_breaks_the_cells_that_the_server_broke_and_scatters_only_in_free_spins(bool isFree, bool breaksScatters)
    {
        using var game = Enter();
        game.UntilIdle();
        var machine = game.Server.Local.World.Themes[GAME_MODE.CANDY_HOUSE].Machine;
        // Every line wins but for the last reel, where three paying scatters stand.
        int[] scatters = [machine.Width - 1, 2 * machine.Width - 1, 3 * machine.Width - 1];
        // Cells run row by row, so with a width of 5 the scatters would take cells 4, 9 and 14,
        // the last column of the first three rows.
        var grid = Enumerable.Range(0, machine.Width * machine.Height)
            .Select(cell => machine.IndexOf(scatters.Contains(cell) ? SYMBOL_TYPE.SCATTER : SYMBOL_TYPE.NORMAL)).ToArray();
        long bet = Session.SelectedBetGold;
        // The cascade is planted together with the slot and the client's selected bet, so a step
        // can be requested without a spin before it.
        game.Server.Edit(player => player.Account.Slots = player.Account.Slots with
        {
            LastSlot = machine.Slot,
            LastBet = bet,
            Cascade = new Lumivale.Server.Cascade(grid, Broken: [], isFree),
        });

        SpinAnsBase? answer = null;
        var slot = game.Get<cUIGameSlot>();
        CascadeView cascade;
        if (isFree)
        {
            Protocol.Slot_Candyhouse_Freespin_Next(reply => answer = reply.data);
            cascade = ((cSymbolFreeSpinPackCandyHouse)slot.GetFreeSpinPack()!).Cascade;
        }
        else
        {
            Protocol.Slot_Candyhouse_Spin_Next(reply => answer = reply.data);
            cascade = ((cSymbolPackCandyHouse)slot.GetPack()!).Cascade;
        }
        game.Until(() => answer is not null);

        Assert.Equal(scatters, answer!.CellsOf(SYMBOL_TYPE.SCATTER));
        // Repeats are dropped on the server's side alone, so a cell that the client lists twice
        // fails the comparison.
        int[] broken = [.. game.Server.Read(player => player.Account.Slots.Cascade!.Broken).Distinct().Order()];
        Assert.Equal(broken, cascade.BrokenCells(answer).Order());
        Assert.Equal(breaksScatters, broken.Intersect(scatters).Any());
    }

    [Fact]
    public void The_pay_table_explains_the_scatter()
    {
        using var game = Enter(new() { Level = 10, Language = LANGUAGE.TH }).Click("Menu").Click("PayTable");
        // Each page is pictured before it is turned, so the loop leaves the fourth page open,
        // where the scatter's text is awaited.
        for (int page = 1; page <= 3; page++) game.Picture($"candy-pay-table-{page}").Click("Right");
        game.UntilText(Caption.Get("candyhouse.scatter_info")).Picture("candy-pay-table-4").Click("Right").Picture("candy-pay-table-5");
    }

    static Journey Enter(JourneyOptions? options = null)
    {
        var game = Journey.InSlot(Candy, options ?? new() { Level = 10 });
        game.Server.OtherSpins = Outcome.Loss;
        return game;
    }

    /// <summary>
    /// Counts free spins begun; the steps of their cascades go out under another command.
    /// </summary>
    static int FreeSpinsSent(Journey game) => game.Server.Requests(cWebPacketCode.slot_candyhouse_freespin).Count;

    /// <summary>Compares what is drawn with the server's grid each time one has landed, and counts the grids.</summary>
    static int FollowGrids(Journey game, Func<bool> until)
    {
        bool IsLanding() => game.SpinState is GAME_STATE.STOP_SPIN or GAME_STATE.STOP_FREESPIN;

        // A call made during a landing counts that grid as its first. The goal is asked again
        // after the wait, because it may have ended the wait instead of a landing; then nothing is
        // compared.
        for (int grids = 0; ; grids++)
        {
            if (!IsLanding()) game.Until(() => IsLanding() || until());
            if (until()) return grids;
            // The symbols are still moving during the landing state, so the comparison waits until
            // it has passed.
            game.Until(() => !IsLanding());
            Assert.Equal(game.Server.LastGrid, DrawnGrid(game));
        }
    }

    // By where the symbols stand: the pack's own account of a cascade's grid is only a copy of the answer.
    static uint[] DrawnGrid(Journey game)
    {
        var pack = game.Get<cUIGameSlot>().curSymbolList!;
        var drawn = Scenes.FindAll<cSymbol>().ToList();
        // A symbol belongs to a cell when it stands less than one unit from the cell's position.
        // Single throws on an empty cell and on two symbols in one place, so a bad fall cannot go
        // unnoticed.
        return [.. Enumerable.Range(0, SlotEffects.PerCell).Select(cell =>
            drawn.Single(symbol => Vector2.Distance(symbol.Node.WorldPosition, pack.GetWinningPosition(cell)) < 1).symbolRefNo)];
    }
}
