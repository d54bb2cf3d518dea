/*
 * Runs the title screen's start-up sequence. Init hides the controls and asks for the server info,
 * then the server status; OnServerStatus stores the answer and hands over to CheckSavedLogin, from
 * which login, patching and data loading follow. Answers come by callback and are wrapped in
 * WhileShown, which ignores them when the screen is no longer shown. Retry limits repeated
 * attempts, and ShowDeadEnd offers the way back to the title.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The screen on which the application connects, logs the player in, patches and fills the model.</summary>
public sealed partial class cUIIntro : Component
{
    /// <summary>
    /// Counts the retries after the first try, so a request with its own counter is sent at most
    /// four times before the error popup.
    /// </summary>
    public const int RETRY_COUNT_MAX = 3;

    public Image slider_Download = null!;
    public Node anchor_Slider = null!;
    public Node anchor_Agree = null!;
    public Node obj_Press = null!;
    public Node obj_login_btn_parent = null!;
    public Node obj_google_btn = null!;
    public Node obj_gamecenter_btn = null!;

    bool isComplete;
    /// <summary>
    /// Shared by ReqServerInfo and TryDownload, which therefore draw on the same three retries.
    /// </summary>
    int reqServerInfoRetryCount;
    int downloadBannerRetryCount;
    int downloadInspectNoticeCount;
    /// <summary>
    /// This and the next two fields hold the server status from before the login; ExplainRefusal
    /// reads them to tell why a login was refused.
    /// </summary>
    string server_version = "";
    int server_inspect;
    int server_login;


    static cServerInfoManager ServerInfo => cServerInfoManager.Instance;

    /// <summary>
    /// The destroyed check comes first, so Node is not read on a destroyed component.
    /// </summary>
    bool IsShown => !IsDestroyed && Node.Active;

    public void Init()
    {
        // Keeps OnClick_Lobby shut until Complete has run.
        isComplete = false;
        ActiveLoginButton(false);
        anchor_Slider.Active = false;
        obj_Press.Active = false;
        // Drawn once beneath the title while the server is asked how to go on, so that the frame that shows them has little left to do.
        foreach (var next in (Node[])[obj_login_btn_parent, anchor_Agree, anchor_Slider, obj_Press]) Host.Current.DrawAhead(next);
        ReqServerInfo();
        cSoundManager.Instance.Play("general_BGM_title", "mp3", cSoundManager.ESoundType.BGM);
    }

    public void OnClick_TermsOfService() => WebLinks.Open(UI_STRING.TERMS_OF_SERVICE_URL);

    public void OnClick_PrivacyPolicy() => WebLinks.Open(UI_STRING.PRIVACY_POLICY_URL);

    void ActiveLoginButton(bool tf)
    {
        if (tf)
        {
            obj_google_btn.Active = true;
            // Showing the sign-in row always leaves this button out. For hiding, switching off the
            // parent is enough.
            obj_gamecenter_btn.Active = false;
        }
        obj_login_btn_parent.Active = tf;
        anchor_Agree.Active = tf;
    }

    void ReqServerInfo() => ServerInfo.DownloadServerInfo(WhileShown<bool>(downloaded =>
    {
        if (downloaded) Protocol.Get_Server_Status(WhileShown<Packet.Receiver.Get_Server_Status>(OnServerStatus));
        else Retry(ref reqServerInfoRetryCount, ReqServerInfo);
    }));

    void OnServerStatus(Packet.Receiver.Get_Server_Status reply)
    {
        // A reply that lacks its data or its status block is handled like a failed request.
        if (reply.IsError || reply.data?.server_status is not { } status)
        {
            ShowNetworkError();
            return;
        }

        ServerInfo.SetServerUrl(status.inspect_page, status.notice_page);
        server_version = status.version;
        server_inspect = status.inspect;
        server_login = status.login;
        // The patcher needs its address before the login, because a successful login goes straight
        // on to the download.
        KilnAssetBundle.Instance.SetUrl(ServerInfo.GetCDN());
        CheckSavedLogin();
    }

    static void Retry(ref int retryCount, Action attempt)
    {
        // With a limit of 3, counts 0, 1 and 2 try again at once and 3 shows the error. The
        // counter is passed by reference so that the caller's field keeps the tally between
        // callbacks.
        if (retryCount >= RETRY_COUNT_MAX)
        {
            ShowNetworkError();
            return;
        }
        retryCount++;
        attempt();
    }

    static void ShowNetworkError() => ShowDeadEnd(UI_STRING.POPUP_NETWORK_ERROR_MESSAGE);

    /// <summary>
    /// No step of the start-up follows from here; the popup is given a callback that goes to the
    /// title state.
    /// </summary>
    static void ShowDeadEnd(UI_STRING message) => Popups.Show<cPopupOneButton>().Showing("poster/trouble").Init(
        cLanguageManager.Get(UI_STRING.POPUP_BASE_TITLE),
        cLanguageManager.Get(message),
        () => cUIStateManager.Instance.GotoState(STATE_ID.TITLE));

    /// <summary>Drops an answer that arrives after this visit of the intro has ended.</summary>
    Action WhileShown(Action next) => () =>
    {
        // Tested when the answer arrives, not when the callback is wrapped.
        if (IsShown) next();
    };

    Action<T> WhileShown<T>(Action<T> next) => answer =>
    {
        if (IsShown) next(answer);
    };
}
