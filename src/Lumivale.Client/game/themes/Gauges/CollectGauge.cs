namespace Lumivale.Client;

/// <summary>A gauge of collected symbols. It glides to each new count, with a traveller riding on the end of its bar.</summary>
public sealed class CollectGauge : Component
{
    const float ANIM_TIME = 1;
    const float Resting = -1;

    public cUIGameSlider slider_SymbolCount = null!;
    public int symbolCountMax;

    /// <summary>The traveller's looks while the bar moves and while it rests, where it has two.</summary>
    public Node? anchorMoving, anchorResting;

    float startSliderValue, targetSliderValue;
    float animStartTime = Resting;

    /// <summary>A gauge whose bar grows to the right, from half its length left of the centre.</summary>
    public static CollectGauge Along(float length, Image bar, params IEnumerable<IPart> riders) => Node.Make<CollectGauge>().Set(gauge =>
    {
        gauge.slider_SymbolCount = gauge.Node.Add(new cUIGameSlider { target = bar.Node, maxWidth = length });
        gauge.With(bar.Pivoted(Anchor.Left).At(-length / 2, 0).With(Kit.Group(riders).Pin(Anchor.Right)));
    });

    /// <summary>An empty gauge is shown at once.</summary>
    public void SetCount(int count)
    {
        targetSliderValue = Math.Clamp((float)count / Math.Max(symbolCountMax, 1), 0, 1);
        startSliderValue = slider_SymbolCount.Value;
        if (count > 0) SetStartTime(Time.Now);
        else Arrive();
    }

    protected override void OnUpdate()
    {
        if (animStartTime == Resting) return;
        float progress = (Time.Now - animStartTime) / ANIM_TIME;
        if (progress < 1) slider_SymbolCount.Value = float.Lerp(startSliderValue, targetSliderValue, progress);
        else Arrive();
    }

    void Arrive()
    {
        slider_SymbolCount.Value = targetSliderValue;
        SetStartTime(Resting);
    }

    void SetStartTime(float time)
    {
        animStartTime = time;
        anchorMoving?.Active = time != Resting;
        anchorResting?.Active = time == Resting;
    }
}
