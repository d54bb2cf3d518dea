namespace Lumivale.Client;

public sealed partial class cPopupRewardResult
{
    const float HintY = -318;

    [Template("ui", "Popup/Popup_RewardResult")]
    static Node Build() => Kit.Screen<cPopupRewardResult>(dim: 0.9f, content: popup =>
    [
        // The cards lie inside the touch area, so that a tap on a row that scrolls still reaches it.
        Kit.TapArea(popup.OnClick_TouchArea).With(
            popup.anchorReward = Kit.Group(
                // The hint stands where the popup beneath has its buttons, which would show through the dimming.
                Kit.Picture("kit/glow").Tinted(Palette.Night).Sized(2600, 700).At(0, HintY),
                Kit.Rays(1000).At(0, 150),
                popup.rows = RewardRows.Build().At(0, -30),
                popup.objGetRewardImage = Kit.Picture("reward/title_reward").At(0, 222).PoppingIn(0.4f).Pulsing(0.02f).Node,
                popup.objPurchaseImage = Kit.Picture("reward/title_purchase").At(0, 222).PoppingIn(0.4f).Pulsing(0.02f).Node,
                Kit.Sparkles(760, 200, perSecond: 10).At(0, 222),
                Kit.CoinBurst(24).At(0, 150),
                Kit.Label(UI_STRING.POPUP_ITEM_GET_END_DESC_MESSAGE, 24).Wide(700).At(0, HintY).Blinking()).Stretch().Hidden(),
            popup.anchorBox = Kit.Group(Kit.Rays(900), Kit.Sparkles(520, 440, perSecond: 14))
                .With(popup.boxes = [Box(1), Box(2), Box(3)]).Hidden()),
        popup.objBonusButton = Kit.Button(Tone.Go, popup.OnClick_BonusButton, UI_STRING.UI_TEXT_REWARD_PLUS, "glyph/video")
            .Sized(380, 80).At(0, -248).Hidden().Node,
        popup.objCloseButton = Kit.CloseButton(popup.OnClick_TouchArea).At(-56, -56).Node,
    ]);

    static Node Box(int number) => Kit.Picture($"reward/box_{number}").PoppingIn(0.3f).Swaying(7, 0.3f).Bobbing(8, 0.5f).Node;
}
