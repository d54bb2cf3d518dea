/*
 * Keeps popups that stand outside both stacks in fields of their own, so they never become
 * CurrentFocus and are not found by name. ShowOverlay reuses the live popup in a field or creates
 * one, and the caller then runs its Init or Show, on reuse too. HideOverlay empties the field and
 * closes the popup, while the network indicator is only deactivated and kept for the next request.
 */
namespace Lumivale.Client;

public sealed partial class cPopupManager
{
    cPopupLoadingNetwork? popupLoadingNetwork;
    cPopupLoading? popupLoading;
    cPopupLoading? finishingLoading;
    cPopupTwoButton? popupApplicaitonQuit;
    cPopupOneButton? popupGameRestart;
    cPopupTutorialMessage? popupTutorial;

    /// <summary>The loading popup covers the screen; it still does for a second after it was told to hide.</summary>
    public bool IsLoadingShown => IsLive(popupLoading) || IsLive(finishingLoading);

    public cPopupLoading ShowLoading(float lifeTime = 1)
    {
        var loading = ShowOverlay(ref popupLoading, systemRoot);
        loading.Init(lifeTime);
        return loading;
    }

    public void HideLoading()
    {
        // HideOverlay empties popupLoading, so the popup is remembered first; IsLoadingShown
        // counts it until it is closed or destroyed.
        if (IsLive(popupLoading)) finishingLoading = popupLoading;
        HideOverlay(ref popupLoading);
    }

    /// <summary>Blocks input until hidden; false when another request already does.</summary>
    public bool ShowNetworkLoading(float showCircleDelay = 3)
    {
        if (cPopupLoadingNetwork.isLoading) return false;
        ShowOverlay(ref popupLoadingNetwork, systemRoot).Show(showCircleDelay);
        return true;
    }

    public void HideNetworkLoading()
    {
        // Cleared before the live check, since a flag left set after the indicator was destroyed
        // would make ShowNetworkLoading refuse.
        cPopupLoadingNetwork.isLoading = false;
        if (!IsLive(popupLoadingNetwork)) return;
        popupLoadingNetwork.Hide();
        // The back key's Close counts a live indicator as waiting only while its node is active.
        popupLoadingNetwork.Node.Active = false;
    }

    public cPopupTutorialMessage ShowTutorial(cDataForm_REF_TUTORIAL_CONTENTS contents)
    {
        var overlay = ShowOverlay(ref popupTutorial, popupRoot);
        overlay.Init(contents);
        return overlay;
    }

    public void HideTutorial() => HideOverlay(ref popupTutorial);

    public bool IsApplicationQuit() => IsLive(popupApplicaitonQuit);

    public void ShowApplicationQuit() => ShowOverlay(ref popupApplicaitonQuit, systemRoot).Showing("poster/farewell").Init(
        cLanguageManager.Get(UI_STRING.APPLICATION_QUIT_TITLE),
        cLanguageManager.Get(UI_STRING.APPLICATION_QUIT_MESSAGE),
        Host.Current.Quit);

    public void HideApplicationQuit() => HideOverlay(ref popupApplicaitonQuit);

    public bool IsGameRestart() => IsLive(popupGameRestart);

    public void ShowGameRestart()
    {
        // The indicator lies above the notice and would swallow the click on its button.
        HideNetworkLoading();
        ShowOverlay(ref popupGameRestart, systemRoot).Showing("poster/trouble").Init(
            cLanguageManager.Get(UI_STRING.GAME_RESTART_TITLE),
            cLanguageManager.Get(UI_STRING.GAME_RESTART_MESSAGE),
            Restart);
    }

    public void HideGameRestart() => HideOverlay(ref popupGameRestart);

    T ShowOverlay<T>(ref T? overlay, Node? root) where T : cPopupBase
    {
        if (IsLive(overlay))
        {
            // Brings back the network indicator, which HideNetworkLoading leaves live but
            // inactive.
            overlay.Node.Active = true;
            return overlay;
        }

        var created = overlay = ShowUI<T>(root);
        // Must follow the assignment above, because RefreshDepth reaches overlays through their
        // fields.
        RefreshDepth();
        return created;
    }

    static void HideOverlay<T>(ref T? overlay) where T : cPopupBase
    {
        // Forgotten first: the close may start a tutorial, which shows a new overlay.
        var closing = overlay;
        overlay = null;
        if (IsLive(closing)) closing.Close();
    }
}
