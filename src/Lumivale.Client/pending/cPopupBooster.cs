/*
 * Carries the popup name "Popup_Booster"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Booster")]
public sealed class cPopupBooster : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
