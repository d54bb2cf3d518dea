namespace Lumivale.Engine;

/// <summary>A value from 0 to 1 along its node's width. By itself it only shows it; a <see cref="SliderGrip"/> lets the player set it.</summary>
public sealed class Slider : Component
{
    public event Action<float>? Changed;

    /// <summary>Filled as far as the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
            if (field != before) Changed?.Invoke(field);
        }
    }

    protected override void OnCreated() => Show();

    void Show()
    {
        FillImage?.Fill = Value;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}

/// <summary>Sets the slider on its node from the pointer.</summary>
public sealed class SliderGrip : Component, IPointerDown, IDrag
{
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) =>
        Node.Get<Slider>()?.Value = (Node.ToLocal(pointer.Position).X - Node.Rect.Left) / Node.Width;

    public void OnEndDrag(PointerEvent pointer) { }
}
