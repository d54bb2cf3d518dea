namespace Lumivale.Client;

/// <summary>Shows one of two looks, such as a live and a grey button, or a selected and a resting tab.</summary>
public sealed class TwoFaced(Node on, Node off) : Component
{
    public Node On => on;
    public Node Off => off;

    /// <summary>The same pair, for a screen that holds it as a switch.</summary>
    public cUISwitch Switch { get; } = new(on, off);

    public bool IsOn
    {
        get => Switch.IsActive;
        set => Switch.SetActive(value);
    }
}
