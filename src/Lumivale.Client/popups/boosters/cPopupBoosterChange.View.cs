/*
 * Sets the running booster and its replacement side by side, above a cancel and a replace button.
 * Side builds both halves and assigns the texts of its group, while the pictures are passed in
 * because they differ: the old side holds three potions, of which SetData shows the one for its
 * type, and the new side a single icon taken from the item.
 */
namespace Lumivale.Client;

public sealed partial class cPopupBoosterChange
{
    const float PotionSize = 132;

    [Template("ui", "Popup/Popup_Booster_Change")]
    static Node Build() => Kit.Dialog<cPopupBoosterChange>("booster.title", (820, 540), change =>
    [
        Side(change.oldBooster, Tone.Blue, "booster.running", change.oldBooster.sliderRemainTime = Kit.GaugeFill(),
            change.oldBooster.anchorWild = Kit.Icon("item/booster_wild", PotionSize).Node,
            change.oldBooster.anchorFreespin = Kit.Icon("item/booster_freespin", PotionSize).Node,
            change.oldBooster.anchorJackpot = Kit.Icon("item/booster_jackpot", PotionSize).Node).At(-204, 72),
        Kit.Picture("booster/arrow").At(0, 72).Pulsing(0.06f),
        Side(change.newBooster, Tone.Gold, "booster.new", Kit.GaugeFill(),
            Kit.Rays(220),
            change.newBooster.imageIcon = Kit.Icon(PotionSize)).At(204, 72),
        Kit.Body(UI_STRING.POPUP_BOOSTER_CHANGE_CHECK, 740, 76, 24).At(0, -120),
        Kit.Button(Tone.Blue, change.OnClick_Close, UI_STRING.POPUP_BASE_CANCEL_BUTTON).Named("Cancel").At(-136, -208),
        Kit.Button(Tone.Go, change.OnClick_Use, "booster.replace").At(136, -208),
    ], close: change => change.OnClick_Close());

    /// <summary>
    /// The gauge starts at 1. Only the old side keeps its fill, in sliderRemainTime, to follow the
    /// time left; the new side stays full.
    /// </summary>
    static Image Side(BoosterUIGroup group, Tone tone, Words heading, Image fill, params IPart[] picture) => Kit.Card(tone, 290, 290).With(
        Kit.Group(picture).At(0, 22),
        Kit.Label(heading, 21).Wide(250).At(0, 110),
        group.textName = Kit.Heading(size: 25).Wide(250).At(0, -62),
        Kit.Gauge(236, 38, fill, group.textRemainTime = Kit.Figure(22)).Set(bar => bar.Value = 1)
            .At(0, -104));
}
