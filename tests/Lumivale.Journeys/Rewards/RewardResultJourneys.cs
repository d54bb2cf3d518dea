/*
 * Checks the popup that presents prizes: cards appearing in turn, scrolling, closing, and asking
 * for prizes not yet granted. Open shows it with callbacks that record into closes and requests,
 * which the tests then read. For a box or a quest the popup first asks through its callback, and
 * the test plays the answer by calling Init again with the prizes.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cPopupRewardResult.DIRECTION_TYPE;

namespace Lumivale.Journeys;

public sealed class RewardResultJourneys
{
    /// <summary>
    /// The first number comes back at the end, so six prizes include a repeated item.
    /// </summary>
    static readonly uint[] Items = [120000001, 120000003, 120000004, 120000005, 120000006, 120000001];

    /// <summary>
    /// Holds the bonus choice of each request in order, so its length shows how often the popup
    /// asked. xUnit makes a new instance for each test case, so it starts empty.
    /// </summary>
    readonly List<bool> requests = [];
    int closes;

    [Theory]
    [InlineData(5, NONE, false)]
    [InlineData(6, SHOP_BUY, true)]
    public void PrizesAppearOneByOneAndATapCloses(int count, cPopupRewardResult.DIRECTION_TYPE direction, bool scrolls)
    {
        using var game = Journey.InLobby();
        Open(Reward(count), direction);
        game.Wait(0.3);
        // At 0.3 seconds exactly two cards are active, whatever the count.
        Assert.Equal(2, Rows.Cards.Count(card => card.cellData!.isActived));

        // The back key is pressed once the cards have settled and must not close the popup; closes
        // is still 0 until the tap.
        game.Picture(direction == default ? "Popup_RewardResult" : $"reward-{direction}", settle: 2).Back();
        Assert.Equal((scrolls, 0), (Rows.IsScrolling, closes));
        game.Click("TouchArea");
        Assert.Equal(1, closes);
    }

    [Fact]
    public void ARowJustAsWideAsTheScreenScrollsInTheRewardPopupButNotInTheLevelUpPopup()
    {
        // Six cards of 220 fill a screen of 1320 exactly; levels 9 to 10 bring six prizes.
        using var game = Journey.InLobby(new() { Window = (1320, 720) });
        var levelUp = cPopupManager.Instance.Show<cPopupRewardLevelup>();
        levelUp.Init(9, 10, null);
        Assert.False(levelUp.Node.GetInChildren<RewardRows>()!.IsScrolling);
        levelUp.Close();

        var reward = Open(Reward(6), NONE);
        Assert.True(reward.Node.GetInChildren<RewardRows>()!.IsScrolling);
    }

    [Fact]
    public void AnEmptyRewardClosesAtOnceAndStillCallsBack()
    {
        using var game = Journey.InLobby();
        // Both a missing list and an empty one count as no prizes, and even a box does not stay
        // open to shake.
        Assert.True(Open(null, NONE).IsClosed && Open(Reward(0), BOX).IsClosed);
        Assert.Equal(2, closes);
    }

    [Fact]
    public void ABoxShakesForASecondAndAHalfBeforeItAsksForItsPrizes()
    {
        using var game = Journey.InLobby();
        var popup = Open(Reward(1), BOX);
        // The tap during the shaking must neither close the popup nor hurry the request.
        game.Click("TouchArea").Picture("reward-box", settle: 1);
        Assert.False(popup.IsClosed || game.CanClick("Close") || requests.Count > 0);

        game.Wait(0.5);
        Assert.Equal([false], requests);
        popup.Init(Reward(3), NONE, null, null, false, 1);
        Assert.Equal(3, Rows.Cards.Count());
        Assert.True(game.Click("Close").Find<cPopupRewardResult>() is null);
    }

    /// <summary>
    /// Without a click the popup asks by itself within 5.1 seconds, and then without the bonus.
    /// </summary>
    [Theory]
    [InlineData("BonusButton", 0.1, true)]
    [InlineData("TouchArea", 0.1, false)]
    [InlineData(null, 5.1, false)]
    public void AQuestRewardAsksOnceWithThePlayersChoice(string? click, double wait, bool isBonus)
    {
        using var game = Journey.InLobby();
        var popup = Open(Reward(3), QUEST);
        if (click is not null) game.Click(click);
        game.Wait(wait);
        Assert.Equal([isBonus], requests);

        popup.Init(Reward(2), NONE, null, null, isBonus, 1);
        game.Picture($"reward-quest-{isBonus}", settle: 6);
        // Six more seconds go past the time at which it would ask by itself, so the answer must
        // have stopped that.
        Assert.Single(requests);
        // One "Bonus" text for each of the two prizes.
        Assert.Equal(isBonus ? 2 : 0, game.Texts.Count(text => text == "Bonus"));
    }

    static RewardRows Rows => Scenes.Find<RewardRows>()!;

    /// <summary>
    /// Takes 0 to 6 prizes; a higher count would run past Items and throw.
    /// </summary>
    static RewardList Reward(int count) =>
        new() { add_list = [.. Items[..count].Select(item => new AddRewardData { ref_no = item, add = 2500 })] };

    cPopupRewardResult Open(RewardList? reward, cPopupRewardResult.DIRECTION_TYPE direction)
    {
        var popup = cPopupManager.Instance.Show<cPopupRewardResult>();
        popup.Init(reward, direction, () => closes++, (_, isBonus) => requests.Add(isBonus), isBonus: false, boxNum: 3);
        return popup;
    }
}
