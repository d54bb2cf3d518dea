namespace Lumivale.Client;

[Popup("Popup_Jackpot_Betting")]
public sealed class cPopupJackpotBetting : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
