namespace Lumivale.Client;

/// <summary>The chosen slot's lines, each as a small grid.</summary>
public sealed class cSlotLineToolLineList : Component
{
    readonly List<cSlotLineToolLineListItem> itemList = [];
    cSlotLineToolLineListItem? selectObject;
    cSlotLineToolMain mainUI = null!;
    Label text_lineCount = null!;
    ScrollView rows = null!;

    public uint SlotRefNo { get; private set; }

    /// <summary>The chosen line; 0 when none is.</summary>
    public uint SelectLine => selectObject?.lineData.ref_no ?? 0;

    public void Init(cSlotLineToolMain main) => mainUI = main;

    public void Init(uint slot_ref_no)
    {
        foreach (var item in itemList) item.Node.DestroyNow();
        itemList.Clear();
        selectObject = null;
        SlotRefNo = slot_ref_no;
        itemList.AddRange(cSlotLineToolMain.Lines.GetListBySlotRefNo(slot_ref_no).Select(line => new cSlotLineToolLineListItem(line, OnSelect)));
        rows.Content.With(itemList);
        text_lineCount.Text = $"({itemList.Count})";
    }

    public void SetSelectedItem(uint line_ref_no)
    {
        foreach (var item in itemList) item.IsSelect = item.lineData.ref_no == line_ref_no;
        selectObject = itemList.Find(item => item.IsSelect);
    }

    public void Refresh() => selectObject?.Refresh();

    internal static cSlotLineToolLineList Build() => Node.Make<cSlotLineToolLineList>().Set(list => list.With(
        cSlotLineToolMain.Pane(236, "라인", list.text_lineCount = Kit.Label(size: 22)),
        list.rows = Kit.List(228, 484).At(0, 10),
        Kit.Button(Tone.Go, list.OnClick_AddList, Words.Raw("추가"), "glyph/plus").Sized(200, 60).At(0, -270)));

    void OnSelect(uint line_ref_no)
    {
        if (line_ref_no == SelectLine) return;
        SetSelectedItem(line_ref_no);
        mainUI.RefreshLine();
    }

    void OnClick_AddList()
    {
        if (SlotRefNo == 0) return;
        var line = cSlotLineToolMain.Lines.Add(SlotRefNo);
        cSlotLineToolMain.Lines.OnChangeDictionary();
        mainUI.RefreshSlot();
        OnSelect(line.ref_no);
        Layout.Rebuild(rows.Content);
        rows.VerticalPosition = 0;
    }
}

/// <summary>One line of the list.</summary>
public sealed class cSlotLineToolLineListItem : IPart
{
    const float WIDTH = 170, HEIGHT = 100, SPACING = 2;

    readonly cSlotLineToolGrid grid = new Node("Grid").Sized(WIDTH, HEIGHT).Add(new cSlotLineToolGrid(SPACING));
    readonly Image image_Select = Kit.Highlight().Stretch(-12).Hidden();

    public cSlotLineToolLineListItem(cDataForm_Winning_Lines line, Action<uint> onSelect)
    {
        lineData = line;
        Node = Kit.Pressable(Kit.Row(200, 126), () => onSelect(line.ref_no)).Named($"Line{line.ref_no}").With(grid.At(0, 1), image_Select).Node;
        Refresh();
    }

    public cDataForm_Winning_Lines lineData { get; }
    public Node Node { get; }

    public bool IsSelect
    {
        get => image_Select.Node.Active;
        set => image_Select.Node.Active = value;
    }

    public void Refresh() => grid.Show(cSlotLineToolMain.LayoutOf(lineData.slot_ref_no), lineData);
}
