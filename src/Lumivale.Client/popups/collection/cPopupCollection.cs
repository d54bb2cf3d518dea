/*
 * Opens the collection list once its picture bundle is ready. OnEnter loads or downloads the
 * bundle, and both ways end in OnLoadEnded, which shows the tiles or closes the popup. ShowTiles
 * then replaces the spinner with the list, and is run again as a callback from the detail popup.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The collections of all slots, four to a row.</summary>
[Popup("Popup_Collection")]
public sealed class cPopupCollection : cPopupBase
{
    cUICollectionController controller = null!;
    Node spinner = null!;

    public override void OnEnter(int param)
    {
        var bundles = KilnAssetBundle.Instance;
        Popups.ShowLoading(1);
        // A downloaded bundle still has to be loaded before its pictures can be used, so neither
        // way goes straight to the tiles.
        if (bundles.IsDownloaded(CollectionArt.Bundle)) bundles.TryLoadBundle(CollectionArt.Bundle, OnLoadEnded);
        else bundles.DownloadBundle(CollectionArt.Bundle, onFinish: OnLoadEnded);
    }

    public override void OnExit() => Global.newIconInfo.UpdateNewIcon();

    public void OnClick_Close() => Close();

    /// <summary>
    /// Both callbacks act on this popup: ShowTiles builds the list anew, and Close shuts it along
    /// with the detail.
    /// </summary>
    public void OnClick_Slot(uint slot_ref_no) => Popups.Show<cPopupCollectionDetail>().Init(slot_ref_no, ShowTiles, Close);

    // This follows a failure too, and a slow download outlasts the loading screen, so the player may have left.
    void OnLoadEnded()
    {
        if (IsClosed) return;
        Popups.HideLoading();
        // The callback carries no result, so asking for the bundle itself is what tells success
        // from failure.
        if (KilnAssetBundle.Instance.IsLoaded(CollectionArt.Bundle)) ShowTiles();
        else Close();
    }

    void ShowTiles()
    {
        // The detail popup holds this method as a callback and may call it after this popup has
        // closed.
        if (IsClosed) return;
        spinner.Active = false;
        controller.Init(this);
    }

    [Template("ui", "Popup/Popup_Collection")]
    static Node Build() => Kit.Dialog<cPopupCollection>("lobby.collection", (1120, 560), popup =>
    [
        Kit.Rays(360).At(-404, -80),
        Kit.Picture("collection/easel").At(-404, -92),
        Kit.Sparkles(240, 260, perSecond: 4).At(-404, -70),
        Kit.Bubble(256, 132).At(-404, 156).With(Kit.Body(UI_STRING.POPUP_COLLECTION_CHARACTER_TALK_MESSAGE, 216, 104, 22)),
        Kit.Panel(796, 486).At(136, -16).With(
            popup.spinner = Kit.Spinner().Node,
            popup.controller = Kit.RecyclingList<cUICollectionController, CollectionCellData>(
                (788, 478), cUICollectionListItem.Build, cellSize: 210, spacing: 0)),
    ], close: popup => popup.OnClick_Close());
}
