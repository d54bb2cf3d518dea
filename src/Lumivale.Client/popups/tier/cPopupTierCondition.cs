/*
 * Shows a card for each tier, in two rows of four, with the level it needs. Build creates the
 * level labels and OnEnter fills them from the level table, in the lower row as well.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What each tier takes: a level, and for the highest a place in the ranking too.</summary>
[Popup("Popup_Tier_Condition")]
public sealed class cPopupTierCondition : cPopupBase
{
    /// <summary>
    /// In tier order, and as long as TierCount: index 0 belongs to tier 1. The word completes a
    /// language key, so it must match the key's spelling.
    /// </summary>
    static readonly string[] Conditions = ["IRON", "BRONZE", "SILVER", "GOLD", "PLATINUM", "DIAMOND", "MASTER", "CHALLENGER"];

    readonly Label[] levelTextList = new Label[cPopupTier.TierCount];

    public override void OnEnter(int param) => Init();

    public void Init()
    {
        foreach (var (i, text) in levelTextList.Index()) text.Text = $"{Tables.m_ref_level.GetTierNeedLevel((uint)i + 1)}";
    }

    /// <summary>
    /// The remainder gives the column and the whole division the row: index 5 stands at (1 - 1.5) *
    /// 252 = -126 across and 122 - 222 = -100 up.
    /// </summary>
    [Template("ui", "Popup/Popup_Tier_Condition")]
    static Node Build() => Kit.Dialog<cPopupTierCondition>("tier.conditions", (1080, 560), popup =>
    [
        .. Enumerable.Range(0, cPopupTier.TierCount).Select(i => popup.Condition(i).At((i % 4 - 1.5f) * 252, 122 - i / 4 * 222)),
        Kit.Note(UI_STRING.POPUP_TIER_CONDITION_TIP_MESSAGE, 21).Wide(960).At(0, -236),
    ]);

    // The upper row is reached by level, the lower one in the ranking.
    Image Condition(int index) => Kit.Card(index < 4 ? Tone.Blue : Tone.Red, 250, 222).With(
        Kit.Glow(160).At(-50, 36),
        Kit.Icon($"public/public_tier_{index + 1}_b", 120).At(-50, 36),
        Kit.Well(92, 48).At(60, 36).With(Kit.Across(3, Kit.Note("tier.level", 17).Snug(), levelTextList[index] = Kit.Figure(24).Snug())),
        Kit.Heading(cPopupTier.NameOf(index + 1), 27).Wide(214).At(0, -44),
        Kit.Note(Words.Raw(cLanguageManager.Get($"POPUP_TIER_CONDITION_RANKING_{Conditions[index]}")), 19).Wide(210).At(0, -78));
}
