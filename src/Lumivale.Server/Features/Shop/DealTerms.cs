namespace Lumivale.Server;

/// <summary>
/// The terms on which deals are sold. The client opens a deal itself when it sees the event that the deal waits for, so the
/// server notes each such event as it happens, and sells a deal's product only while one of its deals has its condition met
/// and, where it opened on an event, its time still running. Each opening sells once, where the product has a resale wait.
/// </summary>
sealed class DealTerms(GameTables tables)
{
    /// <summary>The client's clock and ours may be this far apart, and a deal opens a moment after its event.</summary>
    const long Slack = 60;

    /// <summary>The deals of that kind whose condition the event meets open now, for a player of their levels.</summary>
    public void Open(Account account, long now, DEAL_SHOP_ITEM_TYPE type, Func<cDataForm_REF_SHOP_DEAL, bool> meets)
    {
        // A plain loop by index, which needs no enumerator: every spin asks, on the thread that all requests wait for.
        var deals = tables.m_ref_shop_deal.Rows;
        for (var i = 0; i < deals.Count; i++)
        {
            var deal = deals[i];
            if ((DEAL_SHOP_ITEM_TYPE)deal.m_deal_type == type && meets(deal) && (type == DEAL_SHOP_ITEM_TYPE.LEVEL || IsForLevel(deal, account.Level)))
                account.Shop.DealsOpenedAt[deal.m_ref_no] = now;
        }
    }

    /// <param name="at">When it was bought: a store's receipt may come long after.</param>
    public bool IsOnSale(Account account, cDataForm_REF_SHOP product, long at) =>
        DealsOf(product).Any(deal => (DEAL_SHOP_ITEM_TYPE)deal.m_deal_type switch
        {
            // These open whenever the lobby is shown and the condition holds, which the server does not see.
            DEAL_SHOP_ITEM_TYPE.NON_PURCHASED => account.Shop.MoneySpent <= 0 && account.Level >= deal.m_reward_level_start,
            DEAL_SHOP_ITEM_TYPE.TARGET_PURCHASED =>
                account.Shop.MoneySpent >= deal.m_condition && account.Level >= deal.m_reward_level_start,
            _ => account.Shop.DealsOpenedAt.TryGetValue(deal.m_ref_no, out var opened)
                && at + Slack >= opened && at <= opened + deal.m_deal_time * Calendar.Minute + Slack,
        });

    /// <summary>
    /// A purchase closes every open deal of the product, as it does on the client, which keeps a deal open after all when its
    /// product has no resale wait.
    /// </summary>
    public void Sell(Account account, cDataForm_REF_SHOP product)
    {
        if (product.m_reset_time == 0) return;
        foreach (var deal in DealsOf(product))
            account.Shop.DealsOpenedAt.Remove(deal.m_ref_no);
    }

    IEnumerable<cDataForm_REF_SHOP_DEAL> DealsOf(cDataForm_REF_SHOP product) =>
        tables.m_ref_shop_deal.Rows.Where(deal => deal.m_shop_ref_no == product.m_ref_no);

    static bool IsForLevel(cDataForm_REF_SHOP_DEAL deal, int level) =>
        level >= deal.m_reward_level_start && level <= deal.m_reward_level_end;
}
