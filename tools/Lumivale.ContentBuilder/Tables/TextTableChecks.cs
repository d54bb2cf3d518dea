/*
 * Checks the two plain text tables line by line from their source files, since the loaded readers
 * no longer show which rows they dropped. Run passes each file to Check with its header and a
 * function that returns the fault of a line, or null. It then asks the loaded reader whether each
 * slot has a line at all. LineFault relies on SlotChecks for the width of a slot's layout.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks the winning lines and the bad words, whose readers pass over a faulty row in silence.</summary>
sealed class TextTableChecks(TableSources tables, ContentBuild build)
{
    const string WordHeader = "word";

    /// <summary>
    /// Collects the numbers over the whole file, so a number may not return under another slot
    /// either.
    /// </summary>
    readonly HashSet<uint> lineNumbers = [];

    public void Run()
    {
        Check(cDBReaderWinningLines.FileName, cDataForm_Winning_Lines.Title(), LineFault);
        Check(cDBReaderBadWord.FileName, WordHeader, WordFault);
        foreach (var slot in tables.m_ref_slots.Rows)
        {
            tables.Require(slot, tables.mReader.mWinningLines.GetLineCount(slot.m_ref_no) > 0, "the slot has no winning line");
        }
    }

    void Check(string name, string header, Func<string[], string?> faultOf)
    {
        var file = tables.TextTable(name);
        string[] lines = file.ReadLines();

        // The readers pass over the first line unread, so a file without its header would lose its first row.
        if (lines is not [var first, ..] || first != header)
        {
            build.Report(file.FullPath, 1, $"the first line must be the header '{header}'");
        }
        // Numbering comes before skipping, so index 1 is the second line of the file and index + 1
        // is the line to report.
        foreach (var (index, text) in lines.Index().Skip(1).Where(line => line.Item.Length > 0))
        {
            if (faultOf(DBReaderManager.GetString(text)) is { } fault) build.Report(file.FullPath, index + 1, fault);
        }
    }

    static string? WordFault(string[] fields) =>
        fields[0].Length < cData_BadWord.MinLength || fields[0].Any(char.IsUpper)
            ? $"only a word in lower case of {cData_BadWord.MinLength} or more characters can match"
            : null;

    string? LineFault(string[] fields)
    {
        // Must come before Parse, which is handed only rows with at least three fields.
        if (fields.Length < 3) return "expected a number, a slot and the cells";
        var line = cDBReaderWinningLines.Parse(fields);
        if (tables.m_ref_slots.Find(line.slot_ref_no) is not { } slot) return $"there is no slot {fields[1]}";
        if (!lineNumbers.Add(line.ref_no)) return $"ref_no {line.ref_no} is used twice";

        uint first = cData_Winning_Lines.RefNoOf(slot.m_ref_no, 0);
        // A slot owns the numbers from its own first up to, but not including, the first of the
        // next slot number.
        if (line.ref_no < first || line.ref_no >= cData_Winning_Lines.RefNoOf(slot.m_ref_no + 1, 0))
        {
            return $"the slot's lines are numbered from {first}";
        }

        try
        {
            line.InitLine();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return error.Message;
        }

        int width = SlotChecks.Width(slot);
        // SlotChecks reports such a layout itself, and the remainder below would divide by zero.
        if (width == 0) return null;
        var cells = NumberList.Parse<int>(slot.m_reel);
        // In a regular layout the remainder by the width is the reel. With 5 reels, cells 0, 6,
        // 12, 8, 4 give 0, 1, 2, 3, 4 and pass. With 3 rows, cell 15 would also give reel 0, so
        // the next line tests that each cell exists.
        bool crossesTheReels = line.lineArray.Select(cell => cell % width).SequenceEqual(Enumerable.Range(0, width));
        return crossesTheReels && line.lineArray.All(cells.Contains) ? null : "a line needs one cell of each reel, from left to right";
    }
}
