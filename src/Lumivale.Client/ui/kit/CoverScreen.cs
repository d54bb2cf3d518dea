namespace Lumivale.Client;

/// <summary>Scales a centred backdrop up when the window shows more than the picture holds.</summary>
public sealed class CoverScreen : Component
{
    protected override void OnLateUpdate()
    {
        var needed = Host.Current.CanvasSize / Vector2.Max(Node.Size, Vector2.One);
        Node.Scale = new(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}
