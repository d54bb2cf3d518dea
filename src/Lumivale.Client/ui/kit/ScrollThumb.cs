namespace Lumivale.Client;

/// <summary>A thin bar along a list's edge that shows how much more there is; hidden while everything fits.</summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    public const float Thickness = 4;

    const float Shortest = 30;

    protected override void OnLateUpdate()
    {
        var along = view.Vertical ? Vector2.UnitY : Vector2.UnitX;
        float seen = Vector2.Dot(view.Node.Size, along);
        float whole = Vector2.Dot(view.Content.Size, along);
        float length = whole > seen + 1 ? Math.Max(Shortest, seen * seen / whole) : 0;
        var place = view.Vertical ? new Vector2(1, view.VerticalPosition) : new Vector2(view.HorizontalPosition, 0);
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = place;
        Node.SizeDelta = along * length + (Vector2.One - along) * Thickness;
    }
}
