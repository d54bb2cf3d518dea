/*
 * Builds the tutorial overlay: a dark mask with a hole, a highlight, two placements of the speaker
 * with her speech box, and two pointing hands. The parts go into fields for the rest of the class
 * to move and fill. A press in the hole goes to OnClick_Focus, and one on the tap area behind goes
 * to OnClick_BG.
 */
namespace Lumivale.Client;

public sealed partial class cPopupTutorialMessage
{
    /// <summary>
    /// The four dark sides hang on the hole and move with it, so they must reach past the screen's
    /// edges wherever it stands. The left and right ones are this tall too, which covers the
    /// corners.
    /// </summary>
    const float MaskReach = 6000;
    const float BoxWidth = 620, BoxHeight = 164;

    static readonly Color Shade = Palette.Night.WithAlpha(0.7f);
    /// <summary>
    /// Puts the hole 2000 below its normal place. The upper side still reaches 6000 up from there,
    /// so the screen stays dark with no hole in view.
    /// </summary>
    static readonly Vector2 OffScreen = new(0, -MaskReach / 3);

    /// <summary>
    /// The left hand is the right one mirrored, so a change to Hand shows in both.
    /// </summary>
    [Template("ui", "Popup/Popup_Tutorial")]
    static cPopupTutorialMessage Build() => Node.Make<cPopupTutorialMessage>().Stretch().Set(overlay => overlay.With(
        Kit.TapArea(overlay.OnClick_BG),
        overlay.rectMaskFocus = overlay.CutOut().At(OffScreen),
        overlay.rectFocus = Kit.Group(Kit.Highlight().Blinking(0.55f, 1)).At(OffScreen),
        overlay.anchorLeftBottom = Placement(1, out overlay.rectLeftBottomTextBox, out overlay.text_leftBottomMessage)
            .Pin(Anchor.BottomLeft, 150, 160),
        overlay.anchorRightTop = Placement(-1, out overlay.rectRightTopTextBox, out overlay.text_rightTopMessage)
            .Pin(Anchor.TopRight, -150, -214),
        overlay.rectHandRight = Hand(),
        overlay.rectHandLeft = Hand().Scaled(-1, 1)));

    /// <summary>The hole is the node itself; the darkness hangs on its four sides.</summary>
    Node CutOut() => new Node("Focus").Having(new Button(OnClick_Focus)).With(
        Kit.Picture("tutorial/corners").Tinted(Shade).Stretch(),
        Solid.Of(Shade).Pivoted(Anchor.Right).Pin(Anchor.Left).Sized(MaskReach, MaskReach),
        Solid.Of(Shade).Pivoted(Anchor.Left).Pin(Anchor.Right).Sized(MaskReach, MaskReach),
        Solid.Of(Shade).Bar(Anchor.Top, MaskReach).Pivoted(Anchor.Bottom),
        Solid.Of(Shade).Bar(Anchor.Bottom, MaskReach).Pivoted(Anchor.Top));

    /// <param name="facing">1 when Sally speaks to the right, -1 to the left.</param>
    static Node Placement(int facing, out Node box, out Label text)
    {
        // The side the speaker is on. The box is pivoted there, so it extends away from her: from
        // 140 to the right when facing is 1, from -140 to the left when it is -1.
        var near = facing > 0 ? Anchor.Left : Anchor.Right;
        // Made before the box that contains it. It stretches to the box less the insets, so its
        // own size of 0 does not matter.
        text = Kit.Body(0, 0, 25).Tinted(Palette.Ink).Stretch(new Insets(38, 34, 50, 22))
            .Set(label => (label.Align, label.VAlign, label.Bold) = (TextAlign.Left, VerticalAlign.Top, true));
        // The tail is mirrored by facing, but the box is not, as that would turn the writing
        // round.
        box = Kit.Picture("tutorial/speech").Sized(BoxWidth, BoxHeight).Pivoted(near).At(facing * 140, -40).PoppingIn(0.6f, 0.25f).With(
            Kit.Picture("tutorial/tail").Pin(near, facing * -3, 10).Scaled(facing, 1),
            Kit.Picture("tutorial/name").Pin(near with { Y = 1 }, facing * 104, -6).With(Kit.Label("tutorial.guide", 21).Wide(110)),
            text,
            Kit.Picture("kit/pointer").Pin(Anchor.BottomRight, -40, 36).Bobbing(3, 0.8f)).Node;
        // The box comes last so that it lies over the glow and the speaker.
        return Kit.Group(
            Kit.Picture("kit/glow").Tinted(Shade).Sized(1700, 700).At(facing * 260, -30).FadingIn(),
            Kit.Group(Kit.Picture("tutorial/sally").Scaled(facing, 1).Bobbing(5), Kit.Sparkles(260, 280, 3)).PoppingIn(0.5f),
            box);
    }

    // The picture turns about its fingertip, which is where the node is put.
    static Node Hand() => Kit.Group(
        Kit.Glow(90, Palette.Light.WithAlpha(0.35f)).Pulsing(0.3f, 0.8f),
        Kit.Group(Kit.Picture("kit/hand").At(16, -66).Bobbing(9, 0.8f)).Rotated(32));
}
