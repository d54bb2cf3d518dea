using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lumivale.Server;

/// <summary>A line that pays for its first <paramref name="Length"/> cells, in thousandths of the bet.</summary>
/// <remarks>A value, so that a winning grid's lines come in one array rather than an object each.</remarks>
readonly record struct LineWin(uint LineRefNo, int[] Line, uint DeckRefNo, int Length, int Odds)
{
    public ArraySegment<int> Cells => new(Line, 0, Length);
}

/// <summary>A slot's lines and pay table. A line pays its one best combination, counted from the left.</summary>
/// <remarks>
/// A grid is looked at as sets of cells, a bit a cell: for a combination, the cells whose symbol can be part of it. A line
/// wins with it when the set holds the line's first three cells, which is tested for four lines at once.
/// </remarks>
sealed class PayLines
{
    const int ShortestWin = 3;
    const int MostCells = 31;
    const int MostLines = 64;
    const int MostDecks = 32;
    const int MostSymbols = 32;

    /// <summary>A set of cells that no grid's can hold, since its cell lies beyond every grid.</summary>
    const uint Unreachable = 1u << MostCells;

    readonly cDataForm_REF_WINNING_DECKS[] decks;
    readonly (uint RefNo, int[] Cells)[] lines;

    /// <summary>The cells that open some line, first, second and third.</summary>
    readonly byte[][] openers;

    /// <summary>Each line's first three cells as a set.</summary>
    readonly uint[] starts;

    /// <summary>Each line's first three cells as a set, four lines to a vector; lines beyond the last can't be matched.</summary>
    readonly Vector128<uint>[] openings;

    /// <summary>For each symbol, a bit for every combination that it can be part of; none for the bytes beyond the symbols.</summary>
    readonly uint[] decksOf = new uint[byte.MaxValue + 1];

    /// <summary>For each combination, a bit for every symbol that can be part of it.</summary>
    readonly uint[] symbolsOf;

    /// <summary>What each combination pays by the number of its symbols: <c>[deck * oddsStride + length]</c>.</summary>
    readonly int[] odds;
    readonly int oddsStride;

    /// <param name="cells">How many cells a grid has.</param>
    public PayLines(GameTables tables, uint slot, Symbol[] symbols, int cells)
    {
        decks = [.. tables.m_ref_winning_decks.GetListBySlotRefNo(slot)];
        lines = [.. tables.mReader.mWinningLines.GetListBySlotRefNo(slot)
            .Select(line => (line.ref_no, NumberList.Parse<int>(line.line_array_json).ToArray()))];
        if (cells > MostCells || lines.Length > MostLines || decks.Length > MostDecks || symbols.Length > MostSymbols)
            throw new InvalidDataException($"Slot {slot} has more cells, lines, combinations or symbols than scoring allows.");
        if (lines.Any(line => line.Cells.Length is < ShortestWin or > MostCells || line.Cells.Any(cell => (uint)cell >= (uint)cells)))
            throw new InvalidDataException($"Slot {slot} has a line that is too short or leaves its grid.");

        openers = [.. Enumerable.Range(0, ShortestWin).Select(place => lines.Select(line => (byte)line.Cells[place]).Distinct().ToArray())];
        starts = Array.ConvertAll(lines, line => line.Cells.Take(ShortestWin).Aggregate(0u, (set, cell) => set | 1u << cell));
        openings = [.. starts.Chunk(Vector128<uint>.Count).Select(chunk =>
            Vector128.Create([.. chunk, .. Enumerable.Repeat(Unreachable, Vector128<uint>.Count - chunk.Length)]))];
        for (var symbol = 0; symbol < symbols.Length; symbol++)
            decksOf[symbol] = (uint)decks.Select((deck, i) => Fits(symbols[symbol], deck) ? 1L << i : 0).Sum();
        symbolsOf = Array.ConvertAll(decks, deck => (uint)symbols.Select((symbol, i) => Fits(symbol, deck) ? 1L << i : 0).Sum());
        oddsStride = lines.Select(line => line.Cells.Length).DefaultIfEmpty(0).Max() + 1;
        odds = new int[decks.Length * oddsStride];
        for (var deck = 0; deck < decks.Length; deck++)
        {
            for (var length = 0; length < oddsStride; length++)
                odds[deck * oddsStride + length] = (int)decks[deck].Odds(length);
        }
    }

    public LineWin[] Find(byte[] grid) => Shared(grid) is not 0 and var shared ? Find(grid, shared) : [];

    /// <summary>
    /// The combinations that fit a cell that opens a line, one that comes second in a line and one that comes third. No line
    /// wins without one, and most grids have none, so they need not look at their lines at all.
    /// </summary>
    uint Shared(byte[] grid)
    {
        // A byte can't index past the table, which has an entry for each.
        ref var decksOfSymbol = ref MemoryMarshal.GetArrayDataReference(decksOf);
        var shared = uint.MaxValue;
        foreach (var cells in openers)
        {
            var fit = 0u;
            foreach (var cell in cells)
                fit |= Unsafe.Add(ref decksOfSymbol, grid[cell]);
            shared &= fit;
        }
        return shared;
    }

    LineWin[] Find(byte[] grid, uint shared)
    {
        var cells = new GridCells(grid);
        var opened = 0UL;
        for (var left = shared; left != 0; left &= left - 1)
            opened |= Opened(cells.Showing(symbolsOf[BitOperations.TrailingZeroCount(left)]));
        if (opened == 0) return [];

        // An opened line pays but where the table gives nothing for so few symbols; only then is the array cut short.
        var paid = new LineWin[BitOperations.PopCount(opened)];
        var wins = 0;
        for (; opened != 0; opened &= opened - 1)
        {
            var line = BitOperations.TrailingZeroCount(opened);
            var (refNo, lineCells) = lines[line];
            if (Best(lineCells, starts[line], shared, cells) is { Deck: >= 0 } best)
                paid[wins++] = new LineWin(refNo, lineCells, decks[best.Deck].m_ref_no, best.Length, best.Odds);
        }
        return wins == paid.Length ? paid : paid[..wins];
    }

    /// <summary>The lines, a bit a line, whose first three cells are all in the set.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    ulong Opened(uint set)
    {
        var opened = 0UL;
        var cells = Vector128.Create(set);
        for (var i = 0; i < openings.Length; i++)
            opened |= (ulong)Vector128.Equals(cells & openings[i], openings[i]).ExtractMostSignificantBits() << i * Vector128<uint>.Count;
        return opened;
    }

    /// <summary>
    /// The combination that pays the most along the line, each as far as its cells reach; of two that pay alike, the one
    /// listed first. Only those that fit the line's first three cells can pay on it. Deck is -1 if none pays.
    /// </summary>
    /// <param name="start">The line's first three cells.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (int Deck, int Length, int Odds) Best(int[] line, uint start, uint shared, GridCells cells)
    {
        var (best, bestLength, bestOdds) = (-1, 0, 0);
        for (; shared != 0; shared &= shared - 1)
        {
            var deck = BitOperations.TrailingZeroCount(shared);
            var fitting = cells.Showing(symbolsOf[deck]);
            if ((fitting & start) != start) continue;

            // The run from the left ends at the first cell that the combination doesn't fit.
            var length = ShortestWin;
            while (length < line.Length && (fitting >> line[length] & 1) != 0)
                length++;
            var pays = odds[deck * oddsStride + length];
            if (pays > bestOdds) (best, bestLength, bestOdds) = (deck, length, pays);
        }
        return (best, bestLength, bestOdds);
    }

    static bool Fits(Symbol symbol, cDataForm_REF_WINNING_DECKS deck) =>
        Symbol.IsWild(symbol.Type) || deck.m_symbol_ref_no_01 == symbol.RefNo
        || deck.m_symbol_ref_no_02 == symbol.RefNo || deck.m_symbol_ref_no_03 == symbol.RefNo;

    /// <summary>A grid, ready to tell which of its cells show some symbols.</summary>
    readonly struct GridCells
    {
        readonly byte[] grid;

        /// <summary>A grid of eight to sixteen cells in one vector: its first eight cells, then its last eight; they may overlap.</summary>
        readonly Vector128<byte> inVector;
        readonly bool isInVector;

        public GridCells(byte[] grid)
        {
            this.grid = grid;
            isInVector = BitConverter.IsLittleEndian && grid.Length is >= sizeof(ulong) and <= 2 * sizeof(ulong);
            if (isInVector)
                inVector = Vector128.Create(MemoryMarshal.Read<ulong>(grid), MemoryMarshal.Read<ulong>(grid.AsSpan(grid.Length - sizeof(ulong)))).AsByte();
        }

        /// <summary>The cells, as a set, that show one of the symbols, a bit a symbol.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Showing(uint symbols)
        {
            if (!isInVector)
            {
                var set = 0u;
                for (var cell = 0; cell < grid.Length; cell++)
                    set |= (symbols >> grid[cell] & 1) << cell;
                return set;
            }

            var matched = Vector128<byte>.Zero;
            for (; symbols != 0; symbols &= symbols - 1)
                matched |= Vector128.Equals(inVector, Vector128.Create((byte)BitOperations.TrailingZeroCount(symbols)));
            var lanes = matched.ExtractMostSignificantBits();
            return (lanes & 0xFF) | lanes >> sizeof(ulong) << (grid.Length - sizeof(ulong));
        }
    }
}
