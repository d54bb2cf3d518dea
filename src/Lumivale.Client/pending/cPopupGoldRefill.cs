/*
 * Carries the popup name "Popup_GoldRefill"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_GoldRefill")]
public sealed class cPopupGoldRefill : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
