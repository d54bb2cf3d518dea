namespace Lumivale.Client;

/// <summary>The invisible pad over the reels. It takes either taps or drags.</summary>
public sealed class cUIGameInputSlot : Component, IPointerClick, IDrag
{
    Action<Vector2>? onDragCallback;
    Action? onReleaseCallback;
    Action? onClickCallback;
    Vector2 startPosition;

    public void Init(Action onClick) => (onClickCallback, onDragCallback, onReleaseCallback) = (onClick, null, null);

    /// <param name="onDrag">Gets the drag's start minus the pointer, in pixels: dragging down gives a positive y.</param>
    public void Init(Action<Vector2>? onDrag, Action? onRelease) =>
        (onClickCallback, onDragCallback, onReleaseCallback) = (null, onDrag, onRelease);

    public void OnPointerClick(PointerEvent pointer) => onClickCallback?.Invoke();

    public void OnBeginDrag(PointerEvent pointer) => startPosition = Host.Current.WorldToScreen(pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => onDragCallback?.Invoke(startPosition - pointer.ScreenPosition);

    public void OnEndDrag(PointerEvent pointer) => onReleaseCallback?.Invoke();
}
