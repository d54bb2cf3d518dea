/*
 * Builds the loading screen with a blocker on its root, and stores the gauge's fill in
 * slider_Loading, which SetProgress and the closing animation write to.
 */
namespace Lumivale.Client;

public sealed partial class cPopupLoading
{
    [Template("ui", "Popup/Popup_Loading")]
    static cPopupLoading Build() => Node.Make<cPopupLoading>().Having(new Blocker()).Set(loading => loading.With(
        Kit.Backdrop(Art.Ui("title/backdrop")).Tinted(Color.Hex(0x8a7cb4)),
        Kit.Rays(760).At(0, 170),
        Kit.Picture("public/logo").Scaled(0.8f).At(0, 170).Bobbing(),
        Kit.Sparkles(760, 320).At(0, 170),
        Kit.Label("loading.wait", 24).Pin(Anchor.Bottom, 0, 156),
        Kit.Gauge(620, 36, loading.slider_Loading = Kit.GaugeFill(Tone.Gold)).Pin(Anchor.Bottom, 0, 110)));
}
