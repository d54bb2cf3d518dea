namespace Lumivale.Client;

/// <summary>Countdowns that can be written every frame: the text is made anew only when the seconds change.</summary>
public static class TimeLabels
{
    public static void ShowTime(this Label label, int seconds)
    {
        var shown = label.Node.GetOrAdd<ShownTime>();
        if (shown.Seconds != seconds) (shown.Seconds, shown.Text) = (seconds, GlobalUtil.ConvertTimeText(seconds));
        label.Text = shown.Text;
    }

    sealed class ShownTime : Component
    {
        public int? Seconds;
        public string Text = "";
    }
}
