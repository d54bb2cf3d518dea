/*
 * Makes its component in Build, marked as the "ui" template for the daily roulette; Init leaves
 * closeCallback uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Roulette_Daily")]
public sealed class cPopupRouletteDaily : cPopupBase
{
    public void Init(Action? closeCallback) { }

    [Template("ui", "Popup/Popup_Roulette_Daily")]
    static cPopupRouletteDaily Build() => Node.Make<cPopupRouletteDaily>();
}
