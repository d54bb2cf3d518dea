/*
 * Builds the royal opening dialog: a throne and two perks that stay visible, beside two groups of
 * which OnEnter shows one. The opened group confirms that the royal time is running. The closed
 * group has the coin gauge and again two variants, one with a working open button and one with a
 * disabled button, chosen by whether the coins suffice.
 */
namespace Lumivale.Client;

public sealed partial class cPopupRoyalJackpotOpen
{
    const int OpenMarker = 50301;
    /// <summary>
    /// GaugeY keeps the gauge, its coin icon and the count on one line. ButtonY puts the confirm
    /// button and both open buttons in the same spot, whichever group is active.
    /// </summary>
    const float GaugeY = -62, ButtonY = -180;

    [Template("ui", "Popup/Popup_JackpotTime_Open")]
    static Node Build() => Kit.Dialog<cPopupRoyalJackpotOpen>("royal.title", (940, 500), popup =>
    [
        Kit.Picture("win/throne").At(-262, -16).With(Kit.Sparkles(320, 380)),
        Kit.Group(
            Perk("win/perk_multiplier", "royal.all_wins").At(0, 146),
            Perk("win/perk_crown", "royal.pools").At(0, 52),
            popup.anchorOpened = Kit.Group(
                Kit.Glow(420, Color.Hex(0xb45cff)).Scaled(1.2f, 0.4f).At(0, -72).Blinking(),
                Kit.Heading(UI_STRING.JACKPOT_TIME_ONGOING_MESSAGE, 32).Wide(480).At(0, -72),
                Kit.Button(Tone.Go, popup.OnClick_Close, UI_STRING.POPUP_BASE_OK_BUTTON).Named("Confirm").At(0, ButtonY)),
            popup.anchorClosed = Kit.Group(
                popup.gauge = Kit.Gauge(420, 46, Tone.Plum).At(20, GaugeY),
                Kit.Icon("item/item_royalcoin", 88).At(-196, GaugeY),
                popup.anchorEnough = Kit.Group(
                    Ratio(popup.text_EnoughCount = Kit.Figure(30), popup.text_EnoughCountMax = Kit.Figure(30)),
                    Kit.Note("royal.ready").Wide(480).At(0, -118),
                    Kit.Button(Tone.Go, popup.OnClick_Open, "royal.open").Sized(280, 76).At(0, ButtonY).Set(MarkForTutorial)),
                popup.anchorNotEnough = Kit.Group(
                    Ratio(popup.text_NotEnoughCount = Kit.Figure(30), popup.text_NotEnoughCountMax = Kit.Figure(30)),
                    Kit.Note(UI_STRING.TOOLTIP_MESSAGE_SLOTMACHINE_ROYAL_GET_BONUS).Wide(480).At(0, -118),
                    Kit.Button(Tone.Disabled, null, "royal.open").Sized(280, 76).At(0, ButtonY).Set(face => face.Interactable = false))))
            .At(186, 0),
    ], close: popup => popup.OnClick_Close());

    static Image Perk(string icon, Words text) =>
        Kit.Row(490, 86).With(Kit.Picture(icon).At(-192, 0), Kit.Body(text, 360, 72, 24).LeftAt(-132, 0, 360));

    /// <summary>
    /// Lays out "count / max" over the gauge. Each closed variant has its own pair of labels, and
    /// OnEnter writes the same numbers to both pairs.
    /// </summary>
    static Node Ratio(Label count, Label max) => Kit.Across(6, count.Snug(), Kit.Figure(30, "/").Snug(), max.Snug()).At(24, GaugeY);

    /// <summary>
    /// Gives the tutorial a target to point at. The focus of 300 by 96 is 10 larger on each side
    /// than the 280 by 76 button.
    /// </summary>
    static void MarkForTutorial(Button button) =>
        button.Having(new cUITutorialObject { idx = OpenMarker, focusSize = new(300, 96), targetButton = button });
}
