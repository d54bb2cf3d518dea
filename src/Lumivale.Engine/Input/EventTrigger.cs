/*
 * Hands the pointer events that InputQueue sends to the matching delegates, and drops those whose
 * delegate is null. InputQueue picks its targets by interface, so a running trigger keeps presses
 * and drags from the nodes above it even with no delegate set.
 */
namespace Lumivale.Engine;

/// <summary>Passes its node's pointer events on to actions.</summary>
public sealed class EventTrigger : Component, IPointerDown, IPointerUp, IPointerExit, IPointerClick, IDrag
{
    public Action<PointerEvent>? Down { get; set; }
    public Action<PointerEvent>? Up { get; set; }
    public Action<PointerEvent>? Exit { get; set; }
    public Action<PointerEvent>? Click { get; set; }
    public Action<PointerEvent>? BeginDrag { get; set; }
    public Action<PointerEvent>? Drag { get; set; }
    public Action<PointerEvent>? EndDrag { get; set; }

    public void Clear() => Down = Up = Exit = Click = BeginDrag = Drag = EndDrag = null;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => Exit?.Invoke(pointer);

    /// <summary>
    /// Follows OnPointerUp, and comes even after a drag if this node was both pressed and dragged
    /// and the release still hits it.
    /// </summary>
    public void OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);
}
