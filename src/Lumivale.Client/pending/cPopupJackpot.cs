/*
 * Carries the popup name "Popup_Jackpot"; Init keeps none of its arguments.
 */
namespace Lumivale.Client;

[Popup("Popup_Jackpot")]
public sealed class cPopupJackpot : cPopupBase
{
    public void Init(JACKPOT_TYPE jackpot_type, JACKPOT_WIN_TYPE jackpot_win_type, long win_gold, Action? on_close) { }
}
