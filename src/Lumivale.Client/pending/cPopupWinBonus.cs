/*
 * Carries the popup name "Popup_Win_Bonus"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Win_Bonus")]
public sealed class cPopupWinBonus : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
