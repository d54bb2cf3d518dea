namespace Lumivale.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it just moved, in world units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default)
{
    /// <summary>Pixels from the lower left corner of the screen.</summary>
    public Vector2 ScreenPosition => Host.Current.WorldToScreen(Position);
}

/// <summary>
/// A component that makes its node's rectangle take the pointer. An event goes to the topmost such node, or to the nearest
/// node above that one which handles it.
/// </summary>
public interface IPointerTarget;

public interface IPointerDown : IPointerTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the release wherever it happens, and when the press turns into a drag of another node.</summary>
public interface IPointerUp : IPointerTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears when the pointer leaves the node while pressing it.</summary>
public interface IPointerExit : IPointerTarget
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerClick : IPointerTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDrag : IPointerTarget
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheel : IPointerTarget
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
