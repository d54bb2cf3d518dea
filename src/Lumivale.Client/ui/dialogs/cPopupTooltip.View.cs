/*
 * Builds the tooltip: a tap area that closes it and, over that, a bubble with two alternative
 * contents, of which Show activates one.
 */
namespace Lumivale.Client;

public sealed partial class cPopupTooltip
{
    const float TextWidth = 340;

    [Template("ui", "Popup/Popup_Tooltip")]
    static cPopupTooltip Build() => Node.Make<cPopupTooltip>().Set(tooltip => tooltip.With(
        Kit.TapArea(tooltip.OnClick_Close),
        tooltip.tooltipObj = Kit.Down(0, Kit.Bubble(0, 0)
            .Having(new VerticalLayout { Fit = Fit.Both, Padding = new Insets(24, 20) })
            .With(
                tooltip.anchorMsg = Kit.Down(0, Paragraph(tooltip.text_desc, 22)),
                tooltip.anchorTitleMsg = Kit.Down(
                    6,
                    Paragraph(tooltip.text_title, 25).Tinted(Palette.Gold).Set(title => title.Bold = true),
                    Paragraph(tooltip.text_desc, 22))))
            .Pivoted(Anchor.BottomLeft).FadingIn()));

    /// <summary>
    /// Adds the new label to the given list while building. The description list thus ends up with
    /// two labels, one per content, and Show writes to both.
    /// </summary>
    static Label Paragraph(List<Label> receivers, float size) =>
        Kit.Body(TextWidth, 0, size).Having(new SizeFitter { Fit = Fit.Height }).Set(receivers.Add);
}
