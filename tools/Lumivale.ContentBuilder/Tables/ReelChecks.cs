/*
 * Checks each slot's winning decks, then parses its file of reel weights and tests the rows
 * against the symbols and the theme. Run handles the slots one by one, CheckWeights reads a file
 * and looks at it as a whole, and FaultOf judges a single row. Table faults go through
 * tables.Require, faults in a weights file through build.Report with its path and line.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks the reel weights, and what the server's rules take for granted of a slot's pay table.</summary>
sealed class ReelChecks(TableSources tables, ContentBuild build)
{
    const int MostDecks = 32;

    public void Run()
    {
        foreach (var slot in tables.m_ref_slots.Rows)
        {
            var decks = tables.m_ref_winning_decks.GetListBySlotRefNo(slot.m_ref_no);
            tables.Require(slot, decks.Count <= MostDecks, $"a slot has at most {MostDecks} winning decks");
            foreach (var deck in decks) tables.Require(deck, deck.Odds(1) + deck.Odds(2) == 0, "a line pays from 3 matches");
            // Weights are read only for a slot with a width above 0, and the pattern passes that
            // width on.
            if (SlotChecks.Width(slot) is > 0 and int width) CheckWeights(slot, width);
        }
    }

    void CheckWeights(cDataForm_REF_SLOTS slot, int width)
    {
        var file = build.Source(ReelWeights.PathOf(slot));
        var symbols = tables.m_ref_symbols.GetListBySlotRefNo(slot.m_ref_no);
        // Parse reports its faults straight to the build, so a higher count afterwards means that
        // the file is broken. The checks below would then only pile up errors that follow from the
        // first.
        int earlierErrors = build.Errors.Count;
        var rows = ReelWeights.Parse(file.ReadLines(), symbols, width, (line, fault) => build.Report(file.FullPath, line, fault));
        if (build.Errors.Count > earlierErrors) return;

        foreach (var row in rows)
        {
            if (FaultOf(slot, row) is { } fault) build.Report(file.FullPath, row.Line, fault);
        }

        foreach (var symbol in symbols.Where(symbol => !IsPlacedByRules(symbol)))
        {
            if (!rows.Exists(row => row.Symbol == symbol && row.Paid.Sum() + row.Free.Sum() > 0))
                build.Report(file.FullPath, 1, $"{symbol.m_symbol_icon} never lands");
        }

        var ordinary = rows.FindAll(row => row.Symbol.HasType(SYMBOL_TYPE.NORMAL));
        for (int reel = 0; reel < width; reel++)
        {
            // Both modes are tested for each reel, because a reel can have ordinary symbols in
            // paid spins and none in free ones.
            if (ordinary.Sum(row => row.Paid[reel]) == 0 || ordinary.Sum(row => row.Free[reel]) == 0)
                build.Report(file.FullPath, 1, $"reel {reel + 1} needs ordinary symbols in paid and in free spins");
        }
    }

    /// <summary>
    /// Returns the first fault found, or null for a good row, so a row with two faults shows the
    /// second once the first is gone.
    /// </summary>
    string? FaultOf(cDataForm_REF_SLOTS slot, ReelWeights row)
    {
        // Slot numbers are the game mode plus a fixed base, so subtracting the base gives the mode
        // that finds the theme.
        var mode = (GAME_MODE)(slot.m_ref_no - cData_REF_SLOTS.RefNoBase);
        var (symbol, inPaid, inFree) = (row.Symbol, row.Paid.Sum() > 0, row.Free.Sum() > 0);

        if (IsPlacedByRules(symbol) && (inPaid || inFree)) return "this wild is placed by the theme's rules and is never drawn";
        if (symbol.HasType(SYMBOL_TYPE.BONUS) && inFree) return "free spins do not fill the bonus gauge";
        if (symbol.HasType(SYMBOL_TYPE.FREE_SPIN) && inFree && tables.m_ref_special_symbol_decks.GetMinFreeSpin(slot.m_ref_no) == 0)
            return "without a FREE_SPIN row in special_symbol_decks, free spins cannot win more of them";
        // A slot without a theme counts as Never, so any scatter row there is a fault. With
        // FreeSpins a scatter passes only if its paid weights add up to 0.
        var scatterWins = ThemeBook.Find(mode)?.ScatterWins ?? ScatterWins.Never;
        if (symbol.HasType(SYMBOL_TYPE.SCATTER) && (scatterWins == ScatterWins.Never || (scatterWins == ScatterWins.FreeSpins && inPaid)))
            return scatterWins == ScatterWins.Never ? "the theme shows no scatter wins" : "the theme shows scatter wins only in free spins";
        return null;
    }

    /// <summary>
    /// Both callers need this: such a wild is excused from having to land, and is a fault if it has
    /// any weight.
    /// </summary>
    static bool IsPlacedByRules(cDataForm_REF_SYMBOLS symbol) =>
        symbol.HasType(SYMBOL_TYPE.WILD_2) || symbol.HasType(SYMBOL_TYPE.WILD_3);
}
