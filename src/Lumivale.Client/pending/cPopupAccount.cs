/*
 * Carries the popup name "Popup_Account"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Account")]
public sealed class cPopupAccount : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
