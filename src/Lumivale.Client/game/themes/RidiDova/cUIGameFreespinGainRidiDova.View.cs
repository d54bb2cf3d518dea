/*
 * Builds the panel that covers the screen when free spins are won, layered from the backdrop up to
 * the confetti. While building, it fills the fields through which ShowChangeSymbol later sets the
 * two pictures, or hides their whole group, caption included, when there is no pair.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainRidiDova
{
    const float Beat = RidiDovaLook.Beat;

    [Template(RidiDovaLook.Bundle, "effect/FreeSpin_gain")]
    static Node Build()
    {
        // The panel is made before its children because the expressions below assign its fields
        // while the arguments of With are being evaluated.
        var panel = Node.Make<cUIGameFreespinGainRidiDova>().Stretch().Having(new Blocker());
        return panel.With(
            Image.Of(Art.Slot("backdrop_free")),
            Kit.Dimmer(0.45f),
            RidiDovaLook.Spotlights(Palette.Light),
            Kit.Rays(760).At(-440, 0),
            Image.Of(Art.Slot("guitarist")).Pivoted(Anchor.Bottom).At(-440, -290).Swaying(3, Beat * 2).PoppingIn(0.5f),
            Image.Of(Art.Slot("free_spins")).At(140, 190).PoppingIn(0.3f),
            panel.anchorChangeSymbols = Kit.Group(
                Screen(panel.image_changeSymbol_1 = Kit.Icon(150)).At(-280, 0).PoppingIn(0.2f, Beat),
                Screen(panel.image_changeSymbol_2 = Kit.Icon(150)).At(-78, 0).PoppingIn(0.2f, Beat * 2),
                Image.Of(Art.Slot("becomes")).At(80, 0).PoppingIn(0.2f, Beat * 3),
                Kit.Group(Kit.Rays(420), Kit.Icon(Art.Slot("wild_2"), 220).Pulsing(0.04f, Beat)).At(256, 0).PoppingIn(0.2f, Beat * 3),
                Kit.Well(740, 64, Kit.Heading("rididova.change", 28)).At(-4, -170).FadingIn(Beat * 3)).At(140, 0),
            Kit.Confetti()).FadingIn().Node;
    }

    static Image Screen(Image symbol) => Image.Of(Art.Slot("screen")).With(symbol);
}
