/*
 * Builds the silver roulette's screen from the shared Layout and adds tinted wheel art for each
 * tier, a buy button with a price label and a panel with the highest gold prize. The price stays
 * blank until the popup's Init sets it.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPopupRouletteSilver
{
    /// <summary>The colour of every second segment, by tier.</summary>
    static readonly uint[] TierColors = [0x4ad8ff, 0xff9a3c, 0x9ab8ff, 0xffc82a, 0x2ae8c0, 0x7ae0ff, 0xd05cff, 0xff4a66];

    [Template("ui", "Popup/Popup_Roulette_Silver")]
    static Node Build() => Kit.Screen<cPopupRouletteSilver>(popup =>
    {
        // The pictures keep the order of TierColors, because ShowOwnTier shows the one at index
        // tier - 1. They must exist before Layout places them on the wheel.
        popup.objTierRouletteList.AddRange(TierColors.Select(color => Kit.Picture("roulette/accents").Tinted(Color.Hex(color)).Node));
        var cash = popup.spinButtonGroup.cash;
        cash.anchor = SpinButton(Tone.Buy, popup.OnClick_Spin, cash.text_value = Kit.Figure(44)).Node;
        return popup.Layout("silver", popup.objTierRouletteList, popup.TopPrize(), cash.anchor, popup.OnClick_Spin, popup.OnClick_Close);
    });

    Image TopPrize()
    {
        int tier = Player.GetCalcTier;
        // DefaultIfEmpty turns a wheel without gold lines into a best prize of 0, where Max alone
        // would throw.
        uint best = WheelFace.Lines(rouletteRefNO, tier).Where(WheelFace.IsGold).Select(line => line.m_item_max_cnt).DefaultIfEmpty().Max();
        return Kit.Picture("roulette/showcase").With(
            Kit.Icon($"public/public_tier_{tier}_b", 150).At(-130, 30).Bobbing(4),
            Kit.Heading("roulette.top_prize", 28).Wide(240).At(76, 66),
            Kit.Amount(50, GlobalUtil.getValueWithCommaToString(best)).Wide(244).At(72, 12),
            Kit.Divider(380).At(0, -52),
            Kit.Body("roulette.tier_hint", 390, 56, 19).At(0, -90));
    }
}
