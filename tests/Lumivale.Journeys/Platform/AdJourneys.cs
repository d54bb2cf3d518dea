/*
 * Runs rewarded ads to their different endings and checks which of the two callbacks came, in what
 * order and how often. Watch starts an ad and lets its callbacks write to endings, which starts
 * empty because xUnit creates a new instance for each test. A fault set on Network has to be set
 * before the Watch it should strike.
 */
namespace Lumivale.Journeys;

public sealed class AdJourneys
{
    readonly List<string> endings = [];

    static StandIn Network => (StandIn)PlatformServices.Current.Ads;

    [Fact]
    public void OnlyAnAdWatchedToItsEndIsRewarded()
    {
        using var game = Journey.InLobby();
        cPopupManager.Instance.ShowNetworkLoading();
        Watch(game).Wait(2).Picture("house-ad").Click("Sheet/Close").Wait(1);
        Watch(game).Wait(HouseAd.Seconds).Picture("house-ad-watched").Click("Sheet/Continue").Wait(1);
        Assert.Equal(["missed", "rewarded"], endings);
    }

    [Fact]
    public void AdsComeBackAfterAFailureToShowAndAFailureToLoad()
    {
        using var game = Journey.InLobby();
        Network.NextFault = StandInFault.Fail;
        Watch(game);
        Network.NextFault = StandInFault.Fail;
        Watch(game).UntilText(UI_STRING.AD_MAX_MESSAGE).Back();
        Assert.False(cAdManager.Instance.IsRewardAdReady());

        // No fault is set any more, yet this ad is missed too, since none was ready. The one after
        // it plays and is rewarded.
        Watch(game).Back();
        Watch(game).Click("Sheet/Continue").Wait(1);
        Assert.Equal(["missed", "missed", "missed", "rewarded"], endings);
    }

    Journey Watch(Journey game)
    {
        cAdManager.Instance.ShowAD(() => endings.Add("rewarded"), () => endings.Add("missed"));
        return game.Wait(0.1);
    }
}
