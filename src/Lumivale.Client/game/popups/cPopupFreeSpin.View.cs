/*
 * Builds the popup's nodes and, along the way, stores the labels and the two anchor groups in the
 * popup's fields, which Init needs before it can write to them. The single medal and the pair with
 * a multiplier are built in the same group, and Init leaves one of them active.
 */
namespace Lumivale.Client;

public sealed partial class cPopupFreeSpin
{
    [Template("ui", "Popup/Popup_Free_Spin")]
    static Node Build() => Kit.Screen<cPopupFreeSpin>(popup =>
    [
        Kit.Rays(1000).At(0, 20),
        Kit.Confetti(),
        Kit.Group(
            popup.anchorNormal = Medal("free_spins", "game.free_spins", popup.text_FreeSpin = Kit.Figure(104)),
            popup.anchorExtention = Kit.Group(
                Medal("free_spins", "game.free_spins", popup.text_FreeSpinByExtension = Kit.Figure(104)).At(-190, 0),
                Medal("multiplier", "game.multiplier", Times(popup.text_MultipleByExtension = Kit.Figure(104))).At(190, 0)),
            Kit.Picture("game/free_spins_title").At(0, 226).Pulsing(0.03f)).At(0, 5).PoppingIn(0.4f),
        Kit.Sparkles(900, 460, 12),
        Kit.Button(Tone.Go, popup.OnClick_Start, Kit.Label("game.start", 34)).Sized(280, 84).At(0, -258).PoppingIn(0.4f, delay: 0.2f),
    ]);

    static IPart Times(Label factor) => Kit.Across(0, Kit.Figure(70, "x").Wide(56), factor.Snug());

    /// <summary>
    /// The look completes the picture's name, so "multiplier" takes game/medal_multiplier.
    /// </summary>
    static Node Medal(string look, Words caption, IPart figure) =>
        Kit.Group(Kit.Picture($"game/medal_{look}"), figure.At(0, 10), Kit.Ribbon(Kit.Heading(caption, 28), 370).At(0, -132));
}
