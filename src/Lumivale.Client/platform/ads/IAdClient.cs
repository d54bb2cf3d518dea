namespace Lumivale.Client;

/// <summary>What happens to an ad, from loading to closing.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    FailedToShow,
    EarnedReward,
    LeavingApplication,
    Closed,
}

/// <summary>One ad, which is loaded once and shown once.</summary>
public interface IAd
{
    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}

/// <summary>The ad network's client. Its events come on the main thread, never inside the call that causes them.</summary>
public interface IAdClient
{
    void Initialize(Action onComplete);

    void InitializeMediation();

    IAd CreateRewarded(string unitId, Action<AdEvent> handler);

    IAd CreateInterstitial(string unitId, Action<AdEvent> handler);
}
