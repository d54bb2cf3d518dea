using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A row for each kind of piece that could be exchanged when the list was built.</summary>
public sealed class cUICollectionExtractController : BaseController<CollectionExtractCellData>
{
    uint slotRefNo;

    public void Init(uint slot_ref_no)
    {
        slotRefNo = slot_ref_no;
        UpdateUI();
    }

    public void UpdateUI() => CellData =
        Player.GetPuzzlieExchangeItemList(slotRefNo).ConvertAll(piece => new CollectionExtractCellData(piece.item_ref_no, slotRefNo));
}
