/*
 * Checks the lobby around its slots and banners: the buttons and their popups, the folding menus,
 * the gold counter, the badges and the royal time. Doors is the table behind the popup test, which
 * opens and closes its entries one after another in the same lobby, so each popup must be gone
 * before the next click. The other tests set up the player through the journey's options, or
 * change the game's data directly, and read the result from the screen.
 */
using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Journeys;

public sealed class LobbyJourneys
{
    /// <summary>
    /// Clicks holds one or more button names parted by spaces, pressed in turn: "Menu Account"
    /// opens the menu and then presses Account. A slash narrows a name to its parent, which tells
    /// the two Shop buttons apart.
    /// </summary>
    static readonly (string Clicks, Type Target)[] Doors =
    [
        ("Profile", typeof(cPopupProfile)),
        ("LevelupInfo", typeof(cPopupLevelupInfo)),
        ("GoldTooltip", typeof(cPopupTooltip)),
        ("Top_Menu/Shop", typeof(cPopupShop)),
        ("RoyalJackpot", typeof(cPopupRoyalJackpotOpen)),
        ("RoyalJackpotTooltip", typeof(cPopupTooltip)),
        ("Mail", typeof(cPopupPost)),
        ("Menu Account", typeof(cPopupAccount)),
        ("Menu Tier", typeof(cPopupTier)),
        ("Menu Setting", typeof(cPopupGameSetting)),
        ("Menu About", typeof(cPopupAbout)),
        ("PiggyBank", typeof(cPopupPiggyBank)),
        ("Booster", typeof(cPopupBooster)),
        ("AD", typeof(cPopupAdReward)),
        ("GoldRefill", typeof(cPopupGoldRefill)),
        ("Lobby/Shop", typeof(cPopupShop)),
        ("Mission", typeof(cPopupQuest)),
        ("Collection", typeof(cPopupCollection)),
        ("SliverRoulette", typeof(cPopupRouletteSilver)),
        ("Challenge", typeof(cPopupChallengeMap)),
        ("Ranking", typeof(cPopupGoldRanking)),
        ("Friends", typeof(cPopupFriends)),
        ("Open Club", typeof(cPopupOneButton)),
    ];

    [Theory]
    [InlineData(LANGUAGE.US, 1280, 720)]
    [InlineData(LANGUAGE.JP, 1024, 768)]
    [InlineData(LANGUAGE.TH, 1680, 720)]
    public void EveryButtonOpensItsPopupAndTheBackKeyReturns(LANGUAGE language, int width, int height)
    {
        using var game = Journey.InLobby(new() { Language = language, Window = (width, height), Level = 12 });
        var popups = cPopupManager.Instance;
        game.Picture($"lobby-{language}", settle: 3);
        foreach (var (clicks, target) in Doors)
        {
            foreach (string button in clicks.Split(' ')) game.Click(button);
            // Back is pressed only when the popup is up, its loading is over and the server has
            // answered, so no late reply meets a closed popup.
            game.Until(() => popups.IsShow(target) && !popups.IsLoadingShown, what: target.Name).UntilAnswered().Back();
            // The clicks stand on both sides only so that a failure names the door; what is tested
            // is that no popup stays open.
            Assert.Equal((clicks, 0), (clicks, popups.OpenPopupCount()));
        }
    }

    [Fact]
    public void TheDrawerAndTheMenuOpenAndFold()
    {
        using var game = Journey.InLobby();
        Assert.False(game.CanClick("Club") || game.CanClick("Setting"));

        game.Click("Open").Click("Club").UntilText(UI_STRING.POPUP_COMING_SOON_MESSAGE).Click("Confirm");
        game.Click("Menu").Picture("lobby-menus");
        Assert.True(game.CanClick("Setting"));

        // The click at the zero point lies beside the menu and folds it, the second Open folds the
        // drawer, and 0.3 seconds let both finish.
        game.ClickAt(default).Click("Open").Wait(0.3);
        Assert.False(game.CanClick("Club") || game.CanClick("Setting"));
    }

    [Fact]
    public void TheFirstTutorialPointsAtZeus()
    {
        // The tutorial is asked for explicitly here, as this journey needs it running.
        using var game = Journey.InLobby(new() { Tutorials = true });
        var tutorial = cGlobalInfo.Instance.tutorialInfo;
        Assert.True(tutorial.IsTutorial(TUTORIAL_TYPE.ZEUS_PLAY));
        Assert.Equal("Tile_zeus", tutorial.GetTutorialObject(10301)?.Node.Name);
    }

    [Fact]
    public void TheDailyGiftPutsABadgeOnTheMailButton()
    {
        using var game = Journey.InLobby();
        Assert.Equal("!", game.Get<cUITopMenu>().Node.Find("Mail")!.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void GoldCountsUpInHalfASecond()
    {
        using var game = Journey.InLobby(new() { Gold = 1000 });
        var menu = game.Get<cUITopMenu>();
        // The reward is applied without the server, so the count starts at once: 1000 are added
        // and cur_cnt carries the new total of 2000.
        new RewardList { add_list = [new() { ref_no = 120000001, add = 1000, cur_cnt = 2000 }] }.Apply();

        game.Wait(0.25);
        // Half of the half second has passed, so about 1000 + 1000 × 0.5 = 1500 is due; the 50
        // either way allow for the length of a frame.
        Assert.InRange(menu.currentGold, 1450, 1550);
        // At 0.55 seconds the count is over and the exact total must be shown.
        Assert.True(game.Wait(0.3).Shows("2,000"));
    }

    /// <summary>
    /// Ten coins are enough: nine show "9/10", while ten replace the count with "Open".
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void TheRoyalCoinsAreCountedUntilThereAreEnough(int coins, bool isCounted)
    {
        using var game = Journey.InLobby(new() { Arrange = player => player.Wallet.Set(ITEM_TYPE.ROYAL_COIN, coins) });
        Assert.Equal(isCounted, game.Shows($"{coins}/10"));
        Assert.Equal(!isCounted, game.Texts.Contains("Open"));
    }

    [Fact]
    public void RoyalTimeDressesTheLobbyUntilItEnds()
    {
        using var game = Journey.InLobby(new() { Arrange = player => player.Account.RoyalTimeEnd = player.Now + 300 });
        game.Picture("lobby-royal-time", settle: 3);
        Assert.True(game.CanClick("GoldRoulette"));
        Assert.Contains(Scenes.FindAll<cUILobbyGameModeObject>(), tile => tile.ui_state == cUILobbyGameModeObject.UI_STATE.JACKPOT_ROYAL);

        // Five minutes are the 300 seconds set above, so the skip lands on the end of the royal
        // time. Its message has to be confirmed before the lobby can be used again.
        game.Skip(TimeSpan.FromMinutes(5)).UntilText(UI_STRING.POPUP_JACKPOT_TIME_CLOSE_MESSAGE).Click("Confirm").Wait(2);
        // The silver roulette takes the place of the gold one, so exactly one of the two can be
        // clicked.
        Assert.True(game.CanClick("SliverRoulette"));
        Assert.False(game.CanClick("GoldRoulette"));
    }
}
