/*
 * Shows one message in a bubble that SetData fills and then animates with a coroutine, which moves
 * the anchor between two heights, fades it out near the end and closes the popup.
 */
namespace Lumivale.Client;

/// <summary>A short message that rises, fades and closes by itself.</summary>
[Popup("Popup_Toast")]
public sealed partial class cPopupToast : cPopupBase
{
    public Node tr_anchor = null!;
    public Label text_message = null!;
    public float from_pos_y = 73;
    public float to_pos_y = 100;
    public float directing_time = 1;
    public float start_fade_out_time_ratio = 0.7f;

    public void SetData(string message)
    {
        // Capped at 1: with a directing_time of 1 the fade is then never reached, nor its zero
        // divisor.
        start_fade_out_time_ratio = Math.Min(start_fade_out_time_ratio, 1);
        text_message.Text = message;
        Run(RiseAndFade(tr_anchor.Get<Group>()!));
    }

    IEnumerator<Wait> RiseAndFade(Group canvas_group)
    {
        canvas_group.Alpha = 1;
        for (float time = 0; time < directing_time; time += Time.Delta)
        {
            tr_anchor.LocalPosition = tr_anchor.LocalPosition with { Y = float.Lerp(from_pos_y, to_pos_y, time / directing_time) };
            // With the defaults, alpha is still 1 at 0.7 and down to 0.5 at 0.85.
            if (time > start_fade_out_time_ratio)
                canvas_group.Alpha = 1 - (time - start_fade_out_time_ratio) / (directing_time - start_fade_out_time_ratio);
            yield return Wait.Frame;
        }
        Close();
    }
}
