namespace Lumivale.Client;

/// <summary>A small gauge of a reel pack: it sets the width of its bar.</summary>
public sealed class cUIGameSlider : Component
{
    public Node? target;
    public float maxWidth;

    public float Value
    {
        get;
        set
        {
            field = value;
            target?.Width = maxWidth * Math.Clamp(value, 0, 1);
        }
    }
}
