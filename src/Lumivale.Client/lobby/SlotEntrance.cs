using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The way from a menu into a slot.</summary>
public static class SlotEntrance
{
    /// <summary>The slot in which free spins wait to be played on; 0 when none do.</summary>
    public static uint PendingSlotRefNo =>
        Session is { FreeSpinCount: > 0, freeSpinSaveData: { spin_state: not FREE_SPIN_STATE.NONE } saved }
            ? saved.selected_slot_ref_no
            : 0;

    public static DOWNLOAD_STATE DownloadStateOf(cDataForm_REF_SLOTS slot)
    {
        var bundles = KilnAssetBundle.Instance;
        if (slot.m_active_type != (uint)SLOT_ACTIVE_TYPE.ACTIVE) return DOWNLOAD_STATE.INVALID;
        if (bundles.IsDownloaded(slot.m_bundle_name)) return DOWNLOAD_STATE.DOWNLOADED;
        return bundles.IsDownloading(slot.m_bundle_name) ? DOWNLOAD_STATE.DOWNLOADING : DOWNLOAD_STATE.UNDOWNLOADED;
    }

    /// <summary>Enters the slot, asking first when that gives up the free spins of another.</summary>
    public static void Enter(cDataForm_REF_SLOTS slot, Action? onEntered = null)
    {
        if (cHttpNetworkManager.Instance.AwaitsSlotReply)
        {
            if (Popups.ShowNetworkLoading()) Popups.Run(EnterWhenAnswered(slot, onEntered));
            return;
        }

        uint pending = PendingSlotRefNo;
        if (pending == 0 || pending == slot.m_ref_no)
        {
            Proceed();
        }
        else if (Tables.m_ref_slots.Get(pending) is { } other)
        {
            Popups.Show<cPopupTwoButton>().Showing("poster/free_spins").Init(
                cLanguageManager.Get(UI_STRING.POPUP_SLOT_FREESPIN_DELETE_TITLE),
                cLanguageManager.Format(UI_STRING.POPUP_SLOT_FREESPIN_DELETE_MESSAGE, other.m_slots_name),
                Proceed);
        }

        void Proceed() => Load(slot, () =>
        {
            var saved = Session.freeSpinSaveData;
            if (saved.selected_slot_ref_no == slot.m_ref_no && saved.spin_state == FREE_SPIN_STATE.NONE) Session.FreeSpinCount = 0;
            Session.InitGame();
            Session.SelectedSlotRefNo = slot.m_ref_no;
            Session.SaveFreeSpinRefresh();
            GotoSelectedSlot();
            onEntered?.Invoke();
        });
    }

    /// <summary>Offers to play on the free spins that wait in the selected slot, if there are any.</summary>
    public static void OfferResume()
    {
        if (Session.SelectedSlotForm is not { } slot || PendingSlotRefNo != slot.m_ref_no) return;
        Popups.Show<cPopupTwoButton>().Showing("poster/free_spins").Init(
            cLanguageManager.Get(UI_STRING.POPUP_SLOT_FREESPIN_ENTRY_TITLE),
            cLanguageManager.Format(UI_STRING.POPUP_SLOT_FREESPIN_ENTRY_MESSAGE, slot.m_slots_name),
            () => Load(slot, () =>
            {
                Session.InitGame();
                Session.RecommandBet();
                GotoSelectedSlot();
            }));
    }

    // The answer to a spin that was left behind may bring free spins or end them, and would do so in the slot entered since.
    static IEnumerator<Wait> EnterWhenAnswered(cDataForm_REF_SLOTS slot, Action? onEntered)
    {
        var focus = Popups.CurrentFocus;
        yield return Wait.Until(() => !cHttpNetworkManager.Instance.AwaitsSlotReply || !cPopupLoadingNetwork.isLoading);
        // The indicator has timed out, or made way for the restart notice.
        if (!cPopupLoadingNetwork.isLoading) yield break;

        Popups.HideNetworkLoading();
        if (Popups.CurrentFocus == focus) Enter(slot, onEntered);
    }

    // A slot cannot be shown without its bundle, so after a failure the player stays where they are and keeps their free spins.
    static void Load(cDataForm_REF_SLOTS slot, Action onLoaded)
    {
        var origin = cUIStateManager.Instance.CurrentState;
        Popups.ShowLoading(1);
        // A slot's bundle and files are read while the screen that is left is still held, on top of its garbage.
        Host.Current.CollectGarbage();
        KilnAssetBundle.Instance.TryLoadBundle(slot.m_bundle_name, () =>
        {
            // A slow load outlasts its loading popup, and the player may have gone elsewhere or logged out since.
            if (cUIStateManager.Instance.CurrentState != origin) return;
            if (KilnAssetBundle.Instance.IsLoaded(slot.m_bundle_name))
            {
                onLoaded();
                return;
            }
            Popups.HideLoading();
            Popups.ShowErrorPopup(cLanguageManager.Get(UI_STRING.NETWORK_ERROR_TITLE), Caption.Get("lobby.load_failed", slot.m_slots_name));
        });
    }

    static void GotoSelectedSlot()
    {
        var states = cUIStateManager.Instance;
        Global.Mode = GlobalUtil.GetGameMode(Session.SelectedSlotRefNo);
        states.GotoState(states.CurrentState?.ID == STATE_ID.GAME ? STATE_ID.REENTER : STATE_ID.GAME);
    }
}
