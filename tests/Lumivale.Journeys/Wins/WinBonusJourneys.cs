/*
 * Follows the win bonus popup from filling its gauge to claiming the gift, and through claims and
 * downloads that fail. WithPoints starts each test in the slot with a chosen number of points, and
 * the tests then compare the popup and the shown gold with the server.
 */
namespace Lumivale.Journeys;

public sealed class WinBonusJourneys
{
    const int FullGauge = 20;

    [Theory]
    [InlineData(LANGUAGE.US)]
    [InlineData(LANGUAGE.KR)]
    [InlineData(LANGUAGE.TH)]
    public void A_win_fills_the_gauge_and_its_gift_is_claimed(LANGUAGE language)
    {
        // One point short, so the click on the gift must open nothing until the line win adds the
        // twentieth.
        using var game = WithPoints(FullGauge - 1, language);
        game.Click("WinBonus").Click("Gift1").Wait(0.5);
        Assert.False(game.IsShown<cPopupRewardResult>());

        game.Server.NextSpin(Outcome.LineWin);
        game.Click("Close").Click("Spin").UntilIdle().Click("WinBonus").Picture("Popup_Win_Bonus", language, 1);
        long before = game.Server.Gold;
        game.Click("Reward1").Click("Popup_RewardResult/Close").UntilText($"0/{FullGauge}");
        Assert.False(game.CanClick("Reward1"));

        game.Click("Close").UntilIdle();
        Assert.True(game.Server.Gold > before);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void A_claim_that_is_not_sent_or_is_refused_closes_the_box_and_keeps_the_points()
    {
        using var game = WithPoints(FullGauge).Click("WinBonus").Click("Reward1");
        // While the loading cover is up the claim is not sent, and the box must close without an
        // answer.
        cPopupManager.Instance.ShowNetworkLoading();
        game.UntilGone<cPopupRewardResult>();
        cPopupManager.Instance.HideNetworkLoading();

        game.Server.Refuse(cWebPacketCode.win_cumulative_reward, -1039);
        game.Click("Reward1").Click("Confirm").UntilGone<cPopupRewardResult>();
        Assert.True(game.Wait(0.5).CanClick("Reward1"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_download_closes_the_popup_and_the_spin_goes_on(bool replacesDamagedCopy)
    {
        using var game = WithPoints(0);
        if (replacesDamagedCopy)
        {
            // The first visit leaves the bundle in the cache folder. After the restart the game
            // has to go back to that copy, which is damaged below.
            game.Click("WinBonus").Click("Close").Restart().ToLobby().ToSlot(GAME_MODE.CLEOPATRA);
            string[] cached = Directory.GetFiles(game.Host.Folders.Cache, "*", SearchOption.AllDirectories);
            // Single fails the test if the bundle has no cached file or several, so the right one
            // is sure to be damaged.
            File.WriteAllText(cached.Single(path => path.Contains(CollectionArt.Bundle)), "damaged");
        }
        game.Server.FailDownload("pack.collection");
        game.Server.NextSpin(Outcome.LineWin);

        game.Click("Spin").Click("WinBonus").UntilGone<cPopupWinBonus>().UntilIdle(30);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    static Journey WithPoints(int points, LANGUAGE? language = null) => Journey.InSlot(GAME_MODE.CLEOPATRA, new()
    {
        Language = language,
        Arrange = player => player.Wallet.Set(ITEM_TYPE.WIN_REWARD_1, points),
    });
}
