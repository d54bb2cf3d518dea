namespace Lumivale.Server;

/// <summary>What a player has bought.</summary>
sealed class ShopState
{
    /// <summary>The last purchase of each product that has a resale wait.</summary>
    public Dictionary<uint, Purchase> Purchases { get; init; } = [];

    /// <summary>
    /// Bonus percentages by product, as told to the client since its login. It shows them until then, so they are paid.
    /// </summary>
    public Dictionary<uint, int> AnnouncedBonuses { get; init; } = [];

    public long MoneySpent { get; set; }

    /// <summary>When the server last saw the event that opens each deal, by deal, until the deal's product is bought.</summary>
    public Dictionary<uint, long> DealsOpenedAt { get; init; } = [];

    public int PiggyPurchases { get; set; }

    public void Record(cDataForm_REF_SHOP product, long now)
    {
        if (product.m_reset_time > 0)
            Purchases[product.m_ref_no] = new Purchase(product.m_ref_no, now, now + (long)product.m_reset_time * Calendar.Hour);
    }
}

sealed record Purchase(uint ShopRefNo, long UpdateTime, long ResaleTime);
