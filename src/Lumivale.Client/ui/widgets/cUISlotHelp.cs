/*
 * Init copies the parent's children into a list and shows the first; each move then hides the
 * selected one and shows its neighbour. Children added later are not paged through until Init runs
 * again.
 */
namespace Lumivale.Client;

/// <summary>Pages through the children of one object, showing one at a time and wrapping round at the ends.</summary>
public sealed class cUISlotHelp : Component
{
    public Node obj_help_item_parent = null!;

    readonly List<Node> list_help_item = [];

    public int selected_idx { get; private set; }

    public cPopupBase? ui_main { get; private set; }

    public void Init(cPopupBase host)
    {
        ui_main = host;
        selected_idx = 0;
        list_help_item.Clear();
        list_help_item.AddRange(obj_help_item_parent.Children);
        for (int i = 0; i < list_help_item.Count; i++) list_help_item[i].Active = i == 0;
    }

    public void MoveLeft() => Move(-1);

    public void MoveRight() => Move(1);

    void Move(int step)
    {
        int pages = list_help_item.Count;
        if (pages == 0) return;
        list_help_item[selected_idx].Active = false;
        // Adding the page count keeps the sum from going negative: of 3 pages, left from 0 gives
        // 2, and right from 2 gives 0.
        selected_idx = (selected_idx + step + pages) % pages;
        list_help_item[selected_idx].Active = true;
    }
}
