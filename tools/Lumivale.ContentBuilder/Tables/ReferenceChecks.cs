/*
 * Walks a fixed map from key columns to the columns that refer to them, and reports each reference
 * whose value the key column lacks. Run gathers the values of a key column through Cells, then
 * tests the referring columns against that set. SlotChecks indexes tables by these numbers without
 * testing for absence, so TableStage goes on to it only when no error has been reported by then.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks that every number that names a row of another table finds one.</summary>
sealed class ReferenceChecks(TableSources tables)
{
    /// <summary>For each key column, the columns that name its values. A question mark lets 0 stand for none.</summary>
    static readonly Dictionary<string, string[]> Links = new()
    {
        ["SLOTS.ref_no"] =
        [
            "SYMBOLS.slot_ref_no", "WINNING_DECKS.slot_ref_no", "SPECIAL_SYMBOL_DECKS.slot_ref_no", "BETGOLDS.slot_ref_no",
            "SLOT_PUZZLE.slot_ref_no", "WIN_CUMULATIVE_REWARD.slot_ref_no", "CHALLENGE.slots_ref_no?",
        ],
        ["SYMBOLS.ref_no"] = ["WINNING_DECKS.symbol_ref_no_01", "WINNING_DECKS.symbol_ref_no_02?", "WINNING_DECKS.symbol_ref_no_03?"],
        ["REWARD.ref_no"] =
        [
            "SLOTS.puzzle_reward_ref_no_01", "SLOTS.puzzle_reward_ref_no_02", "SLOTS.puzzle_reward_ref_no_03",
            "BOX.reward_ref_no_01", "BOX.reward_ref_no_02?", "BOX.reward_ref_no_03?", "ROULETTE.reward_ref_no",
            "SHOP.reward_ref_no?", "WIN_CUMULATIVE_REWARD.target_reward_ref_no?", "QUEST.reward_ref_no?",
            "QUEST_REWARD.reward_ref_no", "CHALLENGE.reward_ref_no?",
        ],
        ["ITEM.ref_no"] =
        [
            "REWARD.item_ref_no", "LEVEL.item_ref_no?", "TIME_REWARD.item_ref_no", "SHOP.sale_item_ref_no?",
            "SLOT_PUZZLE.item_ref_no", "WIN_CUMULATIVE_REWARD.src_item_ref_no",
        ],
        ["TIER.tier"] = ["LEVEL.tier", "ROULETTE.tier?", "TIME_REWARD.tier?", "QUEST_REWARD.tier"],
        ["LEVEL.level"] = ["BETGOLDS.level"],
        ["BETGOLDS.sort_no"] = ["LEVEL.bet_gold_sort_no?"],
        ["SHOP.ref_no"] = ["SHOP_DEAL.shop_ref_no"],
        ["QUEST.ref_no"] = ["QUEST_REWARD.quest_ref_no"],
        ["TUTORIAL_GROUP.ref_no"] = ["TUTORIAL_GROUP.clear_ref_no?", "TUTORIAL_CONTENTS.group_ref_no"],
        ["CHALLENGE.ref_no"] = ["CHALLENGE_MISSION.challenge_info"],
    };

    public void Run()
    {
        foreach (var (target, sources) in Links)
        {
            // Values that several rows repeat collapse into one entry, so a key column here need
            // not be unique.
            var keys = Cells(target).Select(cell => cell.Value).ToHashSet();
            foreach (string source in sources)
            {
                string column = source.TrimEnd('?');
                // Trimming changes only a marked name, so column == source holds just for required
                // columns. SYMBOLS.slot_ref_no has its zeros tested like other values, while
                // WINNING_DECKS.symbol_ref_no_02? skips them.
                foreach (var (row, value) in Cells(column).Where(cell => cell.Value != 0 || column == source))
                {
                    tables.Require(row, keys.Contains(value), $"{column} names {value}, which is no {target}");
                }
            }
        }
    }

    /// <summary>
    /// Single throws unless exactly one sheet and one column match, so a mistyped path in Links
    /// stops the build instead of quietly dropping a check.
    /// </summary>
    IEnumerable<(object Row, uint Value)> Cells(string path)
    {
        string[] names = path.Split('.');
        var table = tables.Sheets.Single(sheet => sheet.Layout.SheetName == names[0]);
        var field = table.Layout.Columns.Single(column => column.Name == names[1]).Field;
        // The unboxing cast accepts only a field of type uint; a column of another number type
        // would throw here.
        return table.UntypedRows.Select(row => (row, (uint)field.GetValue(row)!));
    }
}
