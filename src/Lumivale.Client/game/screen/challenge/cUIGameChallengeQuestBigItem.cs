/*
 * Shows one mission as a row with name, counts, gauge and percentage. Build lays the parts out and
 * keeps those that change, and UpdateUI fills them from the progress of a zero-based mission
 * index. A running and a finished gauge share one place, and only one of them is active.
 */
namespace Lumivale.Client;

/// <summary>A mission on the unfolded challenge widget: its name, its counts and its gauge.</summary>
public sealed class cUIGameChallengeQuestBigItem : Component
{
    Node anchorIncomplete = null!;
    Node anchorComplete = null!;
    Label text_questName = null!;
    Label text_curCount = null!;
    Label text_endCount = null!;
    Label text_percent = null!;
    Slider slider_bar = null!;
    Slider slider = null!;

    public void UpdateUI(int idx)
    {
        var progress = MissionProgress.Of(idx);
        (anchorComplete.Active, anchorIncomplete.Active) = (progress.IsComplete, !progress.IsComplete);
        text_curCount.Text = GlobalUtil.ConvertKMBFormat(progress.Count);
        text_endCount.Text = GlobalUtil.ConvertKMBFormat(progress.Target);
        text_questName.Text = cGlobalInfo.Instance.challengeQuestInfo.GetQuestName(idx);
        // Both gauges take the value, whichever is showing: 30 of 40 fills them to 0.75 and the
        // label reads 75%.
        slider_bar.Value = slider.Value = progress.Share;
        text_percent.Text = progress.Percent;
    }

    /// <summary>
    /// The percentage hangs on the item itself, outside both gauge groups, so it stays up when they
    /// change over.
    /// </summary>
    internal static cUIGameChallengeQuestBigItem Build() => Node.Make<cUIGameChallengeQuestBigItem>().Set(item => item.With(
        item.text_questName = Kit.Label(size: 18).LeftAt(-172, 14, 200),
        Kit.Across(3,
            item.text_curCount = Kit.Label(size: 17).Tinted(Palette.Gold).Snug(),
            Kit.Label(Words.Raw("/"), 17).Snug(),
            item.text_endCount = Kit.Label(size: 17).Snug()).Pivoted(Anchor.Right).At(172, 14),
        item.anchorIncomplete = Kit.Group(item.slider_bar = Kit.Gauge(352, 26)).At(0, -12),
        item.anchorComplete = Kit.Group(item.slider = Kit.Gauge(352, 26, Tone.Go), Kit.Glyph("check", 22).At(156, 0)).At(0, -12),
        item.text_percent = Kit.Figure(13).Wide(80).At(0, -12)));
}
