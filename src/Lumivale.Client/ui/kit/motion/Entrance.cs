namespace Lumivale.Client;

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
