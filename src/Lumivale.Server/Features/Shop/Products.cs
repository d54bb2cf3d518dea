namespace Lumivale.Server;

static class Products
{
    /// <summary>Whether the product costs real money, as opposed to an in-game price or nothing.</summary>
    public static bool IsSoldInStore(this cDataForm_REF_SHOP product) =>
        product.m_sale_item_cnt == 0 && (product.m_sale_cost_aos > 0 || product.m_sale_cost_ios > 0);
}
