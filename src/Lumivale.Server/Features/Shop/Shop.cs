/*
 * Lists the purchases whose resale wait still runs, and sells products. A purchase passes a chain
 * of refusals, then is paid, granted and recorded in the account's shop state. That record feeds
 * both the list and the wait test of later purchases.
 */
namespace Lumivale.Server;

/// <summary>Sells the products that are free or have an in-game price.</summary>
sealed class Shop(World world) : IFeature
{
    readonly GameTables tables = world.Tables;
    readonly DealTerms deals = new(world.Tables);

    public void Register(CommandTable commands)
    {
        commands.Add(cWebPacketCode.shop_buy_list, ListWaits);
        commands.Add<BuyRequest>(cWebPacketCode.shop_buy, Buy);
    }

    static Reply ListWaits(Player player) => Reply.With(new
    {
        shop_buy_list = player.Account.Shop.Purchases.Values.Where(bought => bought.ResaleTime > player.Now).ToList(),
    });

    Reply Buy(Player player, BuyRequest request)
    {
        var wallet = player.Wallet;
        if (tables.m_ref_shop.Find(request.ShopRefNo) is not { } product) return Refusal.ProductUnavailable;
        if (product.IsSoldInStore()) return Refusal.StoreOnlyProduct;
        if (product.m_reward_ref_no == 0) return Refusal.ProductUnavailable;
        if (IsDeal(product) && !deals.IsOnSale(player.Account, product, player.Now)) return Refusal.ProductUnavailable;
        if (!IsDeal(product) && !IsOfferedAt(product, player.Account.Level)) return Refusal.OutsideLevelRange;
        if (IsWaitingForResale(player, product)) return Refusal.ResaleWait;
        if (!HasRoomFor(wallet, product)) return Refusal.OverItemCap;
        // Spending is the last test because it changes the wallet, so every other refusal must
        // come before it. A cost count of 0 skips it.
        if (product.m_sale_item_cnt > 0 && !wallet.TrySpend(product.m_sale_item_ref_no, product.m_sale_item_cnt))
            return wallet.Lacking(product.m_sale_item_ref_no);

        wallet.GrantGroup(product.m_reward_ref_no);
        player.Account.Shop.Record(product, player.Now);
        deals.Sell(player.Account, product);
        return Reply.Paying(wallet);
    }

    /// <summary>A deal has its own terms in place of the product's level range.</summary>
    public static bool IsDeal(cDataForm_REF_SHOP product) => product.m_shop_type == (uint)SHOP_TYPE.DEAL;

    /// <summary>
    /// Both ends count: with a range of 5 to 10, levels 5 and 10 pass and 11 is refused.
    /// </summary>
    static bool IsOfferedAt(cDataForm_REF_SHOP product, int level) => level >= product.m_level_min && level <= product.m_level_max;

    /// <summary>
    /// A running wait on any product that GetSameGroup returns blocks this one. Products without a
    /// recorded purchase block nothing.
    /// </summary>
    bool IsWaitingForResale(Player player, cDataForm_REF_SHOP product) =>
        tables.m_ref_shop.GetSameGroup(product.m_ref_no).Exists(sibling =>
            player.Account.Shop.Purchases.TryGetValue(sibling.m_ref_no, out var bought)
            && !Calendar.IsDue(bought.ResaleTime, player.Now));

    /// <summary>
    /// Each reward line is tested by itself with its minimum count, and one without room refuses
    /// the whole purchase.
    /// </summary>
    bool HasRoomFor(Wallet wallet, cDataForm_REF_SHOP product) =>
        tables.m_ref_reward.GetListByRefNo(product.m_reward_ref_no)
            .TrueForAll(line => wallet.HasRoomFor(line.m_item_ref_no, line.m_item_min_cnt));

    sealed record BuyRequest(uint ShopRefNo);
}
