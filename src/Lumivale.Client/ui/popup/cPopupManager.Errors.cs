namespace Lumivale.Client;

public sealed partial class cPopupManager
{
    const string PlainError = "Error";

    /// <summary>A run of requests that all fail alike, such as the gifts to every friend, is reported by one box.</summary>
    public void ShowNetErrorPopup(int sPacketType, int sResult, string? error)
    {
        string message = $"{cLanguageManager.Instance.GetErrorMessage(sResult)}\n ( {sPacketType}.{sResult} )";
        if (systemStack.OfType<cPopupOneButton>().Any(box => box.labelMessage.Text == message)) return;

        bool isDisconnected = sResult == cHttpNetworkManager.NETWORT_DEVICE_ERROR;
        ShowErrorPopup(cLanguageManager.Get(UI_STRING.NETWORK_ERROR_TITLE), message, isDisconnected ? Reconnect : null);
    }

    public void ShowErrorPopup(string title, string err_message, Action? confirmCallback = null)
    {
        ShowSystem<cPopupOneButton>().Showing("poster/trouble").Init(title, err_message, confirmCallback);
        Sfx.Play("general_UI_popup");
    }

    public void ShowConnectFailPopup(Action? callback_confirm = null) =>
        ShowSystem<cPopupOneButton>().Init(PlainError, callback_confirm);

    public void ShowReconnectConfirmPopup(Action<bool>? callback_confirm = null) =>
        ShowSystem<cPopupTwoButton>().Init(PlainError, () => callback_confirm?.Invoke(true), () => callback_confirm?.Invoke(false));

    public bool IsIgnoreShowErrorPopup(int sResult) => false;

    void Reconnect()
    {
        AbandonTutorial();

        // The unanswered request may have been carried out, so the intro must not skip the mails, challenge and quests it holds.
        cGlobalInfo.Instance.mailManager.Init();
        cGlobalInfo.Instance.questInfo.Init();
        cUIStateManager.Instance.GotoState(STATE_ID.TITLE);
    }

    void Restart()
    {
        AbandonTutorial();
        HideNetworkLoading();
        HideLoading();

        // No exit callback runs: they would carry on with a session that is over.
        foreach (var popup in (cPopupBase?[])[.. normalStack, .. systemStack, popupLoadingNetwork, popupApplicaitonQuit])
        {
            if (!IsLive(popup)) continue;
            popup.IsClosed = true;
            popup.DestroyImmediate();
        }
        normalStack.Clear();
        systemStack.Clear();
        CurrentFocus = null;

        cGlobalInfo.Instance.rouletteInfo.Init();
        cGlobalInfo.Instance.jackpotInfo.Init();
        cUIStateManager.Instance.GotoState(STATE_ID.TITLE);
    }

    /// <summary>Stops the tutorial unrecorded, without letting the close of its overlay offer it again at once.</summary>
    void AbandonTutorial()
    {
        isAbandoningTutorial = true;
        cGlobalInfo.Instance.tutorialInfo.Close();
        isAbandoningTutorial = false;
    }
}
