namespace Lumivale.Client;

/// <summary>What a product costs, as written on its button: dollars, or an amount beside its currency's icon.</summary>
static class PriceTag
{
    public static Node Build(float size, out Image icon, out Label amount) =>
        Kit.Across(4, icon = Kit.Icon(size * 1.35f), amount = Kit.Figure(size).Snug()).At(0, 1);

    public static void Write(cDataForm_REF_SHOP product, Image icon, Label amount)
    {
        bool isInGame = cPopupSeller.HasInGamePrice(product);
        icon.Node.Active = isInGame;
        amount.Text = isInGame ? product.m_sale_item_cnt.ToString("N0") : cPopupSeller.StorePrice(product);
        if (isInGame && cPopupSeller.CurrencyOf(product) is { } currency) icon.Sprite = GlobalUtil.GetSmallItemIconSprite(currency);
    }
}
