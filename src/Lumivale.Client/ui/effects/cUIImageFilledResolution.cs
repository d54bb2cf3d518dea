namespace Lumivale.Client;

/// <summary>Fills an image less the wider the screen is than 16:9.</summary>
public sealed class cUIImageFilledResolution : Component
{
    const float DesignAspect = 16f / 9;

    public Image? target;
    public float baseFillAmount;
    public float rate = 1;

    protected override void OnEnabled()
    {
        target ??= Node.Get<Image>();
        var screen = Host.Current.ScreenSize;
        float extraWidth = Math.Max(screen.X / screen.Y - DesignAspect, 0);
        target?.Fill = baseFillAmount * (1 - extraWidth * rate);
    }
}
