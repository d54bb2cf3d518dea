/*
 * Earns gold by watching ads: up a ladder of daily steps, through a reel that multiplies the
 * reward, and by refills for a player who has run low. The ads are played through the Sheet popup,
 * where Continue watches to the end and Close breaks off without a reward. Waiting times and the
 * change of day are skipped on the game's clock.
 */
namespace Lumivale.Journeys;

public sealed class FreeGoldJourneys
{
    const int TopOfTheReel = 9;

    /// <summary>
    /// Taken from the client's own constant, so the tests follow if the delay changes.
    /// </summary>
    static readonly TimeSpan BetweenAds = TimeSpan.FromSeconds(cTimeRewardListInfo.AD_DELAY_SEC);

    [Theory]
    [InlineData(1, 6, "Higher tiers")]
    [InlineData(35, 8, "the top step")]
    public void TheLadderIsClimbedOneAdAtATimeAndStartsOverAtMidnight(int level, int steps, string ending)
    {
        using var game = Journey.InLobby(new() { Level = level }).Click("AD").Until<cPopupAdReward>();
        // A player on the six-step ladder is shown the level that opens more steps; at level 35
        // there is nothing more to announce.
        Assert.Equal(steps < 8, game.Shows("Lv.35"));
        for (int step = 1; step <= steps; step++)
        {
            if (step == 3) game.Picture(steps == 6 ? "Popup_Ad_Reward" : $"ads-{steps}-steps");
            game.Click($"Watch Ad: Step {step}").SitThroughAd().DismissReward().Wait(5).UntilText($"{game.Server.Gold:N0}");
            // Between two ads the reel's button is blocked as well, until the delay has passed.
            Assert.False(game.CanClick("Rewrad"));
            game.Skip(BetweenAds);
        }

        // One more ad can be watched after the last step, and it must not move the ladder on.
        game.UntilText(ending).Picture($"ads-{steps}-done").Click("Watch Ad").SitThroughAd().DismissReward();
        game.SkipPastMidnight().UntilText("Watch Ad: Step 1");
        Assert.False(game.Shows(ending));
    }

    [Fact]
    public void TheReelMultipliesTheRewardOfAnAdWatchedToItsEnd()
    {
        using var game = Journey.InLobby().Click("AD");
        game.Click("Rewrad").Click("Sheet/Close").Wait(1).Holds(ITEM_TYPE.GOLD, 1_000_000);

        // The reel's draw is scripted before the ad is started; this one makes the reward 60,000.
        game.Server.Random.Script(TopOfTheReel);
        game.Click("Rewrad").SitThroughAd().Wait(0.1).UntilAnswered().Picture("ads-bonus").DismissReward().Picture("ads-drop", 1.7);
        game.Holds(ITEM_TYPE.GOLD, 1_060_000);
    }

    [Fact]
    public void APlayerOutOfGoldIsRefilledAndSpinsOn()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Gold = 0 });
        game.Click("Spin").Until<cPopupThreeButton>().Picture("Popup_TwoButton_xbutton");
        game.Click("Free Refill").UntilText("200,000").Picture("Popup_GoldRefill");
        game.Click("GetReward").Click("Sheet/Close").Wait(1).Holds(ITEM_TYPE.GOLD, 0);
        game.Click("GetReward").SitThroughAd().DismissReward().UntilGone<cPopupGoldRefill>().Holds(ITEM_TYPE.GOLD, 200_000);

        game.Server.NextSpin(Outcome.Loss);
        game.Click("Spin").UntilIdle();
        // Less than the refill but more than nothing is left, so the bet was really paid from it.
        Assert.InRange(game.ShownGold, 1, 199_999);
    }

    [Fact]
    public void RefillsAreOnlyForThePoorAndOnlyThreeADay()
    {
        // Exactly 50,000 is already too much for a refill; 49,999 still qualifies.
        using var game = Journey.InLobby(new() { Gold = 50_000 }).Click("GoldRefill").Click("GetReward");
        game.UntilText(UI_STRING.POPUP_GOLD_REFILL_IMPOSSIBLE_MESSAGE);

        Journey Broke()
        {
            // The balance is lowered on the server first, and the restart makes the client load
            // it. Without this, the 200,000 from one refill would rule out the next.
            game.Server.Edit(player => player.Wallet.Set(ITEM_TYPE.GOLD, 49_999));
            return game.Restart().ToLobby().Click("GoldRefill").Click("GetReward");
        }

        for (int refill = 0; refill < 3; refill++) Broke().SitThroughAd().DismissReward();
        Broke().Picture("refill-used-up", 1);
        Assert.False(game.IsShown<Sheet>());
        // The day's count starts again at midnight, and the popup left open can be used at once:
        // 49,999 + 200,000 = 249,999.
        game.SkipPastMidnight().Click("GetReward").SitThroughAd().DismissReward().Holds(ITEM_TYPE.GOLD, 249_999);
    }
}
