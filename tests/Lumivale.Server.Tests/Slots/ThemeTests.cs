/*
 * Plays single themes through the server and checks that each answer fits the one before it, as a
 * client that animates from one grid to the next needs. A test arranges a run, gauge or cascade,
 * sends the theme's commands in their order and works out from the earlier grid what the later one
 * must hold. Several tests restart the server midway, to show that the pending step is stored.
 * Loops over many spins often end with a check that the interesting cases did turn up.
 */
using static Lumivale.Formats.GAME_MODE;

namespace Lumivale.Server.Tests;

/// <summary>What each theme's own animation relies on.</summary>
public sealed class ThemeTests : SlotTest
{
    /// <summary>
    /// Cells are numbered row by row, so cell % Width is the reel: cell 7 is on reel 2 of the
    /// second row.
    /// </summary>
    const int Width = 5;

    [Fact]
    public async Task Every_theme_has_rules_and_answers_each_command_of_its_facts()
    {
        Assert.Equal(Enum.GetValues<GAME_MODE>(), Server.World.Themes.All.Select(rules => rules.Machine.Mode));
        // No state is arranged, so a command may well be refused here. Only the refusal that means
        // no handler knows it counts as a failure.
        foreach (var command in ThemeBook.All.SelectMany(theme => theme.Commands))
            Assert.NotEqual(Refusal.UnknownCommand, (Refusal)(await Me.Send(command)).Status);
    }

    [Fact]
    public async Task Zeus_strikes_only_the_listed_cells_and_turns_them_from_ordinary_to_wild()
    {
        GiveRun(ZEUS, new FreeSpinRun(100));
        HashSet<int> counts = [];
        for (var spin = 0; spin < 40; spin++)
        {
            var (start, end) = (await Me.Ok(slot_zeus_freespin_start), await Me.Ok(slot_zeus_freespin_end));
            var struck = Numbers(end, "free_spin_wild_arrays");
            Assert.Equal(Changed(start, end), struck.Order());
            // Intersect keeps the order of struck and drops repeats, so equality means each listed
            // cell appears once, was ordinary at the start and is wild at the end.
            Assert.Equal(struck, struck.Intersect(Cells(start, SYMBOL_TYPE.NORMAL)).Intersect(Cells(end, SYMBOL_TYPE.WILD)));
            counts.Add(struck.Length);
        }
        // Across the 40 spins each number of strikes from 0 to 5 must come up, and no other.
        Assert.Equal([0, 1, 2, 3, 4, 5], counts.Order());
    }

    [Fact]
    public async Task Ridi_Dovas_two_symbols_turn_wild_on_the_middle_reels_and_stay_for_the_run()
    {
        var chosen = Numbers(await WinFreeSpins(HARD_ROCK), "freespin_change_symbols");
        Assert.Equal(2, chosen.Distinct().Count());
        // Only the number of spins is replaced, so the two chosen symbols stay those the run was
        // won with.
        ArrangeSlots(state => state with { Run = state.Run! with { SpinsLeft = 20 } });

        int[] sticky = [];
        for (var spin = 0; spin < 20; spin++)
        {
            if (spin == 10) await Restart();
            var (start, end) = (await Me.Ok(slot_rididova_freespin_start), await Me.Ok(slot_rididova_freespin_end));
            // Only reels 1 to 3 count: a chosen symbol turns wild on cell 8, which is reel 3, but
            // not on cell 9, which is reel 4.
            var due = Grid(start).Index().Where(cell => cell.Index % Width is >= 1 and <= 3 && chosen.Contains((int)cell.Item));
            // The wilds gathered so far must already stand in the start grid, also right after the
            // restart at spin 10.
            Assert.Equal(sticky, Cells(start, SYMBOL_TYPE.WILD_2));
            Assert.Equal(due.Select(cell => cell.Index), Changed(start, end));
            // Adds this spin's new wilds to sticky inside the assert, so the next round expects
            // them too. Sorting keeps the list comparable with Cells.
            Assert.Equal(sticky = [.. sticky.Concat(Changed(start, end)).Order()], Cells(end, SYMBOL_TYPE.WILD_2));
            Assert.Equal(chosen, Numbers(end, "freespin_change_symbols"));
        }
        Assert.NotEmpty(sticky);
    }

    [Fact]
    public async Task Gold_Rushs_bombs_add_up_to_the_run()
    {
        var answer = await WinFreeSpins(GOLD_RUSH);
        var bombs = answer.List("cave_bomb_list");
        // One bomb for each free spin symbol on the winning grid. The bombs then add to both
        // bases: with a base of 5 spins and bombs of 1, 2 and 2, the run would have 10.
        Assert.Equal(Cells(answer, SYMBOL_TYPE.FREE_SPIN).Length, bombs.Count);
        Assert.Equal(Tables.Constant("GOLD_RUSH_FREE_SPIN_BASE") + Total("add_freespin"), answer["free_spin_cnt"]);
        Assert.Equal(Tables.Constant("GOLD_RUSH_BONUS_RATE_BASE") + Total("add_value"), answer["freespin_value"]);

        long Total(string field) => bombs.Sum(bomb => bomb.Number(field));
    }

    [Fact]
    public async Task Aladdins_choice_waits_through_a_restart_and_the_first_one_stands()
    {
        await Me.Refused(Refusal.NoFreeSpins, slot_aladin_freespin_select, new { type = "A" });
        Assert.True((await WinFreeSpins(ALADDIN))["freespin_symbol_cnt"] >= 3);
        // While the choice is open the run counts as a single spin, so a login still shows that
        // something is due.
        Assert.Equal(1, (await Restart())["free_spin_cnt"]);
        await Me.Refused(Refusal.SpinStepNotDue, slot_aladin_freespin);
        await Me.Refused(Refusal.InvalidChoice, slot_aladin_freespin_select, new { type = "D" });

        var (spins, rate) = (Tables.Constant("ALADDIN_FREE_SPIN_C_COUNT"), Tables.Constant("ALADDIN_FREE_SPIN_C_BONUS_RATE"));
        Assert.Equal((spins, rate), await Choose("C"));
        await Me.Ok(slot_aladin_freespin);
        // A later choice is answered and not refused, but it changes nothing: asking for A returns
        // C's rate and C's spins less the one played.
        Assert.Equal((spins - 1, rate), await Choose("A"));

        async Task<(long, long)> Choose(string type)
        {
            var answer = await Me.Ok(slot_aladin_freespin_select, new { type });
            return (answer["free_spin_cnt"], answer["freespin_value"]);
        }
    }

    [Fact]
    public async Task Age_of_Discoverys_full_gauge_starts_free_spins_at_the_average_bet_of_the_voyage()
    {
        var size = (int)Tables.Constant("AGE_OF_DISCOVERY_FREESPIN_GAIN_COUNT");
        var collected = 0;
        await SpinUntil(AGE_OF_DISCOVERY, answer =>
        {
            // Adds up the symbols of each grid inside the assert, to compare with the gauge the
            // server reports.
            Assert.Equal(collected += Cells(answer, SYMBOL_TYPE.FREE_SPIN).Length, answer["aod_freespin_symbol_count"]);
            return collected > 5;
        });

        // Sets the gauge one symbol short and keeps its bet. That works because the gauge holds an
        // average bet, not a total that would have to grow with the symbols.
        ArrangeSlots(state => state with { DiscoveryGauge = state.DiscoveryGauge with { Symbols = size - 1 } });
        var full = await SpinUntil(AGE_OF_DISCOVERY, answer => answer["free_spin_cnt"] > 0, bet: 3 * Bet);
        // The gauge has size - 1 symbols at Bet and the last at 3 * Bet, so the sum is (size + 2)
        // * Bet. With a size of 10, the average would be 1.2 times Bet.
        var average = (size + 2) * Bet / size;
        Assert.Equal((size, average), (full["aod_freespin_symbol_count"], full["aod_freespin_bet_gold"]));

        var login = await Restart();
        // The run now holds the average as its bet and the gauge starts again from nothing.
        Assert.Equal((average, 0, 0), (login["last_bet_gold"], login["aod_freespin_symbol_count"], login["aod_freespin_bet_gold"]));
        for (var left = full["free_spin_cnt"]; left > 0; left--)
            AssertScored(AGE_OF_DISCOVERY, await Me.Ok(slot_aod_freespin), average);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Candy_Houses_survivors_fall_straight_down_into_what_has_won(bool isFree)
    {
        // Paid and free cascades have separate commands, and the one of the other kind must be
        // refused while a refill is due.
        var (next, otherNext) = isFree
            ? (slot_candyhouse_freespin_next, slot_candyhouse_spin_next)
            : (slot_candyhouse_spin_next, slot_candyhouse_freespin_next);
        var (longest, scatters) = (0, 0);
        for (var spin = 0; spin < 120; spin++)
        {
            // The last free spin of a run, so that its cascade goes on with no spins left.
            if (isFree) GiveRun(CANDY_HOUSE, new FreeSpinRun(1));
            var answer = isFree ? await Me.Ok(slot_candyhouse_freespin) : await Spin(CANDY_HOUSE);
            var firstCount = answer["free_spin_cnt"];
            for (var step = 1; answer.Added(Gold) > 0; step++)
            {
                // Scatters break only when they have paid. Otherwise they survive and fall like
                // the rest.
                var paidScatters = (double)answer.Data["scatter_odds"]! > 0 ? Cells(answer, SYMBOL_TYPE.SCATTER) : [];
                var broken = Numbers(answer, "win_array_numbers").Concat(paidScatters).ToHashSet();
                var before = Grid(answer);
                // Spins won during a paid cascade are not shown until it ends, so the count stays
                // 0 while wins go on. A free spin's count stays as its first answer gave it.
                Assert.Equal(isFree ? firstCount : 0, answer["free_spin_cnt"]);
                await Me.Refused(Refusal.SpinStepNotDue, otherNext);

                answer = await Me.Ok(next);
                AssertScored(CANDY_HOUSE, answer);
                Assert.Empty(answer.UseList);
                // Each group lists a reel's cells from top to bottom. If cell 12 of the reel 2, 7,
                // 12, 17 breaks, the symbols of 2, 7 and 17 must stand in 7, 12 and 17 in that
                // order, leaving cell 2 for a new one.
                foreach (var reel in Enumerable.Range(0, before.Length).GroupBy(cell => cell % Width))
                {
                    var survivors = reel.Except(broken).Select(cell => before[cell]).ToList();
                    Assert.Equal(survivors, reel.TakeLast(survivors.Count).Select(cell => Grid(answer)[cell]));
                }
                (longest, scatters) = (Math.Max(longest, step), scatters + paidScatters.Length);
            }
            Assert.Equal(isFree ? firstCount : Award(CANDY_HOUSE, answer, SYMBOL_TYPE.FREE_SPIN), answer["free_spin_cnt"]);
            await Me.Refused(Refusal.SpinStepNotDue, next);
        }
        // Makes sure that a cascade of at least three refills was seen, and that scatters paid in
        // free spins but never in the paid ones.
        Assert.Equal((true, isFree), (longest >= 3, scatters > 0));
    }

    [Fact]
    public async Task Candy_Houses_jackpot_symbols_break_once_they_have_paid()
    {
        PassToJackpotWeek(CANDY_HOUSE);
        var machine = Server.World.Themes[GAME_MODE.CANDY_HOUSE].Machine;
        var types = Enumerable.Range(0, 20).Select(cell => cell < 17 ? SYMBOL_TYPE.FREE_SPIN : SYMBOL_TYPE.JACK_POT);
        // With nothing broken the refill has no cell to fill, so it scores exactly this grid: 17
        // free spin symbols and jackpot symbols on cells 17 to 19.
        var cascade = new Cascade([.. types.Select(machine.IndexOf)], Broken: [], IsFree: false);
        ArrangeSlots(state => state with { LastSlot = machine.Slot, LastBet = 30_000, Cascade = cascade });

        var jackpot = await Me.Ok(slot_candyhouse_spin_next);
        // The jackpot is the whole win. It keeps the cascade going, so the free spin symbols award
        // nothing yet.
        Assert.Equal((jackpot.Added(Gold), 0), (jackpot.Data["reward"]!["jackpot"].Number("win_money"), jackpot["free_spin_cnt"]));

        var last = await Me.Ok(slot_candyhouse_spin_next);
        // The free spin symbols above fall into cells 17 to 19. Had the jackpot symbols stayed,
        // they would pay again on each refill.
        Assert.Empty(Cells(last, SYMBOL_TYPE.JACK_POT).Intersect([17, 18, 19]));
        Assert.True(last["free_spin_cnt"] > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Candy_Houses_longest_cascades_end_on_a_refill_that_wins_nothing(bool isFree)
    {
        var machine = Server.World.Themes[GAME_MODE.CANDY_HOUSE].Machine;
        var next = isFree ? slot_candyhouse_freespin_next : slot_candyhouse_spin_next;
        var cells = machine.Width * machine.Height;
        var wins = new Dictionary<int, int>();
        foreach (var refills in new[] { 0, CandyHouseRules.MostRefills - 1 })
        {
            for (var round = 0; round < 30; round++)
            {
                // With all cells marked broken nothing of the zeroed grid survives, so each round
                // draws a completely new one.
                var cascade = new Cascade(new byte[cells], Broken: [.. Enumerable.Range(0, cells)], isFree, refills);
                ArrangeSlots(state => state with { LastSlot = machine.Slot, LastBet = 30_000, Cascade = cascade });
                var refill = await Me.Ok(next);
                wins[refills] = wins.GetValueOrDefault(refills) + (refill.Added(Gold) > 0 ? 1 : 0);
                if (refills > 0) await Me.Refused(Refusal.SpinStepNotDue, next);
            }
        }
        Assert.True(wins[0] > 0);
        // The last refill allowed must never win, or the cascade would need one more. The rounds
        // with 0 refills show that the same set-up can win otherwise.
        Assert.Equal(0, wins[CandyHouseRules.MostRefills - 1]);
    }

    [Fact]
    public async Task Every_cat_of_the_last_spin_walks_one_reel_left_or_leaves()
    {
        GiveRun(KITTEN_HOME, new FreeSpinRun(100));
        int[] cats = [];
        HashSet<string> seen = [];
        for (var spin = 0; spin < 60; spin++)
        {
            if (spin == 30) await Restart();
            await Me.Ok(slot_cats_freespin_start);
            var end = await Me.Ok(slot_cats_freespin_end);
            var moves = end.Data["move_symbols"]!.AsObject().SelectMany(entry => entry.Value!.AsArray()).ToList();
            var targets = moves.ConvertAll(move => (int)move.Number("dst_array_no"));

            Assert.Equal(cats, moves.Select(move => (int)move.Number("src_array_no")));
            // A cat on reel 0 leaves, shown as -1: cell 7 goes to 6, but cell 5 leaves. Without
            // that case cell 5 would wrap to cell 4, the far end of the row above.
            Assert.Equal(cats.Select(cell => cell % Width == 0 ? -1 : cell - 1), targets);
            Assert.Equal(targets.Where(cell => cell >= 0), Cells(end, SYMBOL_TYPE.WILD_2, SYMBOL_TYPE.WILD_3));
            foreach (var (move, target) in moves.Zip(targets))
            {
                if (target >= 0) Assert.Equal(Grid(end)[target], move!["symbol"].Number("ref_no"));
                seen.Add(target < 0 ? "left" : $"{move!["symbol"]!["type"]}");
            }
            // This spin's wilds, walked and newly landed, are the ones that must move in the next.
            cats = Wilds(end);
        }
        // Both symbol types that walk and the leaving itself must have been seen.
        Assert.Equal(["7", "8", "left"], seen.Order());
    }

    [Fact]
    public async Task The_gift_game_stays_due_until_it_is_played_and_pays_what_the_screen_adds_up()
    {
        await Me.Refused(Refusal.NoBonusDue, slot_cats_mini_game);
        var collected = 0;
        await SpinUntil(KITTEN_HOME, answer =>
        {
            Assert.Equal(collected += Cells(answer, SYMBOL_TYPE.BONUS).Length, answer["cats_bonus_symbol_count"]);
            Assert.Equal(collected * Bet * Tables.Constant("KITTEN_HOME_BONUS_SAVE_RATE") / 1000, answer["cats_bonus_gold"]);
            Assert.Equal(collected >= Tables.Constant("KITTEN_HOME_BONUS_GAIN_COUNT") ? 1 : 0, answer["cats_bonus_game_cnt"]);
            return answer["cats_bonus_game_cnt"] == 1;
        });
        await Restart();
        // A further paid spin keeps the game due without adding a second one. It can raise the
        // saved gold, so the payout is checked against this answer.
        var due = await Spin(KITTEN_HOME);
        Assert.Equal(1, due["cats_bonus_game_cnt"]);

        // Given after the paid spin, which would have dropped the run. The login at the end shows
        // that the game leaves the run alone.
        GiveRun(KITTEN_HOME, new FreeSpinRun(4));
        await Me.Ok(jackpot_royal_open, new { free_flg = 1 });
        var gifts = await Me.Ok(slot_cats_mini_game);
        var rates = gifts.List("bonus_rate_list").ConvertAll(rate => (double)rate);
        Assert.Equal((rates.Count, due["cats_bonus_gold"]), (gifts["bonus_game_cnt"], gifts["bonus_game_gold"]));
        // Each gift is cut to whole gold before adding: 15 gold with two rates of 0.5 pays 7 + 7 =
        // 14, not 15. Royal time is open here and must not raise it.
        Assert.Equal(rates.Sum(rate => (long)(rate * due["cats_bonus_gold"])), gifts.Added(Gold));

        await Me.Refused(Refusal.NoBonusDue, slot_cats_mini_game);
        var login = await Me.LogIn();
        Assert.Equal((0, 0, 4), (login["cats_bonus_symbol_count"], login["cats_bonus_gold"], login["free_spin_cnt"]));
    }

    /// <summary>
    /// Gives the cells in ascending order, which is why callers sort the lists they compare with
    /// it.
    /// </summary>
    static IEnumerable<int> Changed(Answer start, Answer end) =>
        Enumerable.Range(0, Grid(start).Length).Where(cell => Grid(start)[cell] != Grid(end)[cell]);
}
