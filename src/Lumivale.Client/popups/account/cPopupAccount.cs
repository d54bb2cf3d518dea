using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The player's name, number and sign-in: links a guest to an account, and logs out.</summary>
[Popup("Popup_Account")]
public sealed partial class cPopupAccount : cPopupBase
{
    /// <summary>Support asks players to tap their number this often, which shows the device's identifier.</summary>
    const int TapsForDeviceId = 10;

    const int AccountInUse = (int)Refusal.LoginKeyTaken;

    Node anchor_LoggedInGuest = null!, anchor_LoggedInGamecenter = null!, anchor_LoggedInGoogle = null!, anchor_LoggoutButton = null!;

    // On is the linked look.
    TwoFaced btn_google = null!, btn_gamecenter = null!;
    Label text_nick = null!, text_userID = null!;
    int idTouchCnt;
    Action? onCloseCallback;

    static LOGIN_TYPE SavedLoginType =>
        Enum.GetValues<LOGIN_TYPE>().FirstOrDefault(type => type.ToString() == cCustomPrefs.GetString(cCustomPrefsString.LOGIN_TYPE));

    public void Init(Action? on_close) => (onCloseCallback, idTouchCnt) = (on_close, 0);

    public void SetNick() => text_nick.Text = Player.name;

    public override void OnEnter(int param) => SetData();

    public void SetData()
    {
        SetNick();
        UpdateLoginButton();
        ShowId($"{Player.uidx}");
    }

    public override void OnExit() => onCloseCallback?.Invoke();

    void ShowId(string id) => text_userID.Text = cLanguageManager.Format(UI_STRING.UI_TEXT_USER_NUMBER, id);

    public void UpdateLoginButton()
    {
        var type = SavedLoginType;
        btn_google.Node.Active = type is LOGIN_TYPE.GUEST or LOGIN_TYPE.GOOGLE;
        btn_google.IsOn = anchor_LoggedInGoogle.Active = type == LOGIN_TYPE.GOOGLE;
        btn_gamecenter.Node.Active = anchor_LoggedInGamecenter.Active = type == LOGIN_TYPE.GAMECENTER;
        anchor_LoggedInGuest.Active = type == LOGIN_TYPE.GUEST;
        if (type != LOGIN_TYPE.NONE) anchor_LoggoutButton.Active = true;
    }

    void OnClick_GoogleLogin()
    {
        if (btn_google.IsOn) return;
        cNative.LoginGoogle((result, key) =>
        {
            if (result == cNative.LOGIN_RESULT.SUCCESS) AccountReq(LOGIN_TYPE.GOOGLE, key);
        });
    }

    public void AccountReq(LOGIN_TYPE type, string key)
    {
        if (!Popups.ShowNetworkLoading()) return;
        Protocol.Id_Link(key, reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.status == AccountInUse) Popups.Show<cPopupOneButton>().Init(cLanguageManager.Get(UI_STRING.LOGIN_OVERLAP_MESSAGE));
            if (!reply.IsSuccess()) return;
            (Player.login_id, Player.login_type) = (key, type);
            cCustomPrefs.SetString(cCustomPrefsString.LOGIN_ID, key);
            cCustomPrefs.SetString(cCustomPrefsString.LOGIN_TYPE, type.ToString());
            UpdateLoginButton();
        });
    }

    void OnClick_Logout()
    {
        cInAppManager.Instance.CheckReceipt(null);
        Popups.ShowNetworkLoading();
        Popups.Run(LogoutWhenAnswered());
    }

    // An answer that came after the logout, a spin's for one, would be saved for the next account.
    static IEnumerator<Wait> LogoutWhenAnswered()
    {
        yield return Wait.Until(() => cHttpNetworkManager.Instance.IsIdle);
        Popups.HideNetworkLoading();

        // Logging out forgets the receipts. While one cannot be delivered, its buyer stays logged in.
        if (!cInAppManager.Instance.HasUndeliveredPurchase) Logout();
    }

    static void Logout()
    {
        if (SavedLoginType == LOGIN_TYPE.GOOGLE) cNative.LogoutGoogle();
        if (cNative.IsFBLoggedin) cNative.FBLogout();
        cPushMessageManager.Instance.CancelAllLocalPush();
        // The settings are about to be cleared, and what is running must agree with their defaults.
        cPushMessageManager.Instance.SetActivePush(true);
        cSoundManager.Instance.SetBGM_On_Off(true);
        cSoundManager.Instance.SetEffectSound_On_Off(true);
        cInAppManager.Instance.ForgetPurchases();
        Global.ForgetAccount();
        Player.login_id = "";
        cCustomPrefs.Save();
        cUIStateManager.Instance.GotoState(STATE_ID.INTRO);
    }

    void OnClick_ID()
    {
        if (++idTouchCnt == TapsForDeviceId) cNative.GetAdID(ShowId);
        else ShowId($"{Player.uidx}");
    }

    void OnClick_NickChange() => Popups.Show<cPopupAccountChangeNick>().Init(SetNick);
}
