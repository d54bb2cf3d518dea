/*
 * Edits one winning line in place: a tap on the grid rewrites its cell list, the number field
 * renumbers it and the red button removes it from the table. The three handlers work on lineData,
 * which is null while no line is chosen, and then have the panels of mainUI redrawn. Init(main)
 * has to run before them, because it stores mainUI; Init(line) then switches the editor from line
 * to line.
 */
namespace Lumivale.Client;

/// <summary>The editor of one line: its number, and one cell to pick on each reel.</summary>
public sealed class cSlotLineToolInput : Component
{
    const float WIDTH = 510, HEIGHT = 400, SPACING = 8;

    cSlotLineToolMain mainUI = null!;
    cSlotLineToolGrid grid = null!;
    TextInput inputField_ref_no = null!;
    Button button_remove = null!;
    cDataForm_Winning_Lines? lineData;

    static cData_Winning_Lines Lines => cSlotLineToolMain.Lines;

    public void Init(cSlotLineToolMain main)
    {
        mainUI = main;
        Init();
    }

    /// <summary>Shows a line, or with none empties the editor.</summary>
    public void Init(cDataForm_Winning_Lines? line = null)
    {
        lineData = line;
        inputField_ref_no.Text = $"{line?.ref_no}";
        button_remove.Node.Active = line is not null;
        if (line is null) grid.Clear();
        else grid.Show(cSlotLineToolMain.LayoutOf(line.slot_ref_no), line);
    }

    internal static cSlotLineToolInput Build() => Node.Make<cSlotLineToolInput>().Set(editor =>
    {
        editor.With(
            cSlotLineToolMain.Pane(708, "라인 편집"),
            editor.grid = new Node("Editor").Sized(WIDTH, HEIGHT).At(0, 26)
                .Add(new cSlotLineToolGrid(SPACING) { Tapped = editor.OnSelect }),
            editor.inputField_ref_no = Kit.Input(300, Words.Raw("라인 번호"), characterLimit: 10).At(-105, -246),
            editor.button_remove = Kit.Button(Tone.Red, editor.OnClick_Remove, Words.Raw("삭제")).Sized(180, 62).At(165, -246));
        editor.inputField_ref_no.DigitsOnly = true;
        // Not on every keystroke: the numbers on the way to the wanted one would renumber the line too.
        editor.inputField_ref_no.EditEnded += editor.OnValueChanged_RefNo;
    });

    /// <summary>The line's cells after a tap, which moves a reel's mark to the tapped cell or takes it off that cell.</summary>
    static string GetLineString(cDataForm_Winning_Lines line, int tappedReel, int tappedIndex)
    {
        // Taps on a marked cell empty that reel, and taps on an unmarked one replace its mark.
        // With [5,6,7] holding one mark per reel, tapping index 1 on the middle reel gives
        // [5,1,7], and tapping 6 gives [5,7]. The other reels keep their first marked row, so a
        // reel never ends up with two cells.
        var layout = cSlotLineToolMain.LayoutOf(line.slot_ref_no);
        var marked = GlobalUtil.ParseDataJsonByInt(line.line_array_json);
        IEnumerable<int> MarkOf(int reel) => reel == tappedReel
            ? marked.Contains(tappedIndex) ? [] : [tappedIndex]
            : Enumerable.Range(0, layout.Height).Select(row => layout.GetIndex(reel, row)).Where(marked.Contains).Take(1);

        return $"[{string.Join(',', Enumerable.Range(0, layout.Width).SelectMany(MarkOf))}]";
    }

    void OnSelect(int reel, int index)
    {
        // The new cells are stored before the redraws, since the editor, the list and the view
        // draw from the line itself.
        if (lineData is not { } line) return;
        line.line_array_json = GetLineString(line, reel, index);
        Init(line);
        mainUI.ReloadLine();
        // The comparison is between the stored texts, so the same cells written with other spacing
        // or in another order do not count as a twin. A twin is reported but the edit stays.
        var twin = Lines.GetListBySlotRefNo(line.slot_ref_no)
            .FindLast(other => other.ref_no != line.ref_no && other.line_array_json == line.line_array_json);
        if (twin is not null) mainUI.menu.SetMessage($"{twin.ref_no} 중복되어 있음");
    }

    void OnValueChanged_RefNo(string text)
    {
        // An empty text or a number above 4294967295, which ten digits allow, does not parse and
        // changes nothing.
        if (!uint.TryParse(text, out uint number) || number == lineData?.ref_no) return;
        if (lineData is not null && Lines.IsContainKey(number))
        {
            mainUI.menu.SetMessage("중복된 키가 있습니다!!!");
        }
        else if (lineData is not null)
        {
            // The table is told of the new number before the list is rebuilt from it. The rebuild
            // drops the selection, so the line is selected again under its new number.
            lineData.ref_no = number;
            Lines.OnChangeDictionary();
            mainUI.lineList.Init(lineData.slot_ref_no);
            mainUI.lineList.SetSelectedItem(number);
        }
        Init(lineData);
    }

    void OnClick_Remove()
    {
        if (lineData is null) return;
        Lines.Remove(lineData.ref_no);
        // Rebuilds the list without the line and empties the editor, which sets lineData back to
        // null.
        mainUI.RefreshSlot();
    }
}
