/*
 * Signs the player in with a saved key, a Google account or a guest key made from the advertising
 * id. Each route stores the key and its type in Player and ends in TryLogin, whose reply OnLogin
 * sorts into success, connection error, refusal or unknown key. An unknown key is registered once
 * and then logged in again. Success leads to TryDownload, while a failed sign-in or registration
 * brings the buttons back through OfferSignIn.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUIIntro
{
    /// <summary>
    /// Cast to int constants so that the reply's numeric status can be matched against them in a
    /// pattern.
    /// </summary>
    const int OldVersion = (int)Refusal.OldVersion, UnderInspection = (int)Refusal.Inspection, LoginBlocked = (int)Refusal.LoginClosed;

    /// <summary>
    /// True from the guest's request for an advertising id until its answer; it keeps the guest
    /// button from starting a second login.
    /// </summary>
    bool waitAdId;
    bool login_block;
    bool moveStraightToLobby;
    /// <summary>
    /// Set once registration has been tried for the current key; Login clears it for a newly chosen
    /// one.
    /// </summary>
    bool hasRegistered;

    public void OnClick_Guest()
    {
        if (login_block || waitAdId) return;
        string warning = cLanguageManager.Get(UI_STRING.POPUP_GUEST_LOGIN_INFO_MESSAGE);
        Popups.Show<cPopupTwoButton>().Showing("poster/key").Init(warning, LoginGuest);
    }

    public void OnClick_Google()
    {
        ActiveLoginButton(false);
        login_block = true;
        cNative.LoginGoogle((result, key) =>
        {
            // WhileShown has no form for two arguments, so the check is written out here.
            if (IsShown) Login(LOGIN_TYPE.GOOGLE, result, key);
        });
    }

    /// <summary>That service exists on no platform that the game runs on, and its button is never shown.</summary>
    public void OnClick_GameCenter() { }

    void CheckSavedLogin()
    {
        string key = cCustomPrefs.GetString(cCustomPrefsString.LOGIN_ID);
        // An empty key means that nothing is saved, and the flow waits for the player to choose a
        // button.
        if (key.Length == 0)
        {
            Log.Info("No saved login: the title offers to sign in.");
            ActiveLoginButton(true);
            return;
        }

        Player.login_id = key;
        string typeName = cCustomPrefs.GetString(cCustomPrefsString.LOGIN_TYPE);
        // A missing or unknown type name becomes NONE; the login still goes ahead, because
        // TryLogin sends only the key.
        Player.login_type = Enum.TryParse(typeName, out LOGIN_TYPE type) ? type : LOGIN_TYPE.NONE;
        TryLogin();
    }

    void LoginGuest()
    {
        waitAdId = true;
        moveStraightToLobby = true;
        ActiveLoginButton(false);
        cNative.GetAdID(WhileShown<string>(adId =>
        {
            waitAdId = false;
            // Without an advertising id there is nothing to build a guest key from, so the buttons
            // return. login_block has not been set yet and needs no reset.
            if (adId == cNativeComponent.NO_ADID)
            {
                ActiveLoginButton(true);
                return;
            }
            login_block = true;
            Login(LOGIN_TYPE.GUEST, cNative.LOGIN_RESULT.SUCCESS, "guest" + adId);
        }));
    }

    void Login(LOGIN_TYPE type, cNative.LOGIN_RESULT result, string key)
    {
        if (result != cNative.LOGIN_RESULT.SUCCESS)
        {
            OfferSignIn();
            return;
        }

        // Type and key go into Player first, since TryLogin and Register read them from there.
        Player.login_type = type;
        Player.login_id = key;
        hasRegistered = false;
        TryLogin();
    }

    void OfferSignIn()
    {
        ActiveLoginButton(true);
        login_block = false;
    }

    void TryLogin() =>
        cNative.GetAdID(WhileShown<string>(adId => Protocol.Login(Player.login_id, adId, WhileShown<Login>(OnLogin))));

    void OnLogin(Login reply)
    {
        // The order matters: connection errors are taken out before the status is compared with
        // the refusals, and whatever remains is treated as a key that the server does not know.
        if (reply.IsSuccess()) TryDownload(FetchFeatureStates);
        else if (reply.IsHttpError) OnLoginUnanswered(reply.status);
        else if (reply.status is OldVersion or UnderInspection or LoginBlocked) ExplainRefusal();
        else Register();
    }

    static void OnLoginUnanswered(int status)
    {
        // The popup for a lost connection leads to the title by itself.
        if (status != cHttpNetworkManager.NETWORT_DEVICE_ERROR) ShowNetworkError();
    }

    void ExplainRefusal()
    {
        // The reason comes from the values that OnServerStatus stored before the login, not from
        // the reply. A version mismatch wins over a closed login, and that over an inspection; if
        // none applies, the network error is shown.
        if (server_version != cDefine.version) GlobalUtil.ShowApplicationUpdate();
        else if (server_login == 0) ShowDeadEnd(UI_STRING.POPUP_LOGIN_SERVER_BLOCK);
        else if (server_inspect == 1) DownloadInspectNotice();
        else ShowNetworkError();
    }

    void DownloadInspectNotice() => ServerInfo.DownloadInspectNotice(WhileShown<bool>(downloaded =>
    {
        if (downloaded) Popups.Show<cPopupServerNotice>();
        else Retry(ref downloadInspectNoticeCount, DownloadInspectNotice);
    }));

    void Register()
    {
        // Clears the saved key, so that the next start does not repeat a refused login.
        // Player.login_id keeps it in memory for the registration below.
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_ID, "");
        cCustomPrefs.SetString(cCustomPrefsString.LAST_ROOM_IDX, "");
        cCustomPrefs.SetString(cCustomPrefsString.QUEST_ADD_DATA, "");

        // A key that is refused although it was just registered would go round for ever.
        if (hasRegistered)
        {
            OfferSignIn();
            return;
        }

        // Set before the request, so that a second refusal after registering ends in OfferSignIn:
        // login refused, registered, login refused again, buttons shown.
        hasRegistered = true;
        cNative.GetAdID(WhileShown<string>(adId =>
            Protocol.Reg_Id(Player.login_id, adId, WhileShown<Reg_Id>(OnRegistered))));
    }

    void OnRegistered(Reg_Id reply)
    {
        if (!reply.IsSuccess())
        {
            OfferSignIn();
            return;
        }

        // Saved only now that the server has accepted the key; the login is then repeated with it.
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_ID, Player.login_id);
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_TYPE, Player.login_type.ToString());
        TryLogin();
    }
}
