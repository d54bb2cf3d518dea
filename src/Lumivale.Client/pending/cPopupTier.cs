/*
 * Carries the popup name "Popup_Tier"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Tier")]
public sealed class cPopupTier : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
