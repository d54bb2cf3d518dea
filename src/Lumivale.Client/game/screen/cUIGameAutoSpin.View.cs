/*
 * Builds the node trees for the auto-spin control and for one row of its list. The control's Build
 * stores a row template and makes two sibling groups, the list and the stop button. The rows come
 * later, when Init instantiates the template once per count.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameAutoSpin
{
    internal static cUIGameAutoSpin Build() => Node.Make<cUIGameAutoSpin>().Set(auto =>
    {
        auto.spinItemTemplate = new Template("AutoSpinItem", cUIGameAutoSpinItem.Build);
        // The tap area reaches 3000 units past the group, so a tap beside the list runs OnClick_BG
        // and closes it.
        auto.anchorList = Kit.Group(
            Kit.TapArea(auto.OnClick_BG).Stretch(-3000),
            auto.image_Background = Kit.Bubble(210, 0).Pivoted(Anchor.Bottom).At(9, -25).Having(new Blocker()).With(
                Kit.Ribbon(Kit.Heading("game.auto_spin", 22), 290).Pin(Anchor.Top, 0, 16).Scaled(0.85f))).At(-9, 84);
        auto.anchorStop = Kit.Pressable(Kit.Picture("game/spin_stop"), auto.OnClick_Stop).With(
            Kit.Figure(30, Caption.Get("game.stop")).Wide(200).At(0, 18),
            auto.text_autoSpinCount = Kit.Figure(26).Wide(200).At(0, -21),
            auto.image_Infinity = Kit.Picture("game/infinity").At(0, -21)).Node;
        auto.With(auto.anchorList, auto.anchorStop);
    });
}

public sealed partial class cUIGameAutoSpinItem
{
    internal static Node Build()
    {
        // The row object exists before its button because the button's callback is bound to it.
        var item = new cUIGameAutoSpinItem();
        return Kit.Button(Tone.Blue, item.OnClick_Spin).Sized(186, 48).Having(item).With(
            item.text_SpinCount = Kit.Figure(24).Stretch(8),
            item.image_UntilBonus = Kit.Group(
                Kit.Picture("game/infinity").At(-58, 0).Scaled(0.8f),
                Kit.Label("game.until_feature", 17).Wide(108).At(24, 1))).Node;
    }
}
