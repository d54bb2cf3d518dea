/*
 * Carries the popup name "Popup_SlotBetting"; Init needs an anchor node but leaves
 * selectedCallback uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_SlotBetting")]
public sealed class cPopupSlotBetting : cPopupBase
{
    public void Init(Node anchor, Action? selectedCallback) { }
}
