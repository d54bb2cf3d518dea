namespace Lumivale.Engine;

/// <summary>Input as a host reports it, handed to the scene at the start of the next frame. Positions are in world units.</summary>
public sealed class InputQueue
{
    const float DragThreshold = 10;

    readonly Queue<Action> pending = new();
    PointerEvent pointer;
    Node? pressed;
    Node? dragged;
    bool isDragging;
    bool isInside;

    /// <summary>Raised on every press with the node that was hit, if any, before that node hears of it.</summary>
    public event Action<Node?>? Pressed;

    /// <summary>True during the frame after the back key went down.</summary>
    public bool BackPressed { get; private set; }

    public bool IsPointerDown { get; private set; }
    public Vector2 PointerPosition => pointer.Position;

    /// <summary>Delivers an event to every running handler on one node.</summary>
    public static void Send<T>(Node? node, Action<T> deliver) where T : class, IPointerTarget
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning) Log.Guard(handler, deliver);
        }
    }

    public void Press(Vector2 position) => pending.Enqueue(() => OnPress(position));

    public void Move(Vector2 position) => pending.Enqueue(() => OnMove(position));

    public void Release(Vector2 position) => pending.Enqueue(() => OnRelease(position));

    public void Wheel(Vector2 position, float notches) =>
        pending.Enqueue(() => Send<IWheel>(Nearest(Hit(position), part => part is IWheel), handler => handler.OnWheel(notches)));

    /// <summary>While a text field is being edited, the back key only ends that.</summary>
    public void Back() => pending.Enqueue(() =>
    {
        if (Host.Current.Keyboard.Focused is { } field) field.EndEdit();
        else BackPressed = true;
    });

    /// <summary>Queues any other input, so that it keeps its place among the pointer events.</summary>
    internal void Enqueue(Action deliver) => pending.Enqueue(deliver);

    internal void Dispatch()
    {
        BackPressed = false;
        while (pending.TryDequeue(out var deliver)) Log.Guard(deliver);
    }

    static Node? Hit(Vector2 position) => Host.Current.HitTest(position);

    static Node? Nearest(Node? node, Func<Component, bool> handles)
    {
        while (node is not null && !node.Components.Any(part => part.IsRunning && handles(part))) node = node.Parent;
        return node;
    }

    static Node? PressTarget(Node? hit) => Nearest(hit, part => part is IPointerDown or IPointerUp or IPointerClick);

    void OnPress(Vector2 position)
    {
        if (IsPointerDown) OnRelease(pointer.Position);
        var hit = Hit(position);
        pointer = new PointerEvent(position, position);
        (IsPointerDown, isInside, isDragging) = (true, true, false);
        pressed = PressTarget(hit);
        dragged = Nearest(hit, part => part is IDrag);
        Pressed?.Invoke(hit);
        Send<IPointerDown>(pressed, handler => handler.OnPointerDown(pointer));
    }

    void OnMove(Vector2 position)
    {
        if (position == pointer.Position) return;
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        if (!IsPointerDown) return;
        if (!isDragging && dragged is not null && Vector2.Distance(position, pointer.PressPosition) >= DragThreshold) BeginDrag();
        if (isDragging) Send<IDrag>(dragged, handler => handler.OnDrag(pointer));

        bool wasInside = isInside;
        isInside = pressed is not null && PressTarget(Hit(position)) == pressed;
        if (wasInside && !isInside) Send<IPointerExit>(pressed, handler => handler.OnPointerExit(pointer));
    }

    // A button in a list lets go when the list starts to move.
    void BeginDrag()
    {
        isDragging = true;
        if (pressed != dragged)
        {
            Send<IPointerUp>(pressed, handler => handler.OnPointerUp(pointer));
            pressed = null;
        }
        Send<IDrag>(dragged, handler => handler.OnBeginDrag(pointer));
    }

    void OnRelease(Vector2 position)
    {
        if (!IsPointerDown) return;
        OnMove(position);
        IsPointerDown = false;
        bool isClick = pressed is not null && PressTarget(Hit(position)) == pressed;
        Send<IPointerUp>(pressed, handler => handler.OnPointerUp(pointer));
        if (isClick) Send<IPointerClick>(pressed, handler => handler.OnPointerClick(pointer));
        if (isDragging) Send<IDrag>(dragged, handler => handler.OnEndDrag(pointer));
        (pressed, dragged, isDragging) = (null, null, false);
    }
}
