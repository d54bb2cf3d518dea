/*
 * Carries the popup name "Popup_Roulette_Silver"; Init takes no callback and changes nothing.
 */
namespace Lumivale.Client;

[Popup("Popup_Roulette_Silver")]
public sealed class cPopupRouletteSilver : cPopupBase
{
    public void Init() { }
}
