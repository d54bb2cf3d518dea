namespace Lumivale.Client;

/// <summary>Switches a node off a set time after its own was switched on.</summary>
public sealed class cAutoHide : Component
{
    const float Idle = -1;

    /// <summary>The node to hide; its own when none is set.</summary>
    public Node? targetObject;
    public float hideTime = 1;

    float currentHideTime = Idle;

    public void Play()
    {
        if (targetObject is null) return;
        currentHideTime = Math.Max(hideTime, 0);
        targetObject.Active = true;
    }

    protected override void OnCreated() => targetObject ??= Node;

    protected override void OnEnabled() => Play();

    protected override void OnUpdate()
    {
        if (currentHideTime == Idle) return;
        currentHideTime -= Time.Delta;
        if (currentHideTime > 0) return;
        currentHideTime = Idle;
        targetObject?.Active = false;
    }
}
