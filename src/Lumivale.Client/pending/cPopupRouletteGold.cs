/*
 * Carries the popup name "Popup_Roulette_Gold"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_Roulette_Gold")]
public sealed class cPopupRouletteGold : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
