/*
 * Closes itself as soon as Init runs, without calling closeCallback; Build, marked as its "ui"
 * template, makes the component.
 */
namespace Lumivale.Client;

[Popup("Popup_Jackpot_Betting")]
public sealed class cPopupJackpotBetting : cPopupBase
{
    public void Init(Action? closeCallback) => Close();

    [Template("ui", "Popup/Popup_Jackpot_Betting")]
    static cPopupJackpotBetting Build() => Node.Make<cPopupJackpotBetting>();
}
