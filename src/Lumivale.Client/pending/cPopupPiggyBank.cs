/*
 * Carries the name "Popup_Pig", unlike its class name; Init leaves closeCallback uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Pig")]
public sealed class cPopupPiggyBank : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
