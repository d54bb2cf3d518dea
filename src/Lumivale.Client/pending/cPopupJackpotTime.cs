/*
 * Carries the popup name "Popup_JackpotTime"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_JackpotTime")]
public sealed class cPopupJackpotTime : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
