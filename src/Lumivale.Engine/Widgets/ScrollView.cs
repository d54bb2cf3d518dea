namespace Lumivale.Engine;

/// <summary>Moves a content node inside its own rectangle, by drag, inertia and mouse wheel. Add a <see cref="Mask"/> to clip it.</summary>
public class ScrollView : Component, IDrag, IWheel
{
    const float WheelSpeed = 520;
    const float SpeedKeptAfterASecond = 0.02f;
    const float RestingSpeed = 8;

    Vector2 reportedPosition = new(float.NaN);
    Vector2 reportedRoom;
    Vector2 draggedThisFrame;

    /// <summary>Raised with the normalised position, at the end of a frame in which the content moved or changed size.</summary>
    public event Action<Vector2>? Changed;

    public Node Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>From (0, 0), where the content's lower left corner is in view, to (1, 1). An axis with nothing to scroll reads 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (scrolled, room) = (Scrolled, Room);
            return new(Share(scrolled.X, room.X), Share(scrolled.Y, room.Y));
        }
        set
        {
            Velocity = Vector2.Zero;
            ScrollTo(value * Room);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Room => Content.Size - Node.Size;

    Vector2 Scrolled => Node.Rect.Min - (Content.LocalPosition + Content.Rect.Min) - ContentParentOffset;

    Vector2 ContentParentOffset => Content.Parent == Node ? Vector2.Zero : Content.Parent!.LocalPosition;

    public void RaiseChanged()
    {
        (reportedPosition, reportedRoom) = (Content.Position, Room);
        Changed?.Invoke(NormalizedPosition);
    }

    public virtual void OnBeginDrag(PointerEvent pointer) => (IsDragging, Velocity) = (true, Vector2.Zero);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var moved = Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta);
        draggedThisFrame += moved;
        ScrollTo(Scrolled - moved);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches) => Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        float delta = Time.UnscaledDelta;
        if (IsDragging && delta > 0) Velocity = Vector2.Lerp(Velocity, draggedThisFrame / delta, Math.Min(1, delta * 15));
        else Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptAfterASecond, delta);
        draggedThisFrame = Vector2.Zero;
        ScrollTo(IsDragging ? Scrolled : Scrolled - Velocity * delta);
        if (Content.Position != reportedPosition || Room != reportedRoom) RaiseChanged();
    }

    // Both ends are exact, for those who test for them.
    static float Share(float scrolled, float room) =>
        room <= 0.01f || scrolled < 0.01f ? 0 : scrolled > room - 0.01f ? 1 : scrolled / room;

    // Content smaller than the view rests where its pivot puts it.
    void ScrollTo(Vector2 scrolled)
    {
        var room = Room;
        var rest = Vector2.Min(room, Vector2.Zero) * Content.Pivot;
        var allowed = Vector2.Clamp(scrolled, Vector2.Zero, Vector2.Max(room, Vector2.Zero)) + rest;
        var shift = (Scrolled - allowed) * Axes;
        if (shift.LengthSquared() > 1e-6f) Content.Position += shift;
    }
}
