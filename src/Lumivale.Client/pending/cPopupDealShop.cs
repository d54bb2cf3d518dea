namespace Lumivale.Client;

[Popup("Popup_DealShop")]
public sealed class cPopupDealShop : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
