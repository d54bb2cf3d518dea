namespace Lumivale.Engine;

/// <summary>Makes its node's rectangle clickable. One that is not interactable still takes the pointer, and does nothing.</summary>
public class Button : Component, IPointerClick
{
    public Button() { }

    public Button(Action? clicked) => Clicked = clicked;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>Raises the click from code, whether or not the button is interactable.</summary>
    public virtual void Raise() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable) Raise();
    }
}

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while on.</summary>
    public Node? OnLook { get; set; }

    /// <summary>Shown while off.</summary>
    public Node? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        OnLook?.Active = value;
        OffLook?.Active = !value;
    }

    public override void Raise()
    {
        IsOn = !IsOn;
        base.Raise();
    }

    protected override void OnCreated() => SetSilently(isOn);
}
