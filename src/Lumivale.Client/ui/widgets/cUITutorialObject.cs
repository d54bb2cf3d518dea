namespace Lumivale.Client;

/// <summary>The marker through which a tutorial finds, frames and presses a control.</summary>
public sealed class cUITutorialObject : Component
{
    /// <summary>The number that tutorial steps name it by; 0 registers nothing.</summary>
    public int idx;
    public Vector2 focusPosition;
    public Vector2 focusSize;
    public Vector2 handPosition;
    public Button? targetButton;
    public EventTrigger? targetTrigger;
    public bool isRightHand = true;

    public void Add() => cGlobalInfo.Instance.tutorialInfo.AddTutorialObject(this);

    /// <summary>Unregisters the marker's number; the component stays.</summary>
    public new void Remove() => cGlobalInfo.Instance.tutorialInfo.RemoveTutorialObject(this);

    public bool IsEvent() => targetButton is not null || targetTrigger is not null;

    public void TryExcuteButton()
    {
        targetButton?.Raise();
        if (targetTrigger?.Node is not { } control) return;

        var pointer = new PointerEvent(control.WorldPosition, control.WorldPosition);
        InputQueue.Send<IPointerDown>(control, handler => handler.OnPointerDown(pointer));
        InputQueue.Send<IPointerUp>(control, handler => handler.OnPointerUp(pointer));
        InputQueue.Send<IPointerClick>(control, handler => handler.OnPointerClick(pointer));
    }

    protected override void OnEnabled() => Add();

    // Destruction disables it first. Unregistering again later would drop a successor that took the number meanwhile.
    protected override void OnDisabled() => Remove();
}
