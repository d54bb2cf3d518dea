using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The active slots in the lobby's order, in rows of tiles.</summary>
public sealed class cUICollectionController : BaseController<CollectionCellData>
{
    public void Init(cPopupCollection mainUI) => CellData =
    [
        .. Tables.m_ref_slots.Rows
            .Where(slot => slot.m_active_type == (uint)SLOT_ACTIVE_TYPE.ACTIVE)
            .OrderBy(slot => slot.m_sort_no)
            .Chunk(cUICollectionListItem.TilesPerRow)
            .Select(slots => new CollectionCellData(mainUI, [.. slots])),
    ];
}
