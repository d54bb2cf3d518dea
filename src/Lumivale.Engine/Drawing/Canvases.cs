namespace Lumivale.Engine;

/// <summary>Gives the nodes below it a place in the one order that decides both drawing and input. Higher is in front.</summary>
public sealed class SortingCanvas : Component
{
    public int Order { get; set; }
}

/// <summary>Fades, or takes out of the pointer's reach, its node and all below it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesInput { get; set; } = true;
}

/// <summary>Clips drawing and input of its node and all below it to the node's upright bounds.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}

/// <summary>An invisible rectangle that takes the pointer, so that nothing behind it does.</summary>
public sealed class Blocker : Component, IPointerTarget;
