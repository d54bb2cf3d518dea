/*
 * Plugs into cPopupSeller under the name "Popup_DealShop", with Buy and OnShopBuy overrides that
 * leave all state unchanged.
 */
namespace Lumivale.Client;

[Popup("Popup_DealShop")]
public sealed class cPopupDealShop : cPopupSeller
{
    public void Init(Action? closeCallback) { }
    public override void Buy(cDataForm_REF_SHOP product) { }
    protected override void OnShopBuy(cDataForm_REF_SHOP product, Packet.Receiver.Shop_Buy reply) { }
}
