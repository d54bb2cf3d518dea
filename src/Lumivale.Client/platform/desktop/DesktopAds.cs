/*
 * Plays the part of an ad network whose ads share one pending fault, so whichever ad next loads or
 * shows uses it up. An ad reports everything through the handler given at its creation: loading
 * answers on a later frame, and showing reports the opening first and the closing last.
 */
namespace Lumivale.Client;

/// <summary>An ad network with one ad: the game's own. A fault strikes the next load, or the next showing.</summary>
public sealed class DesktopAds : StandIn, IAdClient
{
    public void Initialize(Action onComplete) => Later(onComplete);

    public void InitializeMediation()
    {
    }

    public IAd CreateRewarded(string unitId, Action<AdEvent> handler) => new Ad(this, handler, rewarded: true);

    public IAd CreateInterstitial(string unitId, Action<AdEvent> handler) => new Ad(this, handler, rewarded: false);

    sealed class Ad(DesktopAds network, Action<AdEvent> handler, bool rewarded) : IAd
    {
        public bool IsLoaded { get; private set; }

        public void Load()
        {
            // The fault is taken at the call, not in the posted action, so it strikes this load
            // rather than a later call.
            bool loads = network.TakeFault() == StandInFault.None;
            Later(() =>
            {
                IsLoaded = loads;
                handler(loads ? AdEvent.Loaded : AdEvent.FailedToLoad);
            });
        }

        public void Show()
        {
            IsLoaded = false;
            var fault = network.TakeFault();
            Later(() => handler(fault == StandInFault.Fail ? AdEvent.FailedToShow : AdEvent.Opening));
            if (fault == StandInFault.Cancel) Later(() => End(watched: false));
            if (fault == StandInFault.None) HouseAd.Show(rewarded, End);
        }

        public void Destroy() => IsLoaded = false;

        void End(bool watched)
        {
            // The reward must come before the closing, which ends the showing; an interstitial
            // earns none even when watched.
            if (watched && rewarded) handler(AdEvent.EarnedReward);
            handler(AdEvent.Closed);
        }
    }
}
