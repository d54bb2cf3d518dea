using System.Numerics;

namespace Lumivale.Server;

/// <summary>A line that pays for its first <paramref name="Length"/> cells, in thousandths of the bet.</summary>
sealed record LineWin(uint LineRefNo, int[] Line, uint DeckRefNo, int Length, int Odds)
{
    public ArraySegment<int> Cells => new(Line, 0, Length);
}

/// <summary>A slot's lines and pay table. A line pays its one best combination, counted from the left.</summary>
sealed class PayLines
{
    const int ShortestWin = 3;

    readonly cDataForm_REF_WINNING_DECKS[] decks;
    readonly (uint RefNo, int[] Cells)[] lines;

    /// <summary>Each line's first three cells, side by side, since they are all that most spins need to look at.</summary>
    readonly (byte First, byte Second, byte Third)[] openings;

    /// <summary>For each symbol, a bit for every combination that it can be part of.</summary>
    readonly uint[] decksOf;

    /// <summary>What each combination pays by the number of its symbols: <c>[deck * oddsStride + length]</c>.</summary>
    readonly int[] odds;
    readonly int oddsStride;

    public PayLines(GameTables tables, uint slot, Symbol[] symbols)
    {
        decks = [.. tables.m_ref_winning_decks.GetListBySlotRefNo(slot)];
        lines = [.. tables.mReader.mWinningLines.GetListBySlotRefNo(slot)
            .Select(line => (line.ref_no, NumberList.Parse<int>(line.line_array_json).ToArray()))];
        openings = Array.ConvertAll(lines, line => ((byte)line.Cells[0], (byte)line.Cells[1], (byte)line.Cells[2]));
        decksOf = Array.ConvertAll(symbols, symbol => (uint)decks.Select((deck, i) => Fits(symbol, deck) ? 1L << i : 0).Sum());
        oddsStride = lines.Select(line => line.Cells.Length).DefaultIfEmpty(0).Max() + 1;
        odds = new int[decks.Length * oddsStride];
        for (var deck = 0; deck < decks.Length; deck++)
        {
            for (var length = 0; length < oddsStride; length++)
                odds[deck * oddsStride + length] = (int)decks[deck].Odds(length);
        }
    }

    public LineWin[] Find(byte[] grid)
    {
        // The combinations that each cell can be part of, looked up once for all the lines that cross it.
        Span<uint> fits = stackalloc uint[grid.Length];
        for (var cell = 0; cell < fits.Length; cell++)
            fits[cell] = decksOf[grid[cell]];

        // Most lines match nothing from their first three cells. Which do is noted without a branch, a bit a line, since
        // whether one does is too random to foresee; only those are followed further.
        Span<uint> candidates = stackalloc uint[openings.Length];
        Span<(int Line, int Pick)> found = stackalloc (int, int)[openings.Length];
        var wins = 0;
        for (var start = 0; start < openings.Length; start += 64)
        {
            var end = Math.Min(start + 64, openings.Length);
            var matching = 0UL;
            for (var line = start; line < end; line++)
            {
                var (first, second, third) = openings[line];
                var fit = fits[first] & fits[second] & fits[third];
                candidates[line] = fit;
                matching |= ((ulong)fit + uint.MaxValue) >> 32 << (line - start);
            }
            for (; matching != 0; matching &= matching - 1)
            {
                var line = start + BitOperations.TrailingZeroCount(matching);
                if (Best(lines[line].Cells, fits, candidates[line]) is var pick and >= 0)
                    found[wins++] = (line, pick);
            }
        }
        if (wins == 0) return [];

        var paid = new LineWin[wins];
        for (var i = 0; i < wins; i++)
        {
            var (line, pick) = found[i];
            var (refNo, cells) = lines[line];
            var (deck, length) = Math.DivRem(pick, oddsStride);
            paid[i] = new LineWin(refNo, cells, decks[deck].m_ref_no, length, odds[pick]);
        }
        return paid;
    }

    /// <summary>
    /// The combination that pays the most along the line, as deck * oddsStride + length, or -1 if none pays. Of two that pay
    /// alike, the one listed first.
    /// </summary>
    int Best(int[] cells, ReadOnlySpan<uint> fits, uint candidates)
    {
        var (best, bestOdds, bestDeck) = (-1, 0, int.MaxValue);
        var reach = candidates;
        for (var length = ShortestWin; reach != 0; length++)
        {
            // Those that go no further than this length end here; the others go on to the next cell.
            var further = length < cells.Length ? reach & fits[cells[length]] : 0;
            for (var ending = reach & ~further; ending != 0; ending &= ending - 1)
            {
                var deck = BitOperations.TrailingZeroCount(ending);
                var pays = odds[deck * oddsStride + length];
                if (pays > bestOdds || (pays == bestOdds && pays > 0 && deck < bestDeck))
                    (best, bestOdds, bestDeck) = (deck * oddsStride + length, pays, deck);
            }
            reach = further;
        }
        return best;
    }

    static bool Fits(Symbol symbol, cDataForm_REF_WINNING_DECKS deck) =>
        Symbol.IsWild(symbol.Type) || deck.m_symbol_ref_no_01 == symbol.RefNo
        || deck.m_symbol_ref_no_02 == symbol.RefNo || deck.m_symbol_ref_no_03 == symbol.RefNo;
}
