/*
 * Carries the name "Popup_JackpotTime_Open", unlike its class name; Init leaves closeCallback
 * uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_JackpotTime_Open")]
public sealed class cPopupRoyalJackpotOpen : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
