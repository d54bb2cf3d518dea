/*
 * Builds the booster dialog as three cards in a row, one per type, above a button that leads to
 * the shop. Card does more than layout: it assigns the nodes, labels and switch of the
 * BoosterUIGroup it is given, and the popup's updates write to those without null checks.
 */
namespace Lumivale.Client;

public sealed partial class cPopupBooster
{
    const float CardWidth = 324, CardHeight = 410;

    [Template("ui", "Popup/Popup_Booster")]
    static Node Build() => Kit.Dialog<cPopupBooster>("booster.title", (1080, 560), popup =>
    [
        Kit.Across(14,
            Card(popup.wild, "wild", popup.OnClick_ActiveWild),
            Card(popup.freespin, "freespin", popup.OnClick_ActiveFreespin),
            Card(popup.jackpot, "jackpot", popup.OnClick_ActiveJackpot)).At(0, 24),
        Kit.InfoButton(UI_STRING.POPUP_BOOSTER_TOOLTIP).At(-468, -226),
        Kit.Note(UI_STRING.UI_TEXT_BOOSTER_DESC, 24).LeftAt(-432, -226, 580),
        Kit.Button(Tone.Gold, popup.OnClick_Buy, "booster.get", "glyph/shop").Sized(316, 70).At(338, -226),
    ], close: popup => popup.OnClick_Close());

    static Node Card(BoosterUIGroup row, string name, Action onClick)
    {
        var rays = Kit.Rays(300).At(0, 62);
        var outline = Kit.Highlight().Blinking();
        var time = Kit.Gauge(270, 38, row.sliderRemainTime = Kit.GaugeFill(), row.textRemainTime = Kit.Figure(22));
        // Rays, outline and time gauge belong to a running booster, and SetActive turns them on
        // and off together.
        row.anchorActiveList = [rays.Node, outline.Node, time.Node];

        // Lasts as long as PlayButtonEffect waits, two seconds, and ends at scale 1 and rotation
        // 0, so the still potion can take over without a jump.
        var swell = new Clip("booster_use", ButtonEffectSeconds)
            .Key(Channel.Scale, (0, 0.8f), (0.25f, 1.3f), (1.4f, 1.2f), (ButtonEffectSeconds, 1))
            .Key(Channel.Rotation, (0, 0), (0.3f, 12), (0.5f, -12), (0.7f, 8), (0.9f, -8), (1.2f, 0));
        // The potion is there twice at the same spot: imageBooster bobs in the normal state, the
        // copy in buttonEffect swells, and ShowButtonEffect shows one while hiding the other.
        return new Node(name).Sized(CardWidth, CardHeight).With(
            Kit.Picture($"booster/card_{name}"),
            outline,
            rays,
            Kit.Heading(Words.Raw(Boosters.NameOf(row.Type)), 28).Wide(280).At(0, 168),
            row.imageBooster = Potion(name).At(0, 58).Bobbing(4).Node,
            row.buttonEffect = Kit.Group(
                Kit.Glow(340),
                Potion(name).Having(ClipPlayer.Auto(swell)),
                Kit.StarBurst(30),
                Kit.Sparkles(260, 220, 24)).At(0, 58),
            time.At(0, -42),
            Kit.Body($"booster.{name}", 280, 54, 20).At(0, -93),
            Kit.TwoFacedButton(Tone.Go, onClick, "booster.use").Sized(230, 66).At(0, -158).Set(use => row.switchButton = use.Switch));
    }

    static Image Potion(string name) => Kit.Icon($"item/booster_{name}", 168);
}
