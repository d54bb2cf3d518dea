/*
 * Draws one line as a small grid in a pressable row and passes a tap on to the list with the
 * line's number. The number and the cells are read from lineData when needed, so after a change to
 * that object Refresh is enough.
 */
namespace Lumivale.Client;

/// <summary>One line of the list.</summary>
public sealed class cSlotLineToolLineListItem : IPart
{
    const float WIDTH = 170, HEIGHT = 100, SPACING = 2;

    readonly cSlotLineToolGrid grid = new Node("Grid").Sized(WIDTH, HEIGHT).Add(new cSlotLineToolGrid(SPACING));
    readonly Image image_Select = Kit.Highlight().Stretch(-12).Hidden();
    readonly cSlotLineToolLineList mainUI;

    public cSlotLineToolLineListItem(cSlotLineToolLineList list, cDataForm_Winning_Lines line)
    {
        (mainUI, lineData) = (list, line);
        // The row's name and the first drawing both read lineData, which is why it is set before
        // them.
        Node = Kit.Pressable(Kit.Row(200, 126), OnClick).Named($"Line{lineRefNo}").With(grid.At(0, 1), image_Select).Node;
        Refresh();
    }

    public cDataForm_Winning_Lines lineData { get; }
    public uint lineRefNo => lineData.ref_no;
    public Node Node { get; }

    /// <summary>
    /// The highlight's active flag is the only record of the selection.
    /// </summary>
    public bool IsSelect
    {
        get => image_Select.Node.Active;
        set => image_Select.Node.Active = value;
    }

    public void Refresh() => grid.Show(cSlotLineToolMain.LayoutOf(lineData.slot_ref_no), lineData);

    void OnClick() => mainUI.OnSelect(lineRefNo);
}
