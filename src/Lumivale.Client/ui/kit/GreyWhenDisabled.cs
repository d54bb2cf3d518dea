namespace Lumivale.Client;

/// <summary>Drains the colour from a button's picture while the button is not interactable.</summary>
public sealed class GreyWhenDisabled : Component
{
    Button? button;
    bool shownLive = true;

    protected override void OnCreated() => button = Node.Get<Button>();

    protected override void OnLateUpdate()
    {
        if (button is null || button.Interactable == shownLive) return;
        shownLive = button.Interactable;
        Node.Get<Image>()?.Grey = shownLive ? 0 : 1;
    }
}
