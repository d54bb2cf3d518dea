/*
 * Shows one product on a display card and waits for a yes or no. Init must supply the product
 * before OnClick_Buy can do anything, and the purchase itself runs in the selling popup.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Asks before gold or social points are spent, and hands the purchase to the popup that sells the product.</summary>
[Popup("Popup_Shop_BuyAsk")]
public sealed class cPopupShopBuyAsk : cPopupBase
{
    cUIShopListItem itemInfo = null!;
    cDataForm_REF_SHOP? form;

    public void Init(cDataForm_REF_SHOP product)
    {
        form = product;
        itemInfo.Init(product);
    }

    /// <summary>
    /// Does not close the popup: RequestPurchase in cPopupSeller does that once the server agrees,
    /// so a refusal leaves it open.
    /// </summary>
    public void OnClick_Buy()
    {
        var seller = Popups.GetPopup<cPopupShop>() ?? (cPopupSeller?)Popups.GetPopup<cPopupDeal>() ?? Popups.GetPopup<cPopupDealShop>();
        if (form is not null) seller?.Buy(form);
    }

    [Template("ui", "Popup/Popup_Shop_BuyAsk")]
    static Node Build()
    {
        // Made ahead of the dialog because the card writes to this label while the dialog places
        // it beside the card.
        var description = Kit.Body(380, 130).At(140, 10);
        return Kit.Dialog<cPopupShopBuyAsk>("shop.ask_title", (800, 510), ask =>
        [
            Kit.Rays(440).At(-226, -12),
            ask.itemInfo = cUIShopListItem.ForDisplay(description).At(-226, -12),
            Kit.Heading("shop.ask", 32).Wide(420).At(140, 130),
            Kit.Panel(430, 160).At(140, 10),
            description,
            Kit.Button(Tone.Blue, ask.Close, UI_STRING.POPUP_BASE_CANCEL_BUTTON).Named("Cancel").Sized(200, 72).At(28, -150),
            Kit.Button(Tone.Buy, ask.OnClick_Buy, "shop.buy").Sized(200, 72).At(252, -150),
        ]);
    }
}
