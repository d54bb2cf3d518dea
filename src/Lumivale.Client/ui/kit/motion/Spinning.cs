namespace Lumivale.Client;

/// <summary>Turns a node at a steady pace.</summary>
sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.UnscaledDelta) % 360;
}
