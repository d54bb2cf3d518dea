namespace Lumivale.Client;

/// <summary>Gives the button on its object the common click sound.</summary>
public sealed class cUICommonButtonSound : Component
{
    Button? button;

    public void PlayButtonSound() => Sfx.Play("general_UI_button");

    protected override void OnEnabled()
    {
        button = Node.Get<Button>();
        button?.Clicked += PlayButtonSound;
    }

    protected override void OnDisabled() => button?.Clicked -= PlayButtonSound;
}
