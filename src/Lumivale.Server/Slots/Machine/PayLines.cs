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

    public PayLines(GameTables tables, uint slot, Symbol[] symbols)
    {
        decks = [.. tables.m_ref_winning_decks.GetListBySlotRefNo(slot)];
        lines = [.. tables.mReader.mWinningLines.GetListBySlotRefNo(slot)
            .Select(line => (line.ref_no, NumberList.Parse<int>(line.line_array_json).ToArray()))];
        openings = Array.ConvertAll(lines, line => ((byte)line.Cells[0], (byte)line.Cells[1], (byte)line.Cells[2]));
        decksOf = Array.ConvertAll(symbols, symbol => (uint)decks.Select((deck, i) => Fits(symbol, deck) ? 1L << i : 0).Sum());
    }

    public LineWin[] Find(byte[] grid)
    {
        var (fits, line) = (decksOf, 0);
        LineWin[] wins = [];
        foreach (var (first, second, third) in openings)
        {
            var candidates = fits[grid[first]] & fits[grid[second]] & fits[grid[third]];
            if (candidates != 0 && Best(line, grid, candidates) is { } win) wins = wins.Length == 0 ? [win] : [.. wins, win];
            line++;
        }
        return wins;
    }

    LineWin? Best(int line, byte[] grid, uint candidates)
    {
        var (refNo, cells) = lines[line];
        LineWin? best = null;
        for (; candidates != 0; candidates &= candidates - 1)
        {
            var index = BitOperations.TrailingZeroCount(candidates);
            var length = ShortestWin;
            while (length < cells.Length && (decksOf[grid[cells[length]]] >> index & 1) != 0)
                length++;

            var odds = (int)decks[index].Odds(length);
            if (odds > (best?.Odds ?? 0)) best = new LineWin(refNo, cells, decks[index].m_ref_no, length, odds);
        }
        return best;
    }

    static bool Fits(Symbol symbol, cDataForm_REF_WINNING_DECKS deck) =>
        Symbol.IsWild(symbol.Type) || deck.m_symbol_ref_no_01 == symbol.RefNo
        || deck.m_symbol_ref_no_02 == symbol.RefNo || deck.m_symbol_ref_no_03 == symbol.RefNo;
}
