/*
 * Builds a dimmed screen with the bet list in a frame on a movable anchor; a tap on the area
 * outside closes it.
 */
namespace Lumivale.Client;

public sealed partial class cPopupSlotBetting
{
    /// <summary>
    /// The inner group carries the pop-in, so the animation does not act on the anchor that Init
    /// positions.
    /// </summary>
    [Template("ui", "Popup/Popup_SlotBetting")]
    static Node Build() => Kit.Screen<cPopupSlotBetting>(popup =>
    [
        Kit.TapArea(popup.OnClick_Close).Named("Outside"),
        popup.anchor = Kit.Group(Kit.Group(
            Kit.Picture("kit/pointer"),
            Kit.Frame(452, 468).At(78, 252).Having(new Blocker()).With(
                popup.scrollview = Kit.RecyclingList<cUISlotBettingController, SlotBettingCellData>(
                    (428, 404), cUISlotBettingListItem.Build, cUISlotBettingListItem.RowHeight, spacing: 4).At(0, -18),
                Kit.Title(Kit.Heading(UI_STRING.UI_TEXT_BETTING_AMOUNT, 27), 400),
                Kit.CloseButton(popup.OnClick_Close))).PoppingIn()),
    ], dim: 0.45f);
}
