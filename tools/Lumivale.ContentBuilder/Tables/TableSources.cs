/*
 * Loads the tab-separated sheets into the game's own table classes and remembers the file and line
 * of each row, so that later checks can report a fault where it was written. The constructor does
 * all the loading: Read builds the rows of a sheet, Fill converts and stores a cell, and
 * ParseNumber handles the numeric ones. A faulty cell or duplicate key is reported and reading
 * goes on, so one build can show many faults. The caller must look at the build's errors before
 * relying on the rows.
 */
using System.Globalization;

namespace Lumivale.ContentBuilder;

/// <summary>The tables as read from content/tables, able to report a fault at the line that a row came from.</summary>
sealed class TableSources : GameTables
{
    /// <summary>The columns whose cells may name a value instead of giving its number.</summary>
    static readonly Dictionary<string, Type> Enumerations = new()
    {
        ["active_type"] = typeof(SLOT_ACTIVE_TYPE),
        ["jackpot_ui_type"] = typeof(JACKPOT_UI_TYPE),
        ["puzzle_type"] = typeof(PUZZLE_TYPE),
        ["symbol_type"] = typeof(SYMBOL_TYPE),
        ["item_type"] = typeof(ITEM_TYPE),
        ["shop_type"] = typeof(SHOP_TYPE),
        ["deal_type"] = typeof(DEAL_SHOP_ITEM_TYPE),
        ["TIME_REWARD.type"] = typeof(TIME_REWARD_TYPE),
        ["reset_type"] = typeof(RESET_TYPE),
        ["condition_type"] = typeof(QUEST_TYPE),
        ["mission_type"] = typeof(CHALLENGE_QUEST_TYPE),
        ["ui_type"] = typeof(TUTO_UI_TYPE),
        ["TUTORIAL_CONTENTS.type"] = typeof(TUTO_CONTENTS_TYPE),
        ["location_type"] = typeof(TUTO_LOCATION_TYPE),
    };

    readonly ContentBuild build;
    readonly TableTexts texts;
    /// <summary>
    /// Holds the tables, placed at their header lines, as well as the rows. Require can place a
    /// fault only at an object entered here.
    /// </summary>
    readonly Dictionary<object, (SourceFile File, int Line)> origins = [];

    public TableSources(ContentBuild build)
    {
        this.build = build;
        // Must exist before the sheets are read, because Fill looks up translated cells in it.
        texts = new TableTexts(build);
        foreach (var table in Sheets) Read(table);
        Apply();
        ReadTextTables(name => TextTable(name).ReadText());
    }

    public SourceFile TextTable(string name) => build.Source($"tables/{name}.txt");

    public string Translate(string cell, LANGUAGE language) => texts.Resolve(cell, language);

    /// <summary>Reports the reason at a row, or at a table's header, unless the rule holds.</summary>
    public void Require(object rowOrTable, bool holds, string reason)
    {
        if (!holds) build.Report(origins[rowOrTable].File.FullPath, origins[rowOrTable].Line, reason);
    }

    void Read(RefTable table)
    {
        var layout = table.Layout;
        var file = TsvFile.Read(build, build.Source($"tables/{layout.SheetName.ToLowerInvariant()}.tsv"));
        origins[table] = (file.Source, file.Header.Line);
        // Follows the order of the header, which may differ from that of the layout. An unknown
        // name throws, since its cells would have no field to go to.
        var columns = file.Header.Cells
            .Select(name => layout.Columns.FirstOrDefault(column => column.Name == name)
                ?? throw file.Source.Error(file.Header.Line, $"the table has no column '{name}'"))
            .ToList();
        Require(table, columns.Distinct().Count() == columns.Count, "a column is named twice");

        // Keeps the rows in file order, and the first row of a repeated key.
        var rows = new OrderedDictionary<uint, object>();
        foreach (var line in file.Rows)
        {
            object row = layout.NewRow();
            // Has to come before the cells are filled, because Fill reports its faults at this
            // row.
            origins[row] = (file.Source, line.Line);
            // Gives string fields a value up front, so that a column left out of the header, or a
            // cell that fails, reads as None and not as null.
            foreach (var column in layout.Columns.Where(column => column.Field.FieldType == typeof(string)))
            {
                column.Field.SetValue(row, RefTable.None);
            }
            foreach (var (column, cell) in columns.Zip(line.Cells)) Fill(layout, row, column, cell);
            // The key can be read only now that the cells are in the row.
            Require(row, rows.TryAdd(layout.KeyOf(row), row), $"{layout.Columns[0].Name} {layout.KeyOf(row)} is used twice");
        }
        table.Refill(rows.Values);
    }

    void Fill(RowLayout layout, object row, Column column, string cell)
    {
        try
        {
            if (cell.Length == 0) throw new FormatException("the cell is empty");
            // Only tests that the text exists and its arguments fit. The field keeps the cell as
            // written, and Translate resolves it later for each language.
            if (column.Kind == ColumnKind.Translated) texts.Resolve(cell, LANGUAGE.US);
            column.Field.SetValue(row, column.Field.FieldType == typeof(string) ? cell : ParseNumber(layout, column, cell));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Require(row, false, $"{column.Name}: {error.Message}");
        }
    }

    static object ParseNumber(RowLayout layout, Column column, string cell)
    {
        // The name with its sheet goes first, so that a common name can be an enumeration in one
        // sheet only: TIME_REWARD.type is one, while SYMBOLS.type finds no entry and is read as it
        // stands.
        var enumeration = Enumerations.GetValueOrDefault($"{layout.SheetName}.{column.Name}")
            ?? Enumerations.GetValueOrDefault(column.Name);
        var type = column.Field.FieldType;
        // Commas may group digits, so "1,500" gives 1500. A number too large for the field's type
        // throws OverflowException, which Fill reports.
        if (enumeration is null) return Convert.ChangeType(cell.Replace(",", ""), type, CultureInfo.InvariantCulture);

        // TryParse also accepts digits, even for a value that the enumeration lacks; IsDefined
        // turns those away.
        if (Enum.TryParse(enumeration, cell, out object? value) && Enum.IsDefined(enumeration, value))
        {
            return Convert.ChangeType(value, type);
        }
        throw new FormatException($"'{cell}' is not one of {string.Join(", ", Enum.GetNames(enumeration))}");
    }
}
