/*
 * Checks the rules shared by the slot themes: which bets are allowed, how free spins are won and
 * used up, and what gauges, royal time, jackpots and boosters add. The tests that go through the
 * server arrange the player with calls such as Hold, Arrange or GiveRun, send commands as Me and
 * compare the answers, often with a login or a restart to see what was stored. The booster and
 * buffer tests get their results by calling the theme rules directly with a fixed seed, so that
 * two runs can be set side by side.
 */
using System.Text.Json;
using static Lumivale.Formats.GAME_MODE;

namespace Lumivale.Server.Tests;

/// <summary>What holds in every theme.</summary>
public sealed class SpinTests : SlotTest
{
    /// <summary>
    /// Taken from the enum, so a new mode joins the tests that use this list without being named
    /// here.
    /// </summary>
    public static TheoryData<GAME_MODE> Modes => [.. Enum.GetValues<GAME_MODE>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public async Task Free_spins_are_won_resumed_after_a_restart_and_played_to_their_end_without_gold(GAME_MODE mode)
    {
        var (_, start, free) = Codes[mode];
        await Me.Refused(Refusal.NoFreeSpins, start ?? free);
        var entry = await WinFreeSpins(mode);
        // Aladdin's run takes its spins and multiplier from the choice, so the select answer
        // replaces the entry that the checks below read.
        if (mode == ALADDIN) entry = await Me.Ok(slot_aladin_freespin_select, new { type = "B" });
        var left = entry["free_spin_cnt"];
        // With no gold left, a free spin that charged the bet could not be played.
        Hold(Gold, 0);

        var login = await Restart();
        Assert.Equal((Slot(mode), Bet, left), (login["last_slot_ref_no"], login["last_bet_gold"], login["free_spin_cnt"]));
        while (left > 0)
        {
            if (start != null) await Me.Ok(start.Value);
            var answer = await Me.Ok(free);
            var multiplier = (int?)answer.Data["freespin_value"] ?? 1;
            // THREE_SEVEN may answer with another multiplier on each spin, so only its range is
            // checked. The other modes must keep the one their run began with, and a missing field
            // counts as 1.
            if (mode == THREE_SEVEN) Assert.InRange(multiplier, 2, 10);
            else Assert.Equal((int?)entry.Data["freespin_value"] ?? 1, multiplier);

            AssertScored(mode, answer, Bet, multiplier);
            // The expected count is carried in left: a spin uses one and adds those its grid has
            // won, so 5 left and 3 more won makes 7. This assignment is also what ends the loop.
            Assert.Equal(left += Award(mode, answer, SYMBOL_TYPE.FREE_SPIN) - 1, answer["free_spin_cnt"]);
            Assert.All(answer.AddList, row => Assert.Equal(Gold, row.Number("ref_no")));
            Assert.Null(answer.Data["reward"]!["level"]);
        }
        await Me.Refused(Refusal.NoFreeSpins, start ?? free);
    }

    /// <summary>
    /// The rows come in pairs around each limit. A bet of 30,000 fails at level 9 and passes at
    /// level 10, with gold that covers it exactly. A bet of 1,000,000 fails at level 100 with
    /// puzzle step 2 but passes at level 1 with step 3, so there the puzzle decides and not the
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1500, 100, 0, 5_000_000, (int)Refusal.BetNotAllowed)]
    [InlineData(-1000, 100, 0, 5_000_000, (int)Refusal.BetNotAllowed)]
    [InlineData(30_000, 9, 0, 5_000_000, (int)Refusal.BetNotAllowed)]
    [InlineData(1_000_000, 100, 2, 5_000_000, (int)Refusal.BetNotAllowed)]
    [InlineData(1000, 1, 0, 999, (int)Refusal.NotEnoughGold)]
    [InlineData(30_000, 10, 0, 30_000, 200)]
    [InlineData(1_000_000, 1, 3, 5_000_000, 200)]
    public async Task A_bet_must_be_an_unlocked_row_that_the_gold_covers(int bet, int level, int puzzleStep, long gold, int status)
    {
        Hold(Gold, gold);
        Arrange(player => (player.Account.Level, player.Account.PuzzleSteps[Slot(ZEUS)]) = (level, puzzleStep));
        GiveRun(CLEOPATRA, new FreeSpinRun(5));

        Assert.Equal(status, (await Me.Send(slot_zeus_spin, new { bet_gold = bet })).Status);
        if (status == 200) return;
        // Reached only by refused bets, which must leave both the gold and the run of another
        // theme as they were. An accepted bet ends that run.
        var login = await Me.LogIn();
        Assert.Equal((gold, 5), (login["gold"], login["free_spin_cnt"]));
    }

    [Fact]
    public async Task A_paid_spin_anywhere_drops_the_run_and_the_cascade_but_not_the_gauges()
    {
        ArrangeSlots(state => state with { DiscoveryGauge = new(7, 2000), KittenGauge = new(4, 900) });
        // A win leaves a refill due, which gives the next paid spin a cascade to drop.
        await SpinUntil(CANDY_HOUSE, answer => answer.Added(Gold) > 0);
        // Repeated until the spin wins no run of its own, so that what is checked next is the old
        // state being gone.
        await SpinUntil(ZEUS, answer => answer["free_spin_cnt"] == 0);
        await Me.Refused(Refusal.SpinStepNotDue, slot_candyhouse_spin_next);

        GiveRun(CLEOPATRA, new FreeSpinRun(500));
        // A run belongs to the theme it was won in: Cleopatra's 500 spins do not open Gold Rush.
        // The refusal must not cost the run either, since the paid spin below is what should end
        // it.
        await Me.Refused(Refusal.NoFreeSpins, slot_goldrush_freespin);
        await SpinUntil(CLEOPATRA, answer => answer["free_spin_cnt"] == 0);
        await Me.Refused(Refusal.NoFreeSpins, slot_cleopatra_freespin);

        var login = await Me.LogIn();
        Assert.Equal((7, 2000), (login["aod_freespin_symbol_count"], login["aod_freespin_bet_gold"]));
        Assert.Equal((4, 900), (login["cats_bonus_symbol_count"], login["cats_bonus_gold"]));
    }

    [Theory]
    [InlineData(ZEUS)]
    [InlineData(HARD_ROCK)]
    [InlineData(KITTEN_HOME)]
    public async Task A_start_is_needed_once_for_each_end_and_keeps_its_grid_when_repeated(GAME_MODE mode)
    {
        var (start, end) = (Codes[mode].Start!.Value, Codes[mode].Free);
        GiveRun(mode, new FreeSpinRun(3));
        await Me.Refused(Refusal.SpinStepNotDue, end);

        // The start only lands the grid. It uses no spin, so 3 are still left after the restart,
        // and the stored grid comes back when the start is repeated. The end uses up that grid, so
        // a second end has nothing to finish.
        var first = await Me.Ok(start);
        Assert.Equal(3, (await Restart())["free_spin_cnt"]);
        Assert.Equal(Grid(first), Grid(await Me.Ok(start)));
        await Me.Ok(end);
        await Me.Refused(Refusal.SpinStepNotDue, end);
    }

    [Fact]
    public async Task Paid_spins_earn_experience_and_piggy_gold_and_their_wins_fill_the_gauge_of_the_bet_class()
    {
        const int classTwoBet = 10_000;
        var (points, piggy) = (Tables.Currency(ITEM_TYPE.WIN_REWARD_2), Tables.Currency(ITEM_TYPE.PIGGY_BANK));
        var full = Tables.m_ref_win_cumulative_reward.Get(Slot(ZEUS), points)!.m_src_item_cnt;
        Arrange(player => player.Account.Level = 4);
        // Two points short of full, so the third and fourth wins show that a full gauge takes no
        // more.
        Hold(points, full - 2);

        var wins = 0;
        await SpinUntil(ZEUS, bet: classTwoBet, fits: answer =>
        {
            Assert.Equal(classTwoBet / Tables.Constant("BET_PER_EXP"), answer.Data["reward"]!["level"].Number("add_exp"));
            Assert.Equal(classTwoBet * Tables.Constant("PIGGY_SAVE_RATE") / 1000, answer.Added(piggy));
            // The && counts a win only when gold was added. Wins 1 and 2 expect one point each,
            // wins 3 and 4 expect none, and a losing spin expects none and leaves the count alone.
            Assert.Equal(answer.Added(Gold) > 0 && ++wins <= 2 ? 1 : 0, answer.Added(points));
            return wins == 4;
        });
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public async Task The_win_gauge_of_the_lowest_bets_gives_every_piece_of_the_puzzle(GAME_MODE mode)
    {
        var points = Tables.Currency(ITEM_TYPE.WIN_REWARD_1);
        var missing = Tables.m_ref_slot_puzzle.GetListBySlotRefNo(Slot(mode)).Select(piece => piece.m_item_ref_no).ToHashSet();
        // Enough points for a hundred full gauges are held up front, so pieces can be drawn
        // without spinning. The loop ends once each piece of this slot's puzzle has turned up in a
        // prize.
        Hold(points, 100 * Tables.m_ref_win_cumulative_reward.Get(Slot(mode), points)!.m_src_item_cnt);

        while (missing.Count > 0)
        {
            var prize = await Me.Ok(win_cumulative_reward, new { slot_ref_no = Slot(mode), item_ref_no = points });
            missing.RemoveWhere(piece => prize.Added(piece) > 0);
        }
    }

    [Fact]
    public async Task Royal_time_pays_half_as_much_again_on_top_of_the_multiplier_until_it_ends()
    {
        GiveRun(CLEOPATRA, new FreeSpinRun(500, Multiplier: 3));
        var length = (await Me.Ok(jackpot_royal_open, new { free_flg = 1 }))["royal_jackpot_expire_time"];

        // The first pass expects 3 * 1.5 = 4.5. The time that passes at its end closes royal time,
        // so the second expects the run's plain 3.
        foreach (var multiplier in new[] { 4.5, 3 })
        {
            Answer answer;
            // A spin without a win would show nothing of the multiplier, hence the repeats and the
            // long run of 500.
            do answer = await Me.Ok(slot_cleopatra_freespin);
            while (answer.Added(Gold) == 0);
            AssertScored(CLEOPATRA, answer, Bet, multiplier);
            Pass(length);
        }
    }

    /// <summary>
    /// On a high enough bet, 3, 5 and 9 symbols give MINI, MAJOR and GRAND. The normal pool pays in
    /// its own week, even during royal time. One week early only royal time opens a pool, the royal
    /// one, and two weeks early not even that does.
    /// </summary>
    [Theory]
    [InlineData(30_000, 0, false, 2, JACKPOT_TYPE.NONE, null)]
    [InlineData(30_000, 0, false, 3, JACKPOT_TYPE.NORMAL, JACKPOT_WIN_TYPE.MINI)]
    [InlineData(1_000_000, 0, true, 9, JACKPOT_TYPE.NORMAL, JACKPOT_WIN_TYPE.GRAND)]
    [InlineData(20_000, 0, false, 5, JACKPOT_TYPE.NONE, null)]
    [InlineData(30_000, 1, false, 5, JACKPOT_TYPE.NONE, null)]
    [InlineData(30_000, 1, true, 5, JACKPOT_TYPE.ROYAL, JACKPOT_WIN_TYPE.MAJOR)]
    [InlineData(30_000, 2, true, 5, JACKPOT_TYPE.NONE, null)]
    public async Task Jackpot_symbols_pay_their_tier_only_on_a_high_bet_in_an_open_pool(
        int bet, int weeksEarly, bool isRoyalTime, int symbols, JACKPOT_TYPE pool, JACKPOT_WIN_TYPE? tier)
    {
        PassToJackpotWeek(ZEUS, weeksEarly);
        if (isRoyalTime) await Me.Ok(jackpot_royal_open, new { free_flg = 1 });
        // Read before the spin, as the payout is a share of what the pool holds at that moment.
        var money = Server.Accounts.Read(Me.Id, player => new JackpotPools(Tables).Money(player, pool, Slot(ZEUS)));

        var machine = Server.World.Themes[GAME_MODE.ZEUS].Machine;
        var types = Enumerable.Range(0, 15).Select(cell => cell < symbols ? SYMBOL_TYPE.JACK_POT : SYMBOL_TYPE.NORMAL);
        // Giving the run an already landed grid lets the end command score exactly these symbols,
        // with no start and no chance involved.
        GiveRun(ZEUS, new FreeSpinRun(1) { Landed = [.. types.Select(machine.IndexOf)] }, bet);
        var answer = await Me.Ok(slot_zeus_freespin_end);

        AssertScored(ZEUS, answer, bet, isRoyalTime ? 1.5 : 1);
        var jackpot = answer.Data["reward"]!["jackpot"];
        // An answer without a jackpot reads as 0 and null, which is what the NONE rows expect.
        Assert.Equal(((int)pool, (int?)tier), ((int?)jackpot?["jackpot_type"] ?? 0, (int?)jackpot?["jackpot_wintype"]));
        if (tier != null) Assert.Equal(money * Tables.Constant($"{tier}_JACKPOT_WIN_RATE") / 1_000_000, jackpot.Number("win_money"));
    }

    [Theory]
    [InlineData(BOOSTER_TYPE.WILD, SYMBOL_TYPE.WILD)]
    [InlineData(BOOSTER_TYPE.FREESPIN, SYMBOL_TYPE.FREE_SPIN)]
    [InlineData(BOOSTER_TYPE.JACKPOT, SYMBOL_TYPE.JACK_POT)]
    public async Task A_booster_makes_its_symbol_land_more_often_until_it_runs_out(BOOSTER_TYPE booster, SYMBOL_TYPE symbol)
    {
        var item = Tables.m_ref_item.GetListByItemType(ITEM_TYPE.BOOSTER).First(item => item.m_value_01 == (uint)booster);
        Hold(item.m_ref_no, 1);
        await Me.Ok(use_booster_item, new { item_ref_no = item.m_ref_no });

        // Measured while the booster runs. The Landings call below repeats it after the booster's
        // time has passed, so this order matters.
        var boosted = Landings();
        Pass(item.m_value_02);
        // The rate is in thousandths: a rate of 1500 would mean 1.5 times as many landings. The
        // tolerance allows for chance, since different perks can lead the same seed to different
        // grids.
        Assert.Equal(Tables.Constant($"BOOSTER_{booster}_RATE") / 1000.0, boosted / Landings(), tolerance: 0.06);

        double Landings()
        {
            var perks = Server.Accounts.Read(Me.Id, player => new Cashier(Tables, Slot(CLEOPATRA)).PerksOf(player, Bet));
            var (rules, state, random) = (Server.World.Themes.Of<CleopatraRules>(), new SlotState(), new SeededRandom(1));
            // The returned state is dropped, so each spin starts from the same empty state and no
            // run or cascade gets in the way.
            return Enumerable.Range(0, 100_000).Sum(_ => rules.Spin(state, Bet, perks, random).Outcome.Count[symbol]);
        }
    }

    [Fact]
    public void Spins_into_buffers_give_each_theme_the_outcomes_and_states_of_spins_that_make_their_own()
    {
        foreach (var rules in Server.World.Themes.All)
        {
            var (plain, buffered) = (Play(rules, null), Play(rules, new SpinBuffers(rules.Machine.Width * rules.Machine.Height)));
            // Compares what each step gave at the moment it was played. Both plays share a seed,
            // so one extra or missing draw in the buffered path would make the later steps differ.
            Assert.Equal(plain.Steps, buffered.Steps);

            // No state kept from a spin may see the grids of those after it.
            Assert.Equal(plain.Steps.Select(step => step.State), buffered.States.Select(Describe));
            // Guards against an empty proof: in each theme the steps must include a line win and,
            // below, a free spin run.
            Assert.Contains(plain.Steps, step => step.Outcome.Contains("line"));
            Assert.Contains(plain.Steps, step => step.State.Contains("\"SpinsLeft\""));
        }

        // Played as the odds are: whole rounds, a free spin's two steps and a cascade's refills included.
        static (List<(string Outcome, string State)> Steps, List<SlotState> States) Play(SlotRules rules, SpinBuffers? buffers)
        {
            var (random, state) = (new SeededRandom(5), new SlotState());
            (List<(string, string)> steps, List<SlotState> states) = ([], []);
            while (steps.Count < 3000)
            {
                if (rules is AladdinRules aladdin && state.Run is { AwaitsChoice: true }) state = aladdin.Choose(state, "B");
                if (rules is TwoStepRules twoSteps && state.Run != null) state = twoSteps.Land(state, default, random);
                // A cascade goes first because it can belong to a free spin and must finish before
                // the next one. A two-step run has just been landed above, so FreeSpin completes
                // that grid.
                var step = state.Cascade != null ? ((CandyHouseRules)rules).Refill(state, default, random)
                    : state.Run != null ? rules.FreeSpin(state, default, random, buffers)
                    : rules.Spin(state, Bet, new Perks(PlaysForJackpot: true), random, buffers);
                state = step.State;
                steps.Add((Describe(step.Outcome), Describe(state)));
                states.Add(state);
            }
            return (steps, states);
        }

        // Outcomes are spelled out field by field so that they compare by content, with bombs and
        // cat moves only by number. The word "line" written here is what the check above looks
        // for.
        static string Describe(object value) => value is SpinOutcome outcome
            ? $"{string.Join(",", outcome.Grid)} {outcome.Count.Packed} {outcome.ScatterOdds} {outcome.Jackpot} {outcome.Multiplier} "
                + $"{outcome.Gold} {string.Join(",", outcome.Struck)} {outcome.Bombs.Length} {outcome.CatMoves.Length}"
                + string.Concat(outcome.Lines.Select(line => $" line {line.LineRefNo} {line.DeckRefNo} {line.Length} {line.Odds}"))
            : JsonSerializer.Serialize(value);
    }
}
