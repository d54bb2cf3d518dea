namespace Lumivale.Client;

/// <summary>Moves a node to and fro about the pose that it had on its first frame.</summary>
sealed class IdleMotion(float seconds, Action<Node, IdleMotion.Pose, float> apply) : Component
{
    Pose rest;
    float elapsed;

    public readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation);

    protected override void OnStarted() => rest = new(Node.Position, Node.Scale, Node.Rotation);

    protected override void OnUpdate()
    {
        elapsed = (elapsed + Time.UnscaledDelta) % seconds;
        apply(Node, rest, MathF.Sin(elapsed / seconds * MathF.Tau));
    }
}

sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.UnscaledDelta) % 360;
}

/// <summary>Fades a node in each time it is shown, growing it from a share of its size.</summary>
sealed class Entrance(float fromScale, float delay) : Component
{
    const float FadeSeconds = 0.14f;
    const float GrowSeconds = 0.24f;

    Vector2 fullScale;

    protected override void OnCreated() => fullScale = Node.Scale;

    protected override void OnEnabled()
    {
        Node.GetOrAdd<Group>().Alpha = 0;
        Tween.Fade(this, 1, FadeSeconds).After(delay);
        if (fromScale == 1) return;
        Node.Scale = fullScale * fromScale;
        Tween.Scale(this, fullScale, GrowSeconds).Eased(Ease.OutBack).After(delay);
    }
}

sealed class SelfHiding(float seconds) : Component
{
    float left;

    protected override void OnEnabled() => left = seconds;

    protected override void OnUpdate()
    {
        if ((left -= Time.Delta) <= 0) Node.Active = false;
    }
}
