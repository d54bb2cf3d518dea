/*
 * Plugs into cPopupSeller under the name "Popup_Deal"; its Buy and OnShopBuy overrides do nothing
 * with the product or reply.
 */
namespace Lumivale.Client;

[Popup("Popup_Deal")]
public sealed class cPopupDeal : cPopupSeller
{
    public void Init(cDealItemInfo info, Action? closeCallback) { }
    public override void Buy(cDataForm_REF_SHOP product) { }
    protected override void OnShopBuy(cDataForm_REF_SHOP product, Packet.Receiver.Shop_Buy reply) { }
}
