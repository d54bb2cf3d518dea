/*
 * Carries the popup name "Popup_Review"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Review")]
public sealed class cPopupReview : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
