namespace Lumivale.Client;

[Popup("Popup_Deal")]
public sealed class cPopupDeal : cPopupBase
{
    public void Init(cDealItemInfo info, Action? closeCallback) { }
}
