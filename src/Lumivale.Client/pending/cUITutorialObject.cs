/*
 * Carries a public idx, answers false to IsEvent and ignores TryExcuteButton.
 */
namespace Lumivale.Client;

public sealed class cUITutorialObject : Component
{
    public int idx;
    public bool IsEvent() => false;
    public void TryExcuteButton() { }
}
