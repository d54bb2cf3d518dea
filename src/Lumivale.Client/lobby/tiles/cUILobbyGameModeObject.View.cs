namespace Lumivale.Client;

public sealed partial class cUILobbyGameModeObject
{
    /// <summary>Makes the tile of a slot whose bundle is "slot.<paramref name="pack"/>" known.</summary>
    public static void Offer(string pack) => Templates.Register("ui", TemplatePrefix + pack, () => Build(pack).Node);

    // The pool switches on the direct children of what it hands out, so the panels lie one level down.
    static cUILobbyGameModeObject Build(string pack) => Node.Make<cUILobbyGameModeObject>().Set(tile => tile.With(Kit.Group(
        Kit.Group(Kit.Picture($"lobby/tile_{pack}")).Sized(260, 340).Having(new Mask { CornerRadius = 20 }),
        Kit.Picture("lobby/frame"),
        tile.unlockUI = Kit.Picture("lobby/frame_crest").At(0, 174).Node,
        JackpotSign(tile.jeckpotUI_Noraml, "lobby/sign_jackpot"),
        JackpotSign(tile.jeckpotUI_Royal, "lobby/sign_royal"),
        tile.comingSoon = Kit.Group(
            Solid.Of(Palette.Night.WithAlpha(0.6f)).Sized(256, 336).Set(shade => shade.CornerRadius = 18),
            Kit.Ribbon(Kit.Label(UI_STRING.POPUP_COMING_SOON_MESSAGE, 30), 380).Scaled(0.76f))).Scaled(0.91f)));

    static Node JackpotSign(JackpotUI panel, string picture) => panel.anchor = Kit.Group(
        Kit.Picture("lobby/frame_bulbs").Blinking(0.45f, 0.9f),
        Kit.Picture(picture).At(0, 176).With(panel.text_JackpotGold = Kit.Amount(27).Wide(196).At(0, -13)),
        Kit.Sparkles(250, 8, perSecond: 2).At(0, 212));
}
