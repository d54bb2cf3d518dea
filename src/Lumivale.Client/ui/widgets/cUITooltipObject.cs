namespace Lumivale.Client;

/// <summary>Makes the button on its object open a tooltip.</summary>
public sealed class cUITooltipObject : Component
{
    /// <summary>What the tooltip is placed beside; this object when not set.</summary>
    public Node? target;

    /// <summary>Whether <see cref="StringData"/> names a UI text instead of being the text.</summary>
    public bool IsLocalKey;
    public string StringData = "";

    Button? button;

    public void ShowTooltip()
    {
        if (target is null) return;
        cPopupManager.Instance.Show<cPopupTooltip>().Init(target, IsLocalKey ? cLanguageManager.Get(StringData) : StringData);
    }

    protected override void OnEnabled()
    {
        target ??= Node;
        button = Node.Get<Button>();
        button?.Clicked += ShowTooltip;
    }

    protected override void OnDisabled() => button?.Clicked -= ShowTooltip;
}
