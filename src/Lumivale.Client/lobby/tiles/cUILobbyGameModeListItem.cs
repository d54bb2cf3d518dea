/*
 * Fills one recycled cell of the row with whichever slot the list assigns to it. UpdateContent
 * swaps the pooled tile, then refreshes the download signs and the tutorial marker. OnUpdate keeps
 * reading the download state, and OnClick_Item acts on the state last read. As cells are reused,
 * whatever belongs to the former slot has to be replaced or removed here.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A place in the lobby's row: it holds a slot's tile, downloads the slot and enters it.</summary>
public sealed class cUILobbyGameModeListItem : BaseCell<LobbyGameModeCellData>
{
    const int TutorialMarker = 10301;

    Node anchorGameMode = null!;
    Image image_Download = null!;
    Label text_DownloadedRatio = null!;
    Slider slider_DownloadProgress = null!;
    Button button = null!;
    cUILobbyGameModeObject? gameModeObject;
    cUITutorialObject? tutorialObject;

    public LobbyGameModeCellData? cellData { get; private set; }

    public override void UpdateContent(LobbyGameModeCellData item)
    {
        cellData = item;
        // The last part of the bundle's name labels the node: "slot.abc" gives "Tile_abc".
        Node.Name = $"Tile_{item.slotData.m_bundle_name.Split('.')[^1]}";
        if (!SetGameModeObject(item.slotData)) return;
        UpdateDownloadUI();
        UpdateTutorialMarker(item.slotData);
    }

    public void OnClick_Item()
    {
        // The pattern turns away both a cell without data and a slot that is not active.
        if (cellData is not { IsDummySlot: false } item) return;
        if (item.stateType == DOWNLOAD_STATE.DOWNLOADED)
        {
            SlotEntrance.Enter(item.slotData);
        }
        else if (item.stateType == DOWNLOAD_STATE.UNDOWNLOADED)
        {
            KilnAssetBundle.Instance.DownloadBundle(item.slotData.m_bundle_name);
            // Set at once, so that a second tap before the next update does not ask for the
            // download again; UpdateDownloadUI then overwrites it with the real state.
            item.stateType = DOWNLOAD_STATE.DOWNLOADING;
        }
    }

    protected override void OnUpdate() => UpdateDownloadUI();

    bool SetGameModeObject(cDataForm_REF_SLOTS slot)
    {
        if (cUILobbyGameModeObject.TemplateNameOf(slot) is not { } pool) return false;
        var pools = cObjectPoolManager.Instance;
        // The old tile goes back before a new one is taken, so a cell holds one tile at most and
        // the small pools are not drained by scrolling.
        if (gameModeObject is not null) pools.ReturnPool(gameModeObject.Node);

        gameModeObject = GlobalUtil.AddChildUI(pools.GetObject(pool), anchorGameMode)?.Get<cUILobbyGameModeObject>();
        gameModeObject?.Node.Active = true;
        gameModeObject?.Init(slot);
        return gameModeObject is not null;
    }

    void UpdateDownloadUI()
    {
        if (cellData is null) return;
        // The state is stored in the cell data as well, because OnClick_Item decides by it.
        var state = cellData.stateType = SlotEntrance.DownloadStateOf(cellData.slotData);
        image_Download.Node.Active = state == DOWNLOAD_STATE.UNDOWNLOADED;
        slider_DownloadProgress.Node.Active = state == DOWNLOAD_STATE.DOWNLOADING;
        if (state != DOWNLOAD_STATE.DOWNLOADING) return;

        float progress = KilnAssetBundle.Instance.GetDownloadingPrograss(cellData.slotData.m_bundle_name);
        slider_DownloadProgress.Value = progress;
        // Progress is a fraction, so 0.456 reads "45.6"; the percent sign is a label of its own.
        text_DownloadedRatio.Text = $"{progress * 100:f1}";
    }

    void UpdateTutorialMarker(cDataForm_REF_SLOTS slot)
    {
        if (Global.tutorialInfo.IsFinishTutorial(TUTORIAL_TYPE.ZEUS_PLAY)) return;
        // A cell that showed the tutorial's slot may now show another, and the marker must not
        // stay behind on it.
        if (slot.m_ref_no != cDefine.ZEUS_REF_NO)
        {
            GlobalUtil.Destroy(tutorialObject);
            tutorialObject = null;
            return;
        }

        // Refilling the cell with the same slot keeps the marker it has and adds no second one.
        tutorialObject ??= Node.Add(new cUITutorialObject
        {
            idx = TutorialMarker,
            focusSize = new(290, 440),
            handPosition = new(22.5f, -34),
            targetButton = button,
        });
    }

    internal static cUILobbyGameModeListItem Build() => Node.Make<cUILobbyGameModeListItem>().Set(cell =>
        cell.button = Kit.Pressable(cell, cell.OnClick_Item).With(
            cell.anchorGameMode = Kit.Group().Stretch(),
            cell.image_Download = Kit.Picture("kit/round_blue").Sized(50, 50).At(90, 100).Bobbing(3, 1.6f)
                .With(Kit.Glyph("download", 33)),
            cell.slider_DownloadProgress = Kit.Gauge(216, 40, Tone.Go).With(
                cell.text_DownloadedRatio = Kit.Figure(22).RightAt(18, 0, 90),
                Kit.Figure(22, "%").LeftAt(20, 0, 40))));
}
