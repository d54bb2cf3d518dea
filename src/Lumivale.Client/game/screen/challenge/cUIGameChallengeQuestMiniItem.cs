/*
 * Shows one mission as a small gauge: Build makes a running and a finished version in the same
 * place, and UpdateUI picks one by the mission's progress.
 */
namespace Lumivale.Client;

/// <summary>A mission on the folded challenge widget: only its gauge.</summary>
public sealed class cUIGameChallengeQuestMiniItem : Component
{
    Node anchorIncomplete = null!;
    Node anchorComplete = null!;
    Label text_percent = null!;
    Slider slider = null!;

    public void UpdateUI(int idx)
    {
        var progress = MissionProgress.Of(idx);
        (anchorComplete.Active, anchorIncomplete.Active) = (progress.IsComplete, !progress.IsComplete);
        // The finished gauge was set to 1 in Build and has no percentage, so nothing is left to
        // write.
        if (progress.IsComplete) return;
        slider.Value = progress.Share;
        text_percent.Text = progress.Percent;
    }

    internal static cUIGameChallengeQuestMiniItem Build() => Node.Make<cUIGameChallengeQuestMiniItem>().Set(item => item.With(
        item.anchorIncomplete = Kit.Group(item.slider = Kit.Gauge(104, 31, Tone.Blue, item.text_percent = Kit.Figure(15))),
        item.anchorComplete = Kit.Gauge(104, 31, Tone.Go).Set(full => full.Value = 1).With(Kit.Glyph("check", 26).PoppingIn(3)).Node));
}
