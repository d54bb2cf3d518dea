/*
 * Drives two ads through the platform's ad client: a rewarded one that ends in success or failure,
 * and an interstitial that replaces itself on closing. Until Init has run and the client reports
 * completion, neither is ready. A request stores its callbacks, the rewarded ad's events set the
 * two flags, and Finish settles the request.
 */
namespace Lumivale.Client;

/// <summary>Keeps an ad loaded, and ends each request to watch one with exactly one of its two callbacks.</summary>
public sealed class cAdManager : MonoSingleton<cAdManager>
{
    public const string REWARDED_AD_ID = "lumivale/rewarded";
    public const string INTERSTITIAL_AD_ID = "lumivale/interstitial";

    IAd? rewardedAd;
    IAd? interstitialAd;
    Action? rewardedAdCallback;
    Action? viewFailCallback;
    /// <summary>
    /// Set at EarnedReward and read at Closed, because the reward and the closing come as separate
    /// events.
    /// </summary>
    bool isADSuccessed;
    bool rewardedAdFailed;

    static IAdClient Client => PlatformServices.Current.Ads;

    public void Init() => Client.Initialize(() =>
    {
        Client.InitializeMediation();
        CreateLoadRewardedAD();
        CreateInterstitialAD();
    });

    public bool IsRewardAdReady() => rewardedAd is { IsLoaded: true };

    public bool IsInterstitialAdReady() => interstitialAd is { IsLoaded: true };

    public void CreateLoadRewardedAD()
    {
        rewardedAdFailed = false;
        rewardedAd = Client.CreateRewarded(REWARDED_AD_ID, OnRewardedEvent);
        rewardedAd.Load();
    }

    public void CreateInterstitialAD()
    {
        interstitialAd?.Destroy();
        interstitialAd = Client.CreateInterstitial(INTERSTITIAL_AD_ID, happened =>
        {
            if (happened == AdEvent.Closed) CreateInterstitialAD();
        });
        interstitialAd.Load();
    }

    public void AddRewardedAdCallback(Action? callback) => rewardedAdCallback += callback;

    public void AddViewFailCallback(Action? callback) => viewFailCallback += callback;

    /// <summary>Shows the rewarded ad, with the music paused until it is over.</summary>
    public void ShowAD(Action? successCallback, Action? failCallback)
    {
        isADSuccessed = false;
        cSoundManager.Instance.PauseBGM();
        // Adding a method to a null delegate gives just that method, so the music resumes even
        // when the caller passes no callback.
        rewardedAdCallback = successCallback + ResumeMusic;
        viewFailCallback = failCallback + ResumeMusic;
        if (IsRewardAdReady())
        {
            ShowAD();
            return;
        }

        // A failed ad is replaced here for a later request, while one still loading is left to go
        // on. This request fails either way.
        if (rewardedAdFailed) CreateLoadRewardedAD();
        cPopupManager.Instance.Show<cPopupOneButton>().Init(cLanguageManager.Get(UI_STRING.AD_MAX_MESSAGE));
        Finish(viewFailCallback);
    }

    public void ShowAD()
    {
        if (IsRewardAdReady()) rewardedAd!.Show();
    }

    /// <summary>
    /// Adds to the callbacks already held instead of replacing them, and only once an ad has
    /// loaded.
    /// </summary>
    public void ShowAD(Action? callback) => Run(WaitLoaded(() =>
    {
        isADSuccessed = false;
        AddRewardedAdCallback(callback);
        ShowAD();
    }));

    public IEnumerator<Wait> WaitLoaded(Action onFinish)
    {
        while (!IsRewardAdReady()) yield return Wait.Frame;
        onFinish();
    }

    public void ShowInterstitialAD()
    {
        if (IsInterstitialAdReady()) interstitialAd!.Show();
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    static void ResumeMusic() => cSoundManager.Instance.ResumeBGM();

    void OnRewardedEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.FailedToLoad or AdEvent.FailedToShow:
                rewardedAdFailed = true;
                Finish(viewFailCallback);
                break;
            case AdEvent.EarnedReward:
                isADSuccessed = true;
                break;
            case AdEvent.Closed:
                // Loading starts before the callback runs, so a callback that asks for another ad
                // finds one on its way.
                CreateLoadRewardedAD();
                // EarnedReward then Closed runs the success callback; Closed alone runs the
                // failure one.
                Finish(isADSuccessed ? rewardedAdCallback : viewFailCallback);
                break;
        }
    }

    /// <summary>Drops both callbacks before one runs, since it may ask for the next ad.</summary>
    void Finish(Action? callback)
    {
        // The parameter already holds the chosen delegate, so clearing the fields does not lose
        // it.
        rewardedAdCallback = null;
        viewFailCallback = null;
        callback?.Invoke();
    }
}
