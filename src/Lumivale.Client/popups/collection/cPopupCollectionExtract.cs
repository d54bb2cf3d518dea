/*
 * Lists the pieces of one slot that can be exchanged, leaving the exchange itself to each row.
 * Init keeps the slot and the callback and fills the list through the controller; OnExit runs the
 * callback, so the opener is told however the popup is left.
 */
namespace Lumivale.Client;

/// <summary>The pieces of a finished collection of which the player holds enough to exchange.</summary>
[Popup("Popup_Collection_Exchange")]
public sealed class cPopupCollectionExtract : cPopupBase
{
    cUICollectionExtractController controller = null!;
    Action? OnClose;
    uint slotRefNo;

    public void Init(uint slot_ref_no, Action? on_close)
    {
        slotRefNo = slot_ref_no;
        OnClose = on_close;
        Refresh();
    }

    /// <summary>
    /// Builds the rows anew from what the player holds now. A row redraws only itself after an
    /// exchange, so one that has run short stays listed until this is called.
    /// </summary>
    public void Refresh() => controller.Init(slotRefNo);

    public void OnClick_Close() => Close();

    public override void OnExit() => OnClose?.Invoke();

    [Template("ui", "Popup/Popup_Collection_Exchange")]
    static Node Build() => Kit.Dialog<cPopupCollectionExtract>("collection.exchange", (860, 540), popup =>
    [
        Kit.Note(UI_STRING.POPUP_TOOLTIP_COLLECTION_REWARD_EXCHANGE, 22).Wide(780).At(0, 198),
        Kit.Panel(800, 416).At(0, -38).With(
            popup.controller = Kit.RecyclingList<cUICollectionExtractController, CollectionExtractCellData>(
                (792, 408), cUICollectionExtractListItem.Build, cellSize: 116, spacing: 4)),
    ], close: popup => popup.OnClick_Close());
}
