using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What each tier takes: a level, and for the highest a place in the ranking too.</summary>
[Popup("Popup_Tier_Condition")]
public sealed class cPopupTierCondition : cPopupBase
{
    static readonly string[] Conditions = ["IRON", "BRONZE", "SILVER", "GOLD", "PLATINUM", "DIAMOND", "MASTER", "CHALLENGER"];

    readonly Label[] levelTextList = new Label[cPopupTier.TierCount];

    public override void OnEnter(int param) => Init();

    public void Init()
    {
        foreach (var (i, text) in levelTextList.Index()) text.Text = $"{Tables.m_ref_level.GetTierNeedLevel((uint)i + 1)}";
    }

    [Template("ui", "Popup/Popup_Tier_Condition")]
    static Node Build() => Kit.Dialog<cPopupTierCondition>("tier.conditions", (1040, 540), popup =>
    [
        .. Enumerable.Range(0, cPopupTier.TierCount).Select(i => popup.Condition(i).At(i < 4 ? -244 : 244, 162 - i % 4 * 98)),
        Kit.Note(UI_STRING.POPUP_TIER_CONDITION_TIP_MESSAGE, 21).Wide(940).At(0, -222),
    ]);

    Image Condition(int index) => Kit.Row(480, 96).With(
        Kit.Icon($"public/public_tier_{index + 1}", 80).At(-186, 1),
        Kit.Heading(cPopupTier.NameOf(index + 1), 25).LeftAt(-134, 17, 240),
        Kit.Note(Words.Raw(cLanguageManager.Get($"POPUP_TIER_CONDITION_RANKING_{Conditions[index]}")), 19).LeftAt(-134, -16, 250),
        Kit.Well(100, 48).At(172, 1).With(Kit.Across(3, Kit.Note("tier.level", 17).Snug(), levelTextList[index] = Kit.Figure(22).Snug())));
}
