/*
 * Carries the popup name "Popup_About"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_About")]
public sealed class cPopupAbout : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
