/*
 * Shows a slot's lines on pages of 35 small grids, which are made once and redrawn for each page.
 * Init() has to come first, since it creates the grids; Init(slot) then loads and sorts the lines
 * and returns to the first page. Turning a page changes CurrentPage and calls Refresh, which
 * updates grids, labels and buttons together.
 */
namespace Lumivale.Client;

/// <summary>All of a slot's complete lines, page by page, in the order in which they run over the reels.</summary>
public sealed class cSlotLineToolView : Component
{
    const float WIDTH = 114, HEIGHT = 75, SPACING = 2;
    const int WIDTH_COUNT = 7, HEIGHT_COUNT = 5;
    const int PageCount = WIDTH_COUNT * HEIGHT_COUNT;

    static readonly Vector2 GridSize = new(108, 68);

    readonly List<cSlotLineToolGrid> itemList = [];
    List<cDataForm_Winning_Lines> lineDatas = [];
    /// <summary>
    /// An empty layout until a slot is chosen.
    /// </summary>
    cSlotInfo slotInfo = new();
    Node listAnchor = null!;
    Label text_LineCount = null!, text_Page = null!;
    Button button_Left = null!, button_Right = null!;

    public uint SlotRefNo { get; private set; }

    public int CurrentPage { get; private set; }

    /// <summary>The last page, counted from 0; -1 without lines.</summary>
    public int MaxPage => (lineDatas.Count + PageCount - 1) / PageCount - 1;

    /// <summary>
    /// Lacks the lines without a cell on some reel, because sorting drops them.
    /// </summary>
    public IReadOnlyList<cDataForm_Winning_Lines> SortedLines => lineDatas;

    public void Init()
    {
        for (int i = 0; i < PageCount; i++)
        {
            // Fills row by row: item 16 is in row 2, column 2, and so sits at (228, -150).
            var (row, column) = Math.DivRem(i, WIDTH_COUNT);
            itemList.Add(new Node($"ItemList_{column}_{row}").Sized(GridSize).Scaled(0.88f).At(column * WIDTH, row * -HEIGHT)
                .Add(new cSlotLineToolGrid(SPACING)));
        }
        listAnchor.With(itemList);
        Refresh();
    }

    public void Init(uint slot_ref_no)
    {
        SlotRefNo = slot_ref_no;
        slotInfo = cSlotLineToolMain.LayoutOf(SlotRefNo);
        lineDatas = [.. cSlotLineToolMain.Lines.GetListBySlotRefNo(SlotRefNo)];
        // InitLine runs before the sorting below, which questions the lines through IsLine. Each
        // pass keeps the previous order among equal rows. Lines with rows A(0,1), B(0,0) and
        // C(1,0) become B, C, A after the last reel and B, A, C after the first.
        lineDatas.ForEach(line => line.InitLine());
        // The last reel first, so that the first one decides.
        for (int column = slotInfo.Width - 1; column >= 0; column--) lineDatas = SortList(column, lineDatas);
        CurrentPage = 0;
        Refresh();
    }

    /// <summary>
    /// The anchor's offset centres the block of grids: -114 * 6 / 2 = -342 across and 75 * 4 / 2 =
    /// 150 up.
    /// </summary>
    internal static cSlotLineToolView Build() => Node.Make<cSlotLineToolView>().Set(view => view.With(
        cSlotLineToolMain.Pane(956, "전체 라인", view.text_LineCount = Kit.Label(size: 22)),
        Kit.Group(view.listAnchor = new Node("Lines").At(-WIDTH * (WIDTH_COUNT - 1) / 2, HEIGHT * (HEIGHT_COUNT - 1) / 2))
            .At(0, 14).Scaled(1.15f),
        view.text_Page = Kit.Label().Wide(160).At(0, -260),
        view.button_Left = Kit.RoundButton("left", view.OnClick_Left).At(-130, -260),
        view.button_Right = Kit.RoundButton("right", view.OnClick_Right).At(130, -260)));

    /// <summary>Orders lines by their row on one reel, and drops those without a cell there.</summary>
    List<cDataForm_Winning_Lines> SortList(int column, List<cDataForm_Winning_Lines> lines) =>
    [
        .. Enumerable.Range(0, slotInfo.Height)
            .SelectMany(row => lines.Where(line => line.IsLine(column + slotInfo.Width * row)))
            .Distinct(),
    ];

    void Refresh()
    {
        for (int i = 0; i < itemList.Count; i++) SetItem(i, lineDatas.ElementAtOrDefault(CurrentPage * PageCount + i));
        text_LineCount.Text = $"({lineDatas.Count})";
        text_Page.Text = $"({CurrentPage}/{MaxPage})";
        button_Left.Node.Active = CurrentPage > 0;
        button_Right.Node.Active = CurrentPage < MaxPage;
    }

    void SetItem(int index, cDataForm_Winning_Lines? line)
    {
        if (line is null) itemList[index].Clear();
        else itemList[index].Show(slotInfo, line);
    }

    void OnClick_Left() => TurnTo(CurrentPage - 1);

    void OnClick_Right() => TurnTo(CurrentPage + 1);

    void TurnTo(int page)
    {
        // Without lines MaxPage is 34 / 35 - 1 = -1, and Math.Clamp throws when the upper bound is
        // below the lower one, so the bound is raised to 0.
        CurrentPage = Math.Clamp(page, 0, Math.Max(MaxPage, 0));
        Refresh();
    }
}
