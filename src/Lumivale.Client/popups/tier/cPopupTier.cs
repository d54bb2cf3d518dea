/*
 * Fills the tier table from the tier data and lights the column of the player's tier. Build must
 * have added the columns to both lists before OnEnter calls SetData. Indexes count from 0 and
 * tiers from 1, so the code adds 1 wherever it goes from one to the other.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The table of the tiers and their benefits, with the player's own tier lit.</summary>
[Popup("Popup_Tier")]
public sealed partial class cPopupTier : cPopupBase
{
    public const int TierCount = 8;

    /// <summary>
    /// Has to agree with the fields listed in GetDesc: a line beyond them would get an empty text.
    /// </summary>
    const int BenefitCount = 12;

    readonly List<TierBenefites> valueTextList = [];
    readonly List<Node> outlineList = [];
    Action? onCloseCallback;

    public static Words NameOf(int tier) => Words.Raw(cLanguageManager.Get($"POPUP_TIER_NAME_{tier}"));

    /// <summary>A tier's benefit text, counted from 0.</summary>
    public static string GetDesc(cDataForm_REF_TIER form, int j) => new[]
    {
        form.m_benefits_on_1, form.m_benefits_on_2, form.m_benefits_on_3, form.m_benefits_on_4,
        form.m_benefits_on_5, form.m_benefits_on_6, form.m_benefits_on_7, form.m_benefits_on_8,
        form.m_benefits_on_9, form.m_benefits_on_10, form.m_benefits_on_11, form.m_benefits_on_12,
    }.ElementAtOrDefault(j) ?? "";

    public void Init(Action? on_close) => onCloseCallback = on_close;

    public override void OnEnter(int param) => SetData();

    public void SetData()
    {
        foreach (var (i, column) in valueTextList.Index())
        {
            bool isCurrent = i + 1 == Player.GetCalcTier;
            column.anchorOn.Active = outlineList[i].Active = isCurrent;
            column.anchorOff.Active = !isCurrent;
            // The outline and the label set are already switched by now, so a tier without a row
            // still lights up but keeps the texts it had.
            if (Tables.m_ref_tier.Get((uint)i + 1) is not { } form) continue;

            var shown = isCurrent ? column.anchorOn : column.anchorOff;
            // Labels were added line by line, so a child's position is its benefit's index.
            foreach (var (j, text) in shown.Children.Index()) text.Get<Label>()?.Text = GetDesc(form, j);
        }
    }

    public override void OnExit() => onCloseCallback?.Invoke();

    static void OnClick_TierCondition() => Popups.Show<cPopupTierCondition>();

    sealed record TierBenefites(Node anchorOn, Node anchorOff);
}
