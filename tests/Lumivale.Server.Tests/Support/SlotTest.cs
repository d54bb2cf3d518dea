/*
 * Spins slots through the protocol and works out from the game tables what each answer should have
 * said. SpinUntil makes paid spins and hands every answer to AssertScored, which rebuilds the
 * winning lines, special symbols and gold from the grid alone. The other helpers put a player into
 * a wanted state or read cells from an answer. A cell is named by its index in the answer's
 * slot_array throughout.
 */
namespace Lumivale.Server.Tests;

/// <summary>Plays a slot over HTTP as the game does, and scores every answer again from the tables alone.</summary>
public abstract class SlotTest : ServerTest
{
    private protected const int Bet = 1000;

    private protected static Dictionary<GAME_MODE, (int Paid, int? Start, int Free)> Codes { get; } =
        ThemeBook.All.ToDictionary(theme => theme.Mode, theme => (theme.SpinCommand, theme.FreeSpinStartCommand, theme.FreeSpinCommand));

    private protected uint Slot(GAME_MODE mode) => Tables.m_ref_slots[mode].m_ref_no;

    private protected Task<Answer> Spin(GAME_MODE mode, int bet = Bet) => Me.Ok(Codes[mode].Paid, new { bet_gold = bet });

    /// <summary>Makes paid spins, each with its cascade, until an answer fits.</summary>
    private protected async Task<Answer> SpinUntil(GAME_MODE mode, Func<Answer, bool> fits, int bet = Bet)
    {
        // Plenty for the loop: 3000 spins at the default bet cost 3,000,000.
        Hold(Gold, 1_000_000_000);
        for (var spins = 0; spins < 3000; spins++)
        {
            var answer = await Spin(mode, bet);
            Assert.Equal(bet, answer.Spent(Gold));
            AssertScored(mode, answer, bet);
            if (fits(answer)) return answer;
            // In this mode a paying answer is followed by a further step, until one adds no gold.
            // When a step fits, the method returns at once and the rest of the cascade stays
            // unplayed.
            while (mode == GAME_MODE.CANDY_HOUSE && answer.Added(Gold) > 0)
            {
                AssertScored(mode, answer = await Me.Ok(slot_candyhouse_spin_next), bet);
                if (fits(answer)) return answer;
            }
        }
        throw new InvalidOperationException("No spin fitted.");
    }

    private protected Task<Answer> WinFreeSpins(GAME_MODE mode) => SpinUntil(mode, answer => answer["free_spin_cnt"] > 0);

    private protected void ArrangeSlots(Func<SlotState, SlotState> change) =>
        Arrange(player => player.Account.Slots = change(player.Account.Slots));

    private protected void GiveRun(GAME_MODE mode, FreeSpinRun run, long bet = Bet) =>
        ArrangeSlots(state => state with { LastSlot = Slot(mode), LastBet = bet, Run = run });

    /// <param name="weeksEarly">1 for the week in which the slot has the royal pool.</param>
    private protected void PassToJackpotWeek(GAME_MODE mode, int weeksEarly = 0)
    {
        // Goes forward in whole weeks, so weekday and hour stay as they were. With weeksEarly at 1
        // it stops one week before the slot's group has its turn. The group must come up in the
        // rotation for the loop to end.
        while (new JackpotPools(Tables).GroupAt(Now + weeksEarly * Calendar.WeekLength) != Tables.m_ref_slots[mode].m_jackpot_group)
            Pass(Calendar.WeekLength);
    }

    private protected static uint[] Grid(Answer answer) =>
        [.. answer.List("slot_array").Select(cell => (uint)cell.Number("ref_no"))];

    private protected static int[] Numbers(Answer answer, string name) => [.. answer.List(name).Select(number => (int)number)];

    /// <summary>
    /// Gives the indexes of the cells, not their symbols, in ascending order. A symbol with several
    /// of the types is counted once.
    /// </summary>
    private protected int[] Cells(Answer answer, params SYMBOL_TYPE[] types) =>
        [.. Grid(answer).Index().Where(cell => types.Any(Tables.m_ref_symbols[cell.Item].HasType)).Select(cell => cell.Index)];

    private protected int[] Wilds(Answer answer) => Cells(answer, SYMBOL_TYPE.WILD, SYMBOL_TYPE.WILD_2, SYMBOL_TYPE.WILD_3);

    /// <summary>What the special-symbol table gives for the answer's symbols of a type.</summary>
    private protected long Award(GAME_MODE mode, Answer answer, SYMBOL_TYPE type)
    {
        var row = Tables.m_ref_special_symbol_decks.GetListBySlotRefNo(Slot(mode)).Find(row => row.m_symbol_type == (uint)type);
        // Takes the best value of any count up to the one found, so four symbols earn the highest
        // of the values for 0 to 4. Without a row for the type the award is 0.
        return Enumerable.Range(0, Cells(answer, type).Length + 1).Max(count => row?.Value(count) ?? 0);
    }

    private protected void AssertScored(GAME_MODE mode, Answer answer, long bet = Bet, double multiplier = 1)
    {
        var (grid, wilds) = (Grid(answer), Wilds(answer));
        Assert.Equal(Tables.m_ref_slots[mode].m_symbol_array_cnt, (uint)grid.Length);
        Assert.Equal(
            grid.Select(symbol => Tables.m_ref_symbols[symbol].m_type),
            answer.List("slot_array").Select(cell => $"{cell["type"]}"));

        // Each line is tried against every winning deck of the slot and keeps only the match with
        // the highest odds; lines without odds drop out. The order of the table is kept, and the
        // answer must list its lines in that same order.
        var wins = (
            from line in Tables.mReader.mWinningLines.GetListBySlotRefNo(Slot(mode))
            let best = Tables.m_ref_winning_decks.GetListBySlotRefNo(Slot(mode))
                .Select(deck => Match(NumberList.Parse<int>(line.line_array_json), deck)).MaxBy(match => match.Odds)
            where best.Odds > 0
            select (Line: (long)line.ref_no, best.Cells, best.Odds)).ToList();
        Assert.Equal(
            wins.Select(win => (win.Line, win.Cells.LongLength, win.Cells.Intersect(wilds).LongCount())),
            answer.Data["win_line_data"]!.AsObject()
                .Select(line => (line.Value.Number("line_ref_no"), line.Value.Number("win_cnt"), line.Value.Number("wild_cnt"))));
        Assert.Equal(wins.SelectMany(win => win.Cells).Distinct().Order(), Numbers(answer, "win_array_numbers"));

        var scatter = Award(mode, answer, SYMBOL_TYPE.SCATTER);
        // Odds are held in thousandths: an award of 2500 is sent as 2.5.
        Assert.Equal(scatter / 1000.0, (double)answer.Data["scatter_odds"]!);
        foreach (var type in new[] { SYMBOL_TYPE.SCATTER, SYMBOL_TYPE.FREE_SPIN, SYMBOL_TYPE.JACK_POT, SYMBOL_TYPE.BONUS })
        {
            var listed = answer.Data["special_symbols"]![$"{(int)type}"]?["array_numbers"]!.AsArray().Select(cell => (int)cell!);
            // Scatters are listed only when they pay, the other types whenever they are on the
            // grid. A type missing from the answer counts as an empty list.
            Assert.Equal(type == SYMBOL_TYPE.SCATTER && scatter == 0 ? [] : Cells(answer, type), listed ?? []);
        }

        var jackpot = answer.Data["reward"]!["jackpot"]?.Number("win_money") ?? 0;
        // With a bet of 1000, line odds of 1500, a scatter of 500 and a multiplier of 2, the gold
        // is 1000 * 2000 * 2 / 1000 = 4000. Fractions are cut off, and the jackpot is added
        // afterwards, untouched by the multiplier.
        Assert.Equal((long)(bet * (wins.Sum(win => win.Odds) + scatter) * multiplier / 1000) + jackpot, answer.Added(Gold));

        (int[] Cells, uint Odds) Match(List<int> line, cDataForm_REF_WINNING_DECKS deck)
        {
            uint[] members = [deck.m_symbol_ref_no_01, deck.m_symbol_ref_no_02, deck.m_symbol_ref_no_03];
            // Counts from the start of the line and stops at the first cell that is neither wild
            // nor a member, so later members do not help.
            int[] cells = [.. line.TakeWhile(cell => wilds.Contains(cell) || members.Contains(grid[cell]))];
            return (cells, deck.Odds(cells.Length));
        }
    }
}
