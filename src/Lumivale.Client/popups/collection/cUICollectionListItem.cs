/*
 * Shows up to four slots side by side as one row of the collection list. Build creates all the
 * tiles once, and UpdateContent then fills or hides them for each row of data. A click goes by its
 * tile index to OpenSlot, which passes the slot's number to the popup that came with the data.
 */
namespace Lumivale.Client;

/// <summary>A row of collection tiles.</summary>
public sealed partial class cUICollectionListItem : BaseCell<CollectionCellData>
{
    /// <summary>
    /// Also the chunk size with which cUICollectionController cuts the slots into rows. Build and
    /// the click handlers are written out for four tiles, so they must change along with it.
    /// </summary>
    public const int TilesPerRow = 4;

    const float TilePitch = 190, TileScale = 0.75f;

    readonly ListItem[] items = [.. Enumerable.Range(0, TilesPerRow).Select(_ => new ListItem())];
    List<cDataForm_REF_SLOTS> slotDatas = [];
    cPopupCollection? mainUI;

    public override void UpdateContent(CollectionCellData item)
    {
        (mainUI, slotDatas) = item;
        for (int i = 0; i < items.Length; i++)
        {
            // The last row may be short: with 6 slots the second row fills tiles 0 and 1 and hides
            // 2 and 3.
            if (i < slotDatas.Count) items[i].Init(slotDatas[i]);
            else items[i].Hide();
        }
    }

    public void OnClick_Item_1() => OpenSlot(0);

    public void OnClick_Item_2() => OpenSlot(1);

    public void OnClick_Item_3() => OpenSlot(2);

    public void OnClick_Item_4() => OpenSlot(3);

    internal static cUICollectionListItem Build() => Node.Make<cUICollectionListItem>().Set(row => row.With(
        row.Tile(0, row.OnClick_Item_1), row.Tile(1, row.OnClick_Item_2),
        row.Tile(2, row.OnClick_Item_3), row.Tile(3, row.OnClick_Item_4)));

    /// <summary>
    /// Centres the row: tiles 0 to 3 stand at x = -285, -95, 95 and 285.
    /// </summary>
    Node Tile(int index, Action onClick) => Kit.Group(items[index].Build(onClick).Named("CollectionTile"))
        .Scaled(TileScale).At((index - (TilesPerRow - 1) / 2f) * TilePitch, -6);

    void OpenSlot(int index)
    {
        // Ignores a tile that has no slot in this row.
        if (index < slotDatas.Count) mainUI?.OnClick_Slot(slotDatas[index].m_ref_no);
    }
}
