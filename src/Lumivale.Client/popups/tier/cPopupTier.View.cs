/*
 * Lays out the tier table: a striped row for each benefit, then a column for each tier on top. A
 * column carries two sets of empty labels, a bright and a pale one, and SetData later fills and
 * shows the one that fits the player's tier.
 */
namespace Lumivale.Client;

public sealed partial class cPopupTier
{
    const float LineHeight = 32;
    const float FirstLine = 104;
    const float ColumnWidth = 102;
    /// <summary>
    /// Tier 1 stands at -234 and tier 8 at -234 + 7 * 102 = 480.
    /// </summary>
    const float FirstColumn = -234;

    [Template("ui", "Popup/Popup_Tier")]
    static Node Build() => Kit.Dialog<cPopupTier>("tier.title", (1120, 560), popup =>
    [
        Kit.Button(Tone.Blue, OnClick_TierCondition, Kit.Label("tier.conditions", 21), "glyph/help").Sized(232, 60).At(-416, 170),
        .. Enumerable.Range(0, BenefitCount).Select(Benefit),
        .. Enumerable.Range(1, TierCount).Select(popup.Column),
    ]);

    static float LineY(int line) => FirstLine - line * LineHeight;

    static Solid Benefit(int line) => Solid.Of(Palette.Night.WithAlpha(line % 2 == 0 ? 0.45f : 0.18f))
        .Set(stripe => stripe.CornerRadius = 8).Sized(1068, LineHeight).At(0, LineY(line)).With(
            Kit.InfoButton(Words.Raw(cLanguageManager.Get($"POPUP_TIER_BENEFITS_ON_{line + 1}_TOOLTIP")), 29).At(-514, 0),
            Kit.Label(Words.Raw(cLanguageManager.Get($"POPUP_TIER_BENEFITS_ON_{line + 1}")), 18).LeftAt(-492, 0, 204));

    Node Column(int tier)
    {
        static Node Values(float size, Color color) => Kit.Group(Enumerable.Range(0, BenefitCount)
            .Select(line => Kit.Label(size: size).Wide(ColumnWidth - 12).At(0, LineY(line)).Tinted(color)));

        var column = new TierBenefites(Values(20, Palette.Gold), Values(18, Palette.Soft));
        var outline = Solid.Of(Color.Hex(0xd9822b, 0.35f)).Set(light => light.CornerRadius = 14)
            .Sized(ColumnWidth - 2, 492).At(0, -20).With(Kit.Highlight());
        // Both lists grow in the order the columns are built, so index 0 must be tier 1; SetData
        // finds the tier from the index.
        valueTextList.Add(column);
        outlineList.Add(outline.Node);
        return Kit.Group(
            outline,
            Kit.Icon($"public/public_tier_{tier}", 74).At(0, 184),
            Kit.Label(NameOf(tier), 17).Wide(ColumnWidth - 8).At(0, 136),
            column.anchorOn,
            column.anchorOff).At(FirstColumn + (tier - 1) * ColumnWidth, 0);
    }
}
