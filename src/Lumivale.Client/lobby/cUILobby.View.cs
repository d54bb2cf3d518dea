/*
 * Builds the lobby's node tree from code and registers it as the "Lobby" template. Build puts the
 * hall at the back of the list of children, then adds the banners, the row of slots, the bottom
 * bar and the drawer. On the way it fills the fields that Init and OnUpdate use later, so neither
 * may run on a lobby that was not made here.
 */
namespace Lumivale.Client;

public sealed partial class cUILobby
{
    /// <summary>
    /// The component exists before its children do, which lets the tree write bannerScroll and
    /// gameModeController into it and take badges from its newIconGroup.
    /// </summary>
    [Template("ui", "Lobby")]
    static cUILobby Build() => Node.Make<cUILobby>().Set(lobby =>
    {
        var royalLight = RoyalLight().Hidden();
        var royalCoins = Kit.CoinRain(4).Node.Hidden();
        // Both effects start hidden; OnUpdate switches whatever stands in this array, so an effect
        // for royal time has only to be added here.
        lobby.jackpotTimeEffects = [royalLight, royalCoins];
        lobby.With(
            Hall(),
            Kit.Picture("lobby/shade").Bar(LobbyKit.SlotsRow, 460).Pivoted(Anchor.Center),
            royalLight,
            royalCoins,
            cUIBannerScroll.Framed(out lobby.bannerScroll).Pin(LobbyKit.OffersRow, -386).Scaled(LobbyKit.OffersScale),
            lobby.gameModeController = cUILobbyGameModeController.Build(),
            BottomBar(lobby.newIconGroup),
            cUILobbySideMenu.Build(LobbyKit.Feature("club", "lobby.club", OnClick_Club)),
            cUILobbyJackpotWinInfo.Build());
    });

    static Image Hall() => Kit.Backdrop(Art.Ui("lobby/backdrop")).With(
        Beam(-420, -16, 7, Palette.Sky),
        Beam(0, 0, 11, Palette.Light),
        Beam(420, 16, 9, Color.Hex(0xff70d5)),
        Chandelier(-740, 5.2f),
        Chandelier(740, 6.1f),
        Kit.Sparkles(1700, 760, perSecond: 12));

    static Image Beam(float x, float degrees, float seconds, Color color) => Kit.Picture("lobby/beam")
        .Tinted(color.WithAlpha(0.45f)).Set(beam => beam.Additive = true)
        .Pivoted(Anchor.Bottom).At(x, -260).Rotated(degrees).Swaying(20, seconds);

    static Image Chandelier(float x, float seconds) =>
        Kit.Picture("lobby/chandelier").Pivoted(Anchor.Top).At(x, 430).Swaying(1.5f, seconds);

    static Node RoyalLight() =>
        Kit.Group(Kit.Rays(1900, Color.Hex(0xffa030, 0.7f)), Kit.Sparkles(1500, 600, perSecond: 20)).Named("RoyalLight");

    /// <summary>
    /// Places are 164 apart, with 48 more on either side to clear the roulette in the middle: place
    /// 1 lands at 164 + 48 = 212, place -3 at -492 - 48 = -540. The friends button alone carries no
    /// badge.
    /// </summary>
    static Image BottomBar(NewIconGroup badges) => Kit.Picture("lobby/bar_bottom").Bar(Anchor.Bottom, 84).Having(new Blocker()).With(
        Feature(-3, "shop", "lobby.shop", OnClick_Shop, badges.Badge(NEW_ICON_TYPE.SHOP)),
        Feature(-2, "quest", "game.quests", OnClick_Mission, badges.Badge(NEW_ICON_TYPE.QUEST)),
        Feature(-1, "collection", "lobby.collection", OnClick_Collection, badges.Badge(NEW_ICON_TYPE.COLLECTION)),
        cUILobbyRoulette.Build().Pin(Anchor.Bottom, 0, 68),
        Feature(1, "challenge", UI_STRING.UI_TEXT_CHALLENGE_QUEST, OnClick_Challenge, badges.Badge(NEW_ICON_TYPE.CHALLENGE)),
        Feature(2, "ranking", "lobby.ranking", OnClick_Ranking, badges.Badge(NEW_ICON_TYPE.RANKING)),
        Feature(3, "friends", "lobby.friends", OnClick_Friends));

    /// <param name="place">Counted outwards from the roulette; negative to its left.</param>
    static Button Feature(int place, string icon, Words name, Action onClick, params IPart[] badge) =>
        LobbyKit.Feature(icon, name, onClick).With(badge).Pin(Anchor.Bottom, place * 164 + Math.Sign(place) * 48, 58);
}
