namespace Lumivale.Client;

/// <summary>A cell of a recycling list, which shows whichever row it is bound to.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>The row that the cell stands for; there may be no such row, and then the cell is inactive.</summary>
    public int dataIndex { get; internal set; } = -1;

    public float Width
    {
        get => Node.SizeDelta.X;
        set => Node.SizeDelta = Node.SizeDelta with { X = value };
    }

    public float Height
    {
        get => Node.SizeDelta.Y;
        set => Node.SizeDelta = Node.SizeDelta with { Y = value };
    }

    public float Left
    {
        get => Node.X + Node.Rect.Left;
        set => Node.Position = new(value - Node.Rect.Left, 0);
    }

    public float Right
    {
        get => Node.X + Node.Rect.Right;
        set => Node.Position = new(value - Node.Rect.Right, 0);
    }

    public float Top
    {
        get => Node.Y + Node.Rect.Top;
        set => Node.Position = new(0, value - Node.Rect.Top);
    }

    public float Bottom
    {
        get => Node.Y + Node.Rect.Bottom;
        set => Node.Position = new(0, value - Node.Rect.Bottom);
    }

    public abstract void UpdateContent(T item);

    public void SetAnchors(Vector2 min, Vector2 max) => (Node.AnchorMin, Node.AnchorMax) = (min, max);

    public void SetOffsetVertical(float top, float bottom) =>
        Node.SetOffsets(Node.OffsetMin with { Y = bottom }, Node.OffsetMax with { Y = -top });

    public void SetOffsetHorizontal(float left, float right) =>
        Node.SetOffsets(Node.OffsetMin with { X = left }, Node.OffsetMax with { X = -right });
}
