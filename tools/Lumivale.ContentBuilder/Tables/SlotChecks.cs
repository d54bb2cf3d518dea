/*
 * Tests each slot's row together with the rows of other tables that belong to it, and reports what
 * breaks a rule at the row concerned. Run first compares the themes in code with the slots table,
 * then takes each slot through its layout, symbols, jackpots, bets and collection. The checks
 * share no state besides the tables, and a failed rule does not stop the ones after it. They index
 * rows by reference numbers, so ReferenceChecks must have passed before.
 */
using System.Text.Json;

namespace Lumivale.ContentBuilder;

/// <summary>Checks what the reels, the bet ladder and the collections take for granted of each slot.</summary>
sealed class SlotChecks(TableSources tables)
{
    /// <summary>
    /// The highest bet group; groups run from 1 to this number.
    /// </summary>
    const int BetClasses = 3;

    /// <summary>The symbol counts for which a special symbol row can name an award.</summary>
    const int DeckCounts = 10;

    public void Run()
    {
        foreach (var theme in ThemeBook.All)
        {
            var slot = tables.m_ref_slots.Find(theme.SlotRefNo);
            // There is no slot row to point at, so the fault is reported at the header of the
            // slots table.
            tables.Require(tables.m_ref_slots, slot is not null, $"{theme.Mode} has no row");
            // The last reels of these are drawn out by the free-spin row; without it every reel would be.
            if (slot is null || theme.Anticipation != Anticipation.FromTable) continue;
            tables.Require(slot, tables.m_ref_special_symbol_decks.GetMinFreeSpin(slot.m_ref_no) == ThemeFacts.TriggerSymbols,
                $"the slot needs a FREE_SPIN row in special_symbol_decks whose first award is for {ThemeFacts.TriggerSymbols}");
        }

        foreach (var slot in tables.m_ref_slots.Rows)
        {
            tables.Require(slot, slot.m_bundle_name.Count('.') == 1, "bundle_name needs exactly one dot");
            tables.Require(slot, Width(slot) > 0, "reel must be a full rectangle of cells, numbered row by row");
            CheckSymbols(slot);
            CheckJackpots(slot);
            CheckBets(slot);
            CheckCollection(slot);
        }
    }

    /// <summary>The number of reels; 0 for a layout that the reel view cannot show.</summary>
    public static int Width(cDataForm_REF_SLOTS slot)
    {
        try
        {
            // The JSON text "null" deserializes to null and is treated as an empty layout, which
            // gives width 0.
            int[][] reels = JsonSerializer.Deserialize<int[][]>(slot.m_reel) ?? [];
            // Cell y of reel x must hold x + y * width. With 5 reels of 3 cells, reel 0 is 0, 5,
            // 10 and reel 1 is 1, 6, 11. Comparing with the length of reel 0 also makes all reels
            // equally tall, and the pattern rejects a null or empty reel before reels[0] is used.
            bool regular = reels.Index().All(reel => reel.Item is [_, ..]
                && reel.Item.SequenceEqual(reels[0].Select((_, y) => reel.Index + y * reels.Length)));
            return regular ? reels.Length : 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }

    void CheckSymbols(cDataForm_REF_SLOTS slot)
    {
        var symbols = tables.m_ref_symbols.GetListBySlotRefNo(slot.m_ref_no);
        tables.Require(slot, symbols.Exists(symbol => symbol.HasType(SYMBOL_TYPE.NORMAL)), "the slot has no normal symbol");
        foreach (var symbol in symbols)
        {
            // The list pattern matches a string of exactly one character, so an empty type or "12"
            // fails as well.
            tables.Require(symbol, symbol.m_type is [>= '0' and <= '8'], "type must be one digit from 0 to 8");
            // A symbol without an icon is exempt from the two rules below.
            if (symbol.m_symbol_icon == RefTable.None) continue;
            tables.Require(symbol, !symbol.m_symbol_icon.Contains('.'), "an icon with a dot in its name counts as a blank");
            tables.Require(symbol, symbol.m_win_effect != RefTable.None, "a symbol without a win_effect gets no outline");
        }

        foreach (var deck in tables.m_ref_winning_decks.GetListBySlotRefNo(slot.m_ref_no))
        {
            uint[] members = [deck.m_symbol_ref_no_01, deck.m_symbol_ref_no_02, deck.m_symbol_ref_no_03];
            // Zero marks an unused place in the deck and must be skipped before the lookup. The
            // reference checks have shown that other numbers have a symbol, but not that it is one
            // of this slot's.
            tables.Require(deck, members.All(member => member == 0 || tables.m_ref_symbols[member].m_slot_ref_no == slot.m_ref_no),
                "a symbol belongs to another slot");
        }
    }

    /// <summary>A jackpot is paid from a pool that the slot's panel shows, so no number of symbols may win a tier that it hides.</summary>
    void CheckJackpots(cDataForm_REF_SLOTS slot)
    {
        var row = tables.m_ref_special_symbol_decks.GetListBySlotRefNo(slot.m_ref_no)
            .Find(deck => deck.m_symbol_type == (uint)SYMBOL_TYPE.JACK_POT);
        // A slot without a jackpot row awards no jackpot through its symbols, so its panel is not
        // tested.
        if (row is null) return;
        var panel = (JACKPOT_UI_TYPE)slot.m_jackpot_ui_type;
        // The lowest tier that the panel shows; GRAND is the upper end for each panel. For any
        // other panel type the bound is uint.MaxValue, which leaves no tier in range, so any award
        // is reported.
        uint lowestShown = panel switch
        {
            JACKPOT_UI_TYPE.LEVEL_4 => (uint)JACKPOT_WIN_TYPE.MINI,
            JACKPOT_UI_TYPE.LEVEL_2 => (uint)JACKPOT_WIN_TYPE.MAJOR,
            JACKPOT_UI_TYPE.LEVEL_1 => (uint)JACKPOT_WIN_TYPE.GRAND,
            _ => uint.MaxValue,
        };
        for (int count = 1; count <= DeckCounts; count++)
        {
            uint tier = row.Value(count);
            // Tier 0 means that this count wins no jackpot. On a LEVEL_2 panel, a tier from MAJOR
            // to GRAND passes and a nonzero one below MAJOR is reported.
            tables.Require(row, tier == 0 || (tier >= lowestShown && tier <= (uint)JACKPOT_WIN_TYPE.GRAND),
                $"{count} jackpot symbols win the {(JACKPOT_WIN_TYPE)tier} jackpot, which the slot's {panel} panel does not show");
        }
    }

    void CheckBets(cDataForm_REF_SLOTS slot)
    {
        var bets = tables.m_ref_betgolds.GetListBySlotRefNo(slot.m_ref_no);
        var open = bets.FindAll(bet => bet.m_hidden == 0);
        // The pattern also fails on an empty list, so a slot whose bets are all hidden is reported
        // here.
        tables.Require(slot, open is [{ m_level: 1 }, ..], "the slot's first bet must be open at level 1");
        tables.Require(slot, bets.Exists(bet => bet.m_group == BetClasses || bet.m_hidden == 1), "no bet plays for jackpots");
        // Compares the levels of all bets, hidden ones included, by position and count. The first
        // slot is the yardstick and passes against itself.
        tables.Require(slot, Levels(slot).SequenceEqual(Levels(tables.m_ref_slots.Rows[0])),
            "the slot's bets must unlock at the same levels as the first slot's");
        foreach (var bet in bets)
        {
            tables.Require(bet, bet.m_group is >= 1 and <= BetClasses, $"group must be 1 to {BetClasses}");
            tables.Require(bet, bet.m_bet_gold is > 0 and <= int.MaxValue, "bet_gold must be positive and fit 31 bits");
            // Find returns the first bet of this amount, so that one equals itself and only a
            // later duplicate is reported.
            tables.Require(bet, bets.Find(other => other.m_bet_gold == bet.m_bet_gold) == bet, "the slot has this amount twice");
        }
        // Pairs each open bet with the next one: levels 1, 1, 5 pass, while 1, 5, 3 is reported at
        // the third bet. Hidden bets are left out of this order.
        foreach (var (lower, bet) in open.Zip(open.Skip(1)))
        {
            tables.Require(bet, bet.m_level >= lower.m_level && bet.m_group >= lower.m_group, "level and group must not fall");
        }

        IEnumerable<uint> Levels(cDataForm_REF_SLOTS of) =>
            tables.m_ref_betgolds.GetListBySlotRefNo(of.m_ref_no).Select(bet => bet.m_level);
    }

    void CheckCollection(cDataForm_REF_SLOTS slot)
    {
        var pieces = tables.m_ref_slot_puzzle.GetListBySlotRefNo(slot.m_ref_no);
        // Every puzzle type other than _3X3 counts as one of 4 pieces.
        int needed = slot.m_puzzle_type == (uint)PUZZLE_TYPE._3X3 ? 9 : 4;
        tables.Require(slot, pieces.Count == needed, $"the slot's puzzle needs {needed} pieces, not {pieces.Count}");
        foreach (var piece in pieces)
        {
            tables.Require(piece, tables.m_ref_item[piece.m_item_ref_no].m_item_type == (uint)ITEM_TYPE.PUZZLE_PIECE,
                "the item is not a PUZZLE_PIECE");
        }

        foreach (var type in new[] { ITEM_TYPE.WIN_REWARD_1, ITEM_TYPE.WIN_REWARD_2, ITEM_TYPE.WIN_REWARD_3 })
        {
            // If no item has the type, the lookup goes on with number 0. A missing gauge makes the
            // comparison below false, so it is reported just like a count of 0.
            var gauge = tables.m_ref_win_cumulative_reward.Get(slot.m_ref_no, tables.m_ref_item.GetByItemType(type)?.m_ref_no ?? 0);
            tables.Require(slot, gauge?.m_src_item_cnt > 0, $"the slot needs a win_cumulative_reward row with a count for {type}");
        }
    }
}
