namespace Lumivale.Client;

/// <summary>A row of collection tiles.</summary>
public sealed partial class cUICollectionListItem : BaseCell<CollectionCellData>
{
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
            if (i < slotDatas.Count) items[i].Init(slotDatas[i]);
            else items[i].Hide();
        }
    }

    public void OnClick_Item(int index)
    {
        if (index < slotDatas.Count) mainUI?.OnClick_Slot(slotDatas[index].m_ref_no);
    }

    internal static cUICollectionListItem Build() => Node.Make<cUICollectionListItem>().Set(row => row.With(
        row.items.Select((tile, i) => Kit.Group(tile.Build(() => row.OnClick_Item(i)).Named("CollectionTile"))
            .Scaled(TileScale).At((i - (TilesPerRow - 1) / 2f) * TilePitch, -6))));
}
