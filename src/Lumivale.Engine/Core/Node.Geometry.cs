namespace Lumivale.Engine;

public sealed partial class Node
{
    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle about which the node is placed, scaled and turned.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: the pivot's offset from the anchors.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The node's corners, relative to its pivot.</summary>
    public Rect Rect => RectOf(Size);

    public Rect WorldRect => Rect.Transform(LocalToWorld);

    /// <summary>The pivot, relative to the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(RectOfParent(Parent)) + Position;
        set => Position = value - AnchorPoint(RectOfParent(Parent));
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 ScreenPosition
    {
        get => Host.Current.WorldToScreen(WorldPosition);
        set => WorldPosition = Host.Current.ScreenToWorld(value);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 LocalToWorld => ToParent(RectOfParent(Parent)) * (Parent?.LocalToWorld ?? Matrix3x2.Identity);

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * RectOfParent(Parent).Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        Position = min + SizeDelta * Pivot;
    }

    internal Rect RectIn(in Rect parent) => RectOf(SizeDelta + (AnchorMax - AnchorMin) * parent.Size);

    internal Matrix3x2 ToParent(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = AnchorPoint(parent) + Position;
        return matrix;
    }

    static Rect RectOfParent(Node? parent) => parent?.Rect ?? Rect.Around(Vector2.Zero, Host.Current.CanvasSize);

    Rect RectOf(Vector2 size) => new(-size * Pivot, size * (Vector2.One - Pivot));

    Vector2 AnchorPoint(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void KeepWorldPlaceUnder(Node? parent)
    {
        var (place, size, frame) = (WorldPosition, Size, RectOfParent(parent));
        var outerScale = parent?.WorldScale ?? Vector2.One;
        if (outerScale is { X: not 0, Y: not 0 }) Scale = WorldScale / outerScale;
        Rotation = WorldRotation - (parent?.WorldRotation ?? 0);
        SizeDelta = size - (AnchorMax - AnchorMin) * frame.Size;
        Position = (parent?.ToLocal(place) ?? place) - AnchorPoint(frame);
    }
}
