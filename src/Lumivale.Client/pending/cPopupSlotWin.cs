/*
 * Carries the name "Popup_Win_Public", unlike its class name; Init leaves on_close uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Win_Public")]
public sealed class cPopupSlotWin : cPopupBase
{
    public void Init(long bet_gold, long win_gold, Action? on_close) { }
}
