/*
 * Keeps one row per line of the chosen slot and remembers which row is selected. Init(slot) throws
 * the rows away and builds them again from the table, so the selection is lost with every rebuild.
 * A tap goes from the item to OnSelect, which moves the highlight and has mainUI load the line
 * into the editor.
 */
namespace Lumivale.Client;

/// <summary>The chosen slot's lines, each as a small grid.</summary>
public sealed class cSlotLineToolLineList : Component
{
    readonly List<cSlotLineToolLineListItem> itemList = [];
    cSlotLineToolLineListItem? selectObject;
    cSlotLineToolMain mainUI = null!;
    Label text_lineCount = null!;
    ScrollView rows = null!;

    /// <summary>
    /// Stays 0 until a slot is chosen, which is how adding a line tells that there is no slot to
    /// add it to.
    /// </summary>
    public uint SlotRefNo { get; private set; }

    /// <summary>The chosen line; 0 when none is.</summary>
    public uint SelectLine => selectObject?.lineRefNo ?? 0;

    public void Init(cSlotLineToolMain main) => mainUI = main;

    public void Init(uint slot_ref_no)
    {
        foreach (var item in itemList) item.Node.DestroyNow();
        itemList.Clear();
        // Without this the selection would still point at a destroyed row.
        selectObject = null;
        SlotRefNo = slot_ref_no;
        foreach (var line in cSlotLineToolMain.Lines.GetListBySlotRefNo(slot_ref_no)) Create(line);
        text_lineCount.Text = $"({itemList.Count})";
    }

    /// <summary>
    /// Moves the highlight without loading the editor; OnSelect does both. A number that is not in
    /// the list leaves nothing selected.
    /// </summary>
    public void SetSelectedItem(uint line_ref_no)
    {
        foreach (var item in itemList) item.IsSelect = item.lineRefNo == line_ref_no;
        selectObject = itemList.Find(item => item.IsSelect);
    }

    public void Refresh() => selectObject?.Refresh();

    internal static cSlotLineToolLineList Build() => Node.Make<cSlotLineToolLineList>().Set(list => list.With(
        cSlotLineToolMain.Pane(236, "라인", list.text_lineCount = Kit.Label(size: 22)),
        list.rows = Kit.List(228, 484).At(0, 10),
        Kit.Button(Tone.Go, list.OnClick_AddList, Words.Raw("추가"), "glyph/plus").Sized(200, 60).At(0, -270)));

    internal void OnSelect(uint line_ref_no)
    {
        if (line_ref_no == SelectLine) return;
        SetSelectedItem(line_ref_no);
        mainUI.RefreshLine();
    }

    void Create(cDataForm_Winning_Lines line)
    {
        itemList.Add(new cSlotLineToolLineListItem(this, line));
        rows.Content.With(itemList[^1]);
    }

    void OnClick_AddList()
    {
        if (SlotRefNo == 0) return;
        var line = cSlotLineToolMain.Lines.Add(SlotRefNo);
        cSlotLineToolMain.Lines.OnChangeDictionary();
        // The rebuild gives the new line its row and clears the selection, so selecting the line
        // has to come after it.
        mainUI.RefreshSlot();
        OnSelect(line.ref_no);
        // Lays the rows out first, so that the scroll position is applied to content that includes
        // the new one.
        Layout.Rebuild(rows.Content);
        rows.VerticalPosition = 0;
    }
}
