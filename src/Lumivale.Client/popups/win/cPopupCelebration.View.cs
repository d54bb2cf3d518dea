/*
 * Builds the amount plaque and the button row that stand below a celebration's banner. Building
 * them fills text_gold, text_reward, anchorShare and anchorOk, so a screen must contain both
 * before Begin or ShowButtons runs.
 */
namespace Lumivale.Client;

public abstract partial class cPopupCelebration
{
    protected const float Dimming = 0.85f;

    /// <summary>Where the lettering of a banner is centred.</summary>
    protected const float BannerY = 56;

    protected Node Plaque() => Kit.Picture("win/plaque")
        .With(text_gold = Kit.Amount(84, "0").Sized(540, 96).At(0, 2), Kit.Sparkles(640, 110, 4))
        .At(0, -176).PoppingIn(0.5f, 0.1f).Node;

    /// <summary>
    /// ShowButtons switches the two buttons separately, so anchorOk can appear without anchorShare.
    /// </summary>
    protected Node Buttons(Action onShare, Action onClose) => Kit.Across(28,
        anchorShare = Kit.Button(Tone.Blue, onShare).Sized(300, 80).With(
            Kit.Glyph("share", 46).Pin(Anchor.Left, 46, 1),
            Kit.Label("win.share", 25).Wide(200).At(26, 15),
            Kit.Across(4, Kit.Icon("public/public_icon_coin", 28), text_reward = Kit.Amount(23).Snug()).At(26, -15)).PoppingIn().Node,
        anchorOk = Kit.Button(Tone.Go, onClose, Kit.Label(UI_STRING.POPUP_BASE_OK_BUTTON, 36)).Sized(260, 80).PoppingIn().Node)
        .At(0, -304);
}
