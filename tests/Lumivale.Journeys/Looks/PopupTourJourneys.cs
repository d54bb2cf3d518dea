/*
 * Visits every popup in the two lists of routes, first from the lobby and then from one slot,
 * takes a picture of each and collects the texts that Legibility finds fault with. All routes of a
 * case share a single game, so each visit must close what it opened before the next one starts.
 * The faults are joined into one assertion at the end, so a run reports them all instead of
 * stopping at the first.
 */
namespace Lumivale.Journeys;

/// <summary>The popups that a player can open at will, in each language and each shape of window.</summary>
public sealed class PopupTourJourneys
{
    // A route is the clicks that lead to a popup from the bare screen.
    static readonly string[] LobbyRoutes =
    [
        "Profile", "Profile ChangeProfileIcon", "LevelupInfo", "GoldTooltip", "RoyalJackpot", "RoyalJackpotTooltip", "Mail",
        "Menu Account", "Menu Account Link", "Menu Account NickChange", "Menu Account NickChange Confirm",
        "Menu Setting", "Menu About", "Menu Tier", "Menu Tier TierCondition",
        "DealShop", "PiggyBank", "PiggyBank Purchase", "Booster", "AD", "GoldRefill",
        "Shop", "Mission", "Collection", "Collection CollectionTile", "Challenge Stop1", "Ranking", "Ranking Info",
        "Friends FriendsTab", "Friends InviteTab", "Friends InviteTab Connect", "SliverRoulette",
    ];

    static readonly string[] SlotRoutes = ["Bet", "WinBonus", "Menu PayTable", "BonusTooltip", "Spin"];

    [Theory]
    [InlineData(LANGUAGE.US, 1280, 720)]
    [InlineData(LANGUAGE.KR, 1680, 720)]
    [InlineData(LANGUAGE.JP, 1280, 720)]
    [InlineData(LANGUAGE.TW, 1024, 768)]
    [InlineData(LANGUAGE.TH, 1280, 720)]
    public void Every_text_can_be_read(LANGUAGE language, int width, int height)
    {
        using var game = Journey.InLobby(new()
        {
            Language = language,
            Window = (width, height),
            Level = 34,
            Gold = 0,
            Arrange = player => player.Wallet.Set(ITEM_TYPE.PIGGY_BANK, 400_000),
        });
        DealJourneys.Holding(game, areNew: false, DealJourneys.Welcome);

        // The spread runs all the lobby visits at once, before ToSlot leaves the lobby they start
        // from.
        List<string> faults = [.. LobbyRoutes.SelectMany(Visit)];
        game.ToSlot(GAME_MODE.ZEUS);
        faults.AddRange(SlotRoutes.SelectMany(Visit));
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // "Menu Tier TierCondition" is three clicks, each answered before the next, because a
        // later control may only exist once the earlier popup is open.
        List<string> Visit(string route)
        {
            foreach (string click in route.Split(' ')) game.Click(click).UntilAnswered();
            game.Until(() => Topmost() is not null && !cPopupManager.Instance.IsLoadingShown)
                .Picture($"tour/{language}/{route.Replace(' ', '-')}", settle: 0.8);
            List<string> found = [.. Legibility.FaultsOf(Topmost()!).Select(fault => $"{route}: {fault}")];
            // The condition itself presses Back, so nested popups are closed one after another
            // until none is found.
            game.Until(() => game.Back().Wait(0.4).Find<cPopupBase>() is null, seconds: 0.2, $"the way back from {route}");
            return found;
        }

        Node? Topmost() => game.Find<Sheet>()?.Node ?? game.Find<cPopupBase>()?.Node;
    }
}
