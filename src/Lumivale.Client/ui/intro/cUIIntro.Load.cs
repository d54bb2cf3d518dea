/*
 * Takes the intro from an accepted login to the lobby. TryDownload patches the asset bundles,
 * LoadData rebuilds the texts and tables from them, and the callback, FetchFeatureStates after a
 * login, then requests the player's feature data one step at a time. When the queue is empty,
 * Complete opens the way to the lobby. Callbacks mostly pass through WhileShown, so the chain
 * simply stops once the screen is gone, and failed downloads go through Retry.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUIIntro
{
    /// <summary>The share of the gauge that the downloads fill; the reference data fills the rest.</summary>
    const float DownloadShare = 0.8f;
    /// <summary>
    /// Handed to the loading popup when the player leaves for the lobby.
    /// </summary>
    const float LobbyLoadingTime = 5;

    /// <summary>Patches the bundles, then reloads the texts and the reference data from them.</summary>
    public void TryDownload(Action onFinish)
    {
        anchor_Slider.Active = true;
        SetGauge(0);

        var patcher = KilnAssetBundle.Instance;
        // One handler serves the three patcher calls, and it restarts the whole sequence from
        // unloading. Its counter is the one that ReqServerInfo uses, so retries spent on the
        // server info leave fewer here.
        var onError = WhileShown<string>(_ => Retry(ref reqServerInfoRetryCount, () => TryDownload(onFinish)));
        patcher.UnloadAllBundles();
        patcher.DownloadLocalVersions(WhileShown(() => patcher.DownloadVersions(WhileShown(DownloadBundles), onError)), onError);

        // Download progress is scaled to the first part of the gauge: 0.5 fills it to 0.4, and 1
        // to 0.8, where LoadData takes over.
        void DownloadBundles() => patcher.StartDownload(
            patcher.GetDownloadList(),
            WhileShown<float>(progress => SetGauge(progress * DownloadShare)),
            onError,
            WhileShown(() => LoadData(onFinish)));
    }

    public void DownloadBanner(Action callback) => ServerInfo.DownloadBanner(WhileShown<bool>(downloaded =>
    {
        // The callback runs only after a successful download. When the retries are used up, the
        // error popup appears and the queue behind this step does not go on.
        if (downloaded) callback();
        else Retry(ref downloadBannerRetryCount, () => DownloadBanner(callback));
    }));

    /// <summary>Brings the server's social link in line with the login on this device.</summary>
    public void CheckSnsLogin(Action? callback)
    {
        if (callback is null) return;

        // A player without a social link carries their own uidx as sns_id, so sending the uidx is
        // how a link is removed.
        string unlinked = Player.uidx.ToString();
        if (Player.sns_id == unlinked) callback();
        else if (!cNative.IsFBLoggedin) Link(unlinked);
        else cNative.GetFBLoginId(WhileShown<string>(LinkIfChanged));

        void LinkIfChanged(string id)
        {
            // An empty answer is a failed look-up, and sending it would wipe the link.
            if (id.Length == 0 || id == Player.sns_id) callback();
            else Link(id);
        }

        // The reply is not examined: the next step follows whatever it says.
        void Link(string id) => Protocol.Sns_Link(id, _ => callback());
    }

    public void OnClick_Lobby()
    {
        // The lobby needs the data fetched after login, so a call before Complete has run does
        // nothing.
        if (!isComplete) return;
        Sfx.Play("general_UI_title");
        Popups.ShowLoading(LobbyLoadingTime);
        Global.tutorialInfo.ForceComplete();
        Session.IsFreshLogin = true;
        cUIStateManager.Instance.GotoState(STATE_ID.LOBBY);
    }

    void SetGauge(float fill) => slider_Download.Fill = fill;

    void LoadData(Action onFinish)
    {
        cLanguageManager.Instance.CreateStringData();
        var tables = cExcelData.Instance;
        tables.bLoad = false;
        // Table progress fills the rest of the gauge: 0 shows 0.8, 0.5 shows 0.9, and 1 shows it
        // full.
        Run(tables.Init(progress => SetGauge(float.Lerp(DownloadShare, 1, progress)), OnLoaded, OnDataUnreadable));

        void OnLoaded()
        {
            // The gauge and the start prompt are pinned to the same spot, so the gauge goes before
            // the flow continues.
            anchor_Slider.Active = false;
            onFinish();
        }
    }

    /// <summary>
    /// Ends the flow without calling onFinish, so no feature data is requested and isComplete stays
    /// false.
    /// </summary>
    static void OnDataUnreadable(Exception error)
    {
        Log.Error($"The downloaded data cannot be read: {error}");
        GlobalUtil.ShowApplicationUpdate();
    }

    void FetchFeatureStates()
    {
        Global.dealShopInfo.Init();
        cCustomPrefs.SetString(cCustomPrefsString.LOGIN_ID, Player.login_id);
        // NONE is what CheckSavedLogin falls back to for an unreadable type, so it is not written
        // over the stored value.
        if (Player.login_type != LOGIN_TYPE.NONE) cCustomPrefs.SetString(cCustomPrefsString.LOGIN_TYPE, Player.login_type.ToString());

        // Each step receives the continuation that starts the next one. A step added here must
        // call it exactly once: without the call the lobby never opens, and a second call would
        // start a later step too early.
        RunInTurn(new Queue<Action<Action>>(
        [
            DownloadBanner,
            Global.rouletteInfo.Roulette_List_Req,
            next => Global.jackpotInfo.Jackpot_Get_Status(_ => next()),
            Global.mailManager.GetMailCnt,
            Global.timeRewardListInfo.GetTimeRewardList,
            Global.questInfo.ReqQuestList,
            Global.questInfo.ReqUpdateCount,
            Global.shopInfo.ReqShopBuyList,
            Global.boosterInfo.ReqGetBooster,
            CheckSnsLogin,
        ]));
    }

    void RunInTurn(Queue<Action<Action>> steps)
    {
        if (steps.TryDequeue(out var step)) step(WhileShown(() => RunInTurn(steps)));
        else Complete();
    }

    void Complete()
    {
        cPushMessageManager.Instance.CreateLocalMessageAfterLogin();
        // Must be set before OnClick_Lobby, which returns at once while it is false.
        isComplete = true;
        if (moveStraightToLobby) OnClick_Lobby();
        else obj_Press.Active = true;
    }
}
