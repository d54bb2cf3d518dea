namespace Lumivale.Server.Tests;

/// <summary>Each theme's lines scored as the pay table reads: every line its one best combination from the left.</summary>
public sealed class PayLineTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "server");

    /// <summary>
    /// Grids of a few symbols at a time, wilds often among them, so that lines run long, several combinations fit one line
    /// and some pay alike; every cell of the grid, the last ones included, is somewhere on such a line.
    /// </summary>
    [Fact]
    public void Every_theme_pays_each_grid_as_its_lines_read_one_by_one()
    {
        var tables = GameTables.Load(Folder);
        var random = new SeededRandom(5);
        foreach (var rules in new Themes(tables, Folder).All)
        {
            var machine = rules.Machine;
            var lines = tables.mReader.mWinningLines.GetListBySlotRefNo(machine.Slot)
                .Select(line => (line.ref_no, Cells: NumberList.Parse<int>(line.line_array_json).ToArray())).ToList();
            var decks = tables.m_ref_winning_decks.GetListBySlotRefNo(machine.Slot);
            var wins = 0;
            for (var spin = 0; spin < 3000; spin++)
            {
                var few = Enumerable.Range(0, 1 + random.Next(3)).Select(_ => (byte)random.Next(machine.Symbols.Length)).ToArray();
                var grid = Enumerable.Range(0, machine.Width * machine.Height).Select(_ => few[random.Next(few.Length)]).ToArray();

                var expected =
                    from line in lines
                    let best = decks.Select(deck => Along(line.Cells, deck, grid, machine.Symbols)).MaxBy(match => match.Odds)
                    where best.Odds > 0
                    select (line.ref_no, best.Deck, best.Length, (int)best.Odds);
                var found = machine.Score(grid, 1000, default).Lines;
                Assert.Equal(expected, found.Select(win => (win.LineRefNo, win.DeckRefNo, win.Length, win.Odds)));
                Assert.All(found, win => Assert.Equal(lines.Single(line => line.ref_no == win.LineRefNo).Cells, win.Line));
                wins += found.Length;
            }
            Assert.True(wins > 1000, $"{machine.Mode} won only {wins} lines.");
        }
    }

    static (uint Deck, int Length, uint Odds) Along(int[] cells, cDataForm_REF_WINNING_DECKS deck, byte[] grid, Symbol[] symbols)
    {
        uint[] members = [deck.m_symbol_ref_no_01, deck.m_symbol_ref_no_02, deck.m_symbol_ref_no_03];
        var length = cells.TakeWhile(cell => Symbol.IsWild(symbols[grid[cell]].Type) || members.Contains(symbols[grid[cell]].RefNo)).Count();
        return (deck.m_ref_no, length, deck.Odds(length));
    }
}
