/*
 * Drives the developer tool that edits the winning lines of a slot: adding, renumbering, removing,
 * saving, viewing and reporting duplicates. The tests press the tool's buttons and compare the
 * result with the table in cSlotLineToolMain.Lines, which they also change directly to set up a
 * case. Saved files are read back from cSlotLineToolMenu.SavePath.
 */
namespace Lumivale.Journeys;

public sealed class SlotLineToolJourneys
{
    const uint Cleopatra = 110001003;

    /// <summary>
    /// Asks the table anew at each use, so it follows additions, removals and new numbers.
    /// </summary>
    static List<cDataForm_Winning_Lines> Lines => cSlotLineToolMain.Lines.GetListBySlotRefNo(Cleopatra);

    [Fact]
    public void Lines_are_added_edited_checked_removed_and_saved()
    {
        using var game = OpenCleopatra();
        int count = Lines.Count;
        game.Click("AddList");
        var added = Lines[^1];
        // Cells count through three rows of five, and a line holds one cell per column. Cell 5
        // therefore replaces 0 in the first column, and the second press on 9 takes it out again.
        foreach (int cell in new[] { 0, 5, 6, 7, 8, 9, 9 }) game.Click($"Editor/Cell{cell}");
        Assert.Equal("[5,6,7,8]", added.line_array_json);

        game.Click("Editor/Cell9").UntilText("141003001 중복되어 있음").Picture("slotline-editor");
        game.Click("ShowOverlapLine").Picture("slotline-duplicates");
        Assert.Equal($"110001003_Cleopatra\n\t [001,{count + 1:000}] \n\n", cSlotLineToolPopupOverlap.GetOverlapMessage());
        // Cell 14 shares the last column with 9 and replaces it, which ends the duplicate.
        game.Click("Close").Click("Editor/Cell14");

        Renumber(game, "141003002").UntilText("중복된 키가 있습니다!!!");
        Assert.True(game.Shows($"{added.ref_no}"));
        // This number is free and lower than the others, so the line moves to the front.
        Renumber(game, "141003000");
        Assert.Same(added, Lines[0]);

        // Scrolls to the top, where the line to be removed can be clicked.
        game.Get<cSlotLineToolLineList>().Node.GetInChildren<ScrollView>()!.VerticalPosition = 1;
        game.Click("Line141003001").Click("Remove");
        // Removing a line numbers the rest from 001 again, so the added line goes from 141003000
        // to 141003001, where the saved file is checked for it.
        Assert.Equal(Enumerable.Range(141003001, count).Select(number => (uint)number), Lines.Select(line => line.ref_no));

        game.Click("Save").UntilText("저장했습니다");
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(cSlotLineToolMenu.SavePath)[..3]);
        var saved = new GameTables();
        saved.ReadTextTables(name => name == cDBReaderWinningLines.FileName ? File.ReadAllText(cSlotLineToolMenu.SavePath) : "");
        Assert.Equal(cSlotLineToolMain.Lines.ToText(), saved.mReader.mWinningLines.ToText());
        Assert.Equal("[5,6,7,8,14]", saved.mReader.mWinningLines.Get(141003001)!.line_array_json);
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_says_so()
    {
        using var game = OpenCleopatra().Click("Save");
        string before = File.ReadAllText(cSlotLineToolMenu.SavePath);
        // A directory under the temporary file's name makes the save fail before it touches the
        // real file.
        Directory.CreateDirectory(cSlotLineToolMenu.SavePath + ".tmp");

        game.Click("AddList").Click("Save").UntilText("저장하지 못했습니다");

        Assert.Equal(before, File.ReadAllText(cSlotLineToolMenu.SavePath));
    }

    [Fact]
    public void The_view_sorts_the_complete_lines_and_pages_through_them()
    {
        using var game = Journey.Launch(new() { DeveloperScene = cSlotLineToolMain.SceneName });
        while (Lines.Count < 36) cSlotLineToolMain.Lines.Add(Cleopatra).line_array_json = "[10,11,12,13,14]";
        // Has three cells instead of five, so the view must leave it out and count 36.
        cSlotLineToolMain.Lines.Add(Cleopatra).line_array_json = "[0,1,2]";

        game.Click($"Slot{Cleopatra}").Click("ViewTab").UntilText("(36)").UntilText("(0/1)").Picture("slotline-view");
        // Turns each cell into its row, so [5,6,7,8,14] becomes "11112", and plain text order
        // shows whether the view is sorted.
        var rows = game.Get<cSlotLineToolView>().SortedLines.Select(line => string.Concat(line.GetLine().Select(cell => cell / 5))).ToList();
        Assert.Equal(rows.Order(), rows);

        game.Click("Right").UntilText("(1/1)");
        Assert.False(game.CanClick("Right"));
    }

    [Fact]
    public void The_report_groups_alike_lines_slot_by_slot()
    {
        using var game = Journey.Launch(new() { DeveloperScene = cSlotLineToolMain.SceneName });
        game.Click("ShowOverlapLine").UntilText("중복 없음").Click("Close");

        var zeus = cSlotLineToolMain.Lines.GetListBySlotRefNo(110001001);
        zeus[1].line_array_json = zeus[0].line_array_json;
        Lines[3].line_array_json = Lines[6].line_array_json = Lines[0].line_array_json;
        game.Click("ShowOverlapLine").UntilText("[001,004,007]");
        Assert.Equal("110001001_Zeus\n\t [001,002] \n\n110001003_Cleopatra\n\t [001,004,007] \n\n", cSlotLineToolPopupOverlap.GetOverlapMessage());
    }

    static Journey OpenCleopatra() => Journey.Launch(new() { DeveloperScene = cSlotLineToolMain.SceneName }).Click($"Slot{Cleopatra}");

    static Journey Renumber(Journey game, string number)
    {
        game.Click("Input").Host.Keyboard.Press(EditKey.End);
        // Deletes as many digits as the new number has, so the old number must not be longer.
        for (int digit = 0; digit < number.Length; digit++) game.Host.Keyboard.Press(EditKey.Backspace);
        game.Host.Keyboard.Type(number);
        game.Host.Keyboard.Press(EditKey.Enter);
        return game.Step();
    }
}
