/*
 * Builds the shop screen and fills the fields that the rest of the class works with: the three tab
 * buttons, the four balance labels and the shelf. It writes no balances and adds no cards;
 * ChangeTap does both once the popup is entered, so the fields must be set by then.
 */
namespace Lumivale.Client;

public sealed partial class cPopupShop
{
    [Template("ui", "Popup/Popup_Shop")]
    static Node Build() => Kit.Screen<cPopupShop>(shop =>
    [
        Kit.Backdrop(Art.Ui("shop/backdrop")),
        Kit.Sparkles(1280, 520, 4),
        Kit.Picture("shop/counter").Bar(Anchor.Center, 420).At(0, -440),
        shop.Shelf().At(0, -38),
        Kit.Picture("shop/awning").Pin(Anchor.Top, 0, -56),
        Kit.Ribbon(Kit.Heading(UI_STRING.POPUP_LACK_GOLD_BUTTON_SHOP, 38), 440).Pin(Anchor.Top, 0, -58),
        Kit.Across(14,
            shop.tapGroup.gold = Kit.Tab("shop.tab.gold", shop.OnClick_Gold, 250),
            shop.tapGroup.friend = Kit.Tab("shop.tab.friends", shop.OnClick_Friends, 250),
            shop.tapGroup.booster = Kit.Tab("booster.title", shop.OnClick_Booster, 250)).At(0, 208),
        Kit.Across(52,
            Kit.GoldCounter(shop.goldText = Kit.Figure(28), 340),
            Kit.Counter(Kit.Picture("public/public_icon_socialpoint"), shop.friendCoinText = Kit.Figure(28), 190),
            Kit.Counter(Kit.Picture("public/public_icon_ticketgold"), shop.goldTicketText = Kit.Figure(28), 170),
            Kit.Counter(Kit.Picture("public/public_icon_ticketsilver"), shop.silverTicketText = Kit.Figure(28), 170)).At(10, -312),
        Kit.CloseButton(shop.Close).Pin(Anchor.TopRight, -50, -48),
    ]);

    /// <summary>
    /// Sets listItemRsc, scrollRect and grid together. MakeList instantiates the template into
    /// grid, and ChangeTap resets scrollRect, so neither can run before this.
    /// </summary>
    ScrollView Shelf()
    {
        // The template makes cards through ForShelf, whose price plate is a button that can be
        // pressed.
        listItemRsc = new Template("Product", cUIShopListItem.ForShelf);
        scrollRect = Kit.Strip(0, 440, spacing: 10).Bar(Anchor.Center, 440);
        grid = scrollRect.Content;

        // With this margin five cards stand centred, and a sixth peeks in to show that there are more.
        grid.Get<LayoutGroup>()!.Padding = new Insets(60, 0);
        return scrollRect;
    }
}
