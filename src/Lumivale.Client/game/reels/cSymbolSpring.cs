namespace Lumivale.Client;

/// <summary>Pulls a cell that overshot its place back to it.</summary>
public sealed class cSymbolSpring : Component
{
    Vector2 target;
    float strength = 10;
    Action? onFinished;

    public static void Begin(Node cell, Vector2 target, float strength, Action onFinished)
    {
        var spring = cell.GetOrAdd<cSymbolSpring>();
        (spring.target, spring.strength, spring.onFinished) = (target, strength, onFinished);
        spring.Enabled = true;
    }

    /// <summary>Ends a running spring at its target, without calling back.</summary>
    public void Snap()
    {
        if (Enabled) Node.Position = target;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        Node.Position = Vector2.Lerp(Node.Position, target, GlobalUtil.SpringLerp(strength, Time.Delta));
        if (Vector2.DistanceSquared(Node.Position, target) >= 0.01f) return;
        Snap();
        onFinished?.Invoke();
    }
}
