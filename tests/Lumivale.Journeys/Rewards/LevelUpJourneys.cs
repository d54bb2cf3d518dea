/*
 * Checks the level-up prizes: how a range of levels is summed up, how a claim is paid, and how the
 * popups show it. The claim tests start from OneSpinShort, where a single losing spin brings up
 * the reward popup, and then compare the gold held by the server before and after. Other tests
 * page through the coming prizes and compare the cost of opening a prepared popup with that of
 * building one.
 */
namespace Lumivale.Journeys;

public sealed class LevelUpJourneys
{
    /// <summary>
    /// The gold for going from level 1 to 2, as in the first case below; the claim tests multiply
    /// it by what should be shown or paid.
    /// </summary>
    const long LevelTwoGold = 16_000;

    /// <summary>
    /// The first level is excluded and the last included: 1 to 2 brings the prizes of level 2
    /// alone, 1 to 4 adds up those of three levels. A range beyond the prizes gives an empty list,
    /// not an error.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "BET_UP 16000")]
    [InlineData(2, 3, "16000")]
    [InlineData(1, 4, "BET_UP 60000")]
    [InlineData(9, 10, "TIER2 BET_UP 120000 1 3 1")]
    [InlineData(500, 501, "")]
    public void ARangeOfLevelsIsSummedUp(int from, int to, string expected)
    {
        using var game = Journey.InLobby();
        // A row with a count prints the count, another its type and tier. The # format prints
        // nothing for tier 0.
        var rows = LevelRewards.GetLevelupTotalRewardList(from, to)
            .Select(row => row.item_cnt > 0 ? $"{row.item_cnt}" : $"{row.rewardType}{row.tier:#}");
        Assert.Equal(expected, string.Join(" ", rows));
    }

    /// <summary>
    /// The numbers are multiples of LevelTwoGold. When the claim after the ad is refused, the popup
    /// still shows the single prize but nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 2, 2)]
    [InlineData(true, true, 1, 0)]
    public void ALevelIsClaimedOnceAndDoubledOnlyByAnAdThatCounted(bool watchesAd, bool isAdClaimLost, int shown, int paid)
    {
        using var game = OneSpinShort();
        game.Click("Spin").Until<cPopupRewardLevelup>().Picture("Popup_RewardLevelUp", settle: 1.5);
        // Read once the popup is open, so that the bet of the spin stays out of the difference.
        long before = game.Server.Gold;
        if (isAdClaimLost) game.Server.Refuse(cWebPacketCode.levelup_reward, -1003);
        // Waits for the answer, because the amount shown below depends on whether the claim was
        // accepted.
        if (watchesAd) game.Click("ReqRewardButton").Wait(HouseAd.Seconds).Click("Sheet/Continue").Wait(1).UntilAnswered();
        if (isAdClaimLost) game.Click("Confirm");
        Assert.True(game.Shows($"{LevelTwoGold * shown:N0}"));

        // A refused claim has been answered: closing then only closes.
        game.Click("Close").UntilGone<cPopupRewardLevelup>().UntilIdle();
        // With an ad the claim was already sent before closing, so a second request here would
        // mean that closing claims again.
        Assert.Single(game.Server.Requests(cWebPacketCode.levelup_reward));
        Assert.Equal(before + LevelTwoGold * paid, game.Server.Gold);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void TheBackKeyClaimsAsTheCloseButtonDoes()
    {
        using var game = OneSpinShort();
        game.Click("Spin").Until<cPopupRewardLevelup>().Wait(1.5);
        long before = game.Server.Gold;

        game.Back().UntilGone<cPopupRewardLevelup>().UntilIdle();
        Assert.Single(game.Server.Requests(cWebPacketCode.levelup_reward));
        // The gold alone would not show that the server has marked level 2 as rewarded.
        Assert.Equal(2, game.Server.Read(player => player.Account.RewardedLevel));
        Assert.Equal(before + LevelTwoGold, game.Server.Gold);
        Assert.Equal(game.Server.Gold, game.ShownGold);
    }

    [Fact]
    public void DuringAutoSpinItClaimsAndClosesByItself()
    {
        using var game = OneSpinShort(LANGUAGE.TH);
        // Holding Spin brings up the auto-spin choices. The popup must still be open and unclaimed
        // after 6.5 seconds, and gone within one more.
        game.Hold("Spin", 1).Click("Auto25").Until<cPopupRewardLevelup>().Picture("level-up-auto", settle: 6.5);
        Assert.Empty(game.Server.Requests(cWebPacketCode.levelup_reward));

        game.UntilGone<cPopupRewardLevelup>(seconds: 1);
        Assert.Equal(2, game.Server.Read(player => player.Account.RewardedLevel));
        // A second spin request proves that auto spin went on after the popup.
        game.Until(() => game.Server.Requests(cWebPacketCode.slot_cleopatra_spin).Count == 2);
    }

    [Fact]
    public void TheNextLevelsPrizesAreTurnedByArrowAndSwipe()
    {
        using var game = Journey.InLobby(new() { Level = 9, Language = LANGUAGE.KR, Arrange = me => me.Account.Experience = 19_000 });
        // State reads the live strip at each call: the index, then whether the left and right
        // arrows can be clicked.
        var strip = game.Click("LevelupInfo").Get<cUILevelupInfoScroll>();
        (int, bool, bool) State() => (strip.curIdx, game.CanClick("LeftArror"), game.CanClick("RightArror"));
        game.Picture("Popup_LevelUp_Info");
        Assert.True(game.Shows("18,000"));
        Assert.Equal((0, false, true), State());

        game.Click("RightArror").Wait(0.5);
        // The arrow leads to index 1 and two swipes to 3, the last; the third swipe must change
        // nothing.
        for (int swipe = 0; swipe < 3; swipe++) game.Drag("Prizes", -100, 0).Wait(0.5);
        Assert.Equal((3, true, false), State());
        game.Drag("Prizes", 100, 0).Wait(0.5);
        Assert.Equal((2, true, true), State());
    }

    [Fact]
    public void TheCopyMadeWhileTheSlotLoadsOpensOnTheLevelsReachedAndTheNextIsMadeAnew()
    {
        using var game = Journey.InSlot(GAME_MODE.CLEOPATRA);
        (long Bytes, cPopupRewardLevelup Popup) Open(int from, int to)
        {
            // Counts bytes instead of time, which would vary with the machine. Init and the frame
            // after it stay outside the measure, so that only Show is compared.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var popup = cPopupManager.Instance.Show<cPopupRewardLevelup>();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            popup.Init(from, to, null);
            game.Step();
            return (bytes, popup);
        }
        // Keeps labels made of digits alone, which leaves out amounts with separators. The length
        // test is needed because All is true for an empty text.
        static (string Stars, int Cards) Shown(cPopupRewardLevelup popup) => (
            string.Join(" ", popup.Node.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0 && text.All(char.IsAsciiDigit))),
            popup.Node.GetAllInChildren<RewardRows>().Single().Cards.Count());

        // Two levels at once show "1 3", while the single step from 3 to 4 below shows only "4".
        var (prepared, first) = Open(1, 3);
        Assert.Equal(("1 3", LevelRewards.GetLevelupTotalRewardList(1, 3).Count), Shown(first));

        first.Close();
        var (built, second) = Open(3, 4);
        // Rules out that the second popup is the first one used again.
        Assert.True(first.IsDestroyed);
        Assert.Equal(("4", LevelRewards.GetLevelupTotalRewardList(3, 4).Count), Shown(second));
        // Building its view takes several times what opening the copy does, even with its template read already.
        Assert.InRange(prepared, 0, built / 2);
    }

    /// <summary>
    /// With 59 experience the next spin reaches level 2. Spins are set to lose, so that no win
    /// mixes with the prize in the gold compared.
    /// </summary>
    static Journey OneSpinShort(LANGUAGE? language = null)
    {
        var game = Journey.InSlot(GAME_MODE.CLEOPATRA, new() { Language = language, Arrange = player => player.Account.Experience = 59 });
        game.Server.OtherSpins = Outcome.Loss;
        return game;
    }
}
