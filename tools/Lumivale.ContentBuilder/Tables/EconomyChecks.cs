/*
 * Checks what players receive and pay for: items, reward groups, roulette wheels and shop rows,
 * then profile pictures and feed rows. Each method passes tables.Require the row or table to
 * blame, a condition that must hold and the message to show. The methods share no state and do not
 * depend on each other's order. Many conditions compare two booleans with ==, which demands that
 * both facts hold or neither does.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Checks the items, the reward groups, the wheels and the shop.</summary>
sealed class EconomyChecks(TableSources tables)
{
    const int WheelSegments = 16;
    const int BoostersOfAType = 4;
    /// <summary>
    /// Named apart from the others because only this wheel must also carry the jackpot segments.
    /// </summary>
    const uint GoldRoulette = 190000003;

    static readonly uint[] Roulettes = [190000001, 190000002, GoldRoulette];

    public void Run()
    {
        CheckItems();
        CheckRewards();
        CheckWheels();
        CheckShop();
        tables.Require(tables.m_ref_profile, tables.m_ref_profile.Rows.Count > 0, "there is no profile picture");
        foreach (var type in Enum.GetValues<FACEBOOK_FEED_TYPE>())
        {
            // The numeric value of the enum member is the key of its row, so a new member needs a
            // new row.
            tables.Require(tables.m_ref_facebook_feed, tables.m_ref_facebook_feed.Find((uint)type) is not null, $"{type} has no row");
        }
    }

    void CheckItems()
    {
        var items = tables.m_ref_item;
        // Members beyond PIGGY_BANK are left out, so a type added after it is not demanded here.
        foreach (var type in Enum.GetValues<ITEM_TYPE>().Where(type => type is > ITEM_TYPE.NONE and <= ITEM_TYPE.PIGGY_BANK))
        {
            tables.Require(items, type == ITEM_TYPE.DIAMOND || items.GetByItemType(type) is not null, $"{type} has no item");
        }

        foreach (var item in items.Rows)
        {
            var type = (ITEM_TYPE)item.m_item_type;
            // The cap is stored as text. When parsing fails cap becomes 0, so a piggy bank with a
            // malformed cap breaks the next rule as well.
            tables.Require(item, long.TryParse(item.m_max_cnt, out long cap) && cap >= 0, "max_cnt must be plain digits");
            tables.Require(item, type != ITEM_TYPE.PIGGY_BANK || cap > 0, "without a cap the piggy bank always reads as full");
            // What value_01 refers to depends on the type of the item: a reward group for a card,
            // a box for a box.
            tables.Require(item, type != ITEM_TYPE.CARD || tables.m_ref_reward.GetFromRefNo(item.m_value_01) is not null,
                "a card's value_01 must name a reward group");
            tables.Require(item, type != ITEM_TYPE.BOX || tables.m_ref_box.Find(item.m_value_01) is not null,
                "a box's value_01 must name a box");
        }

        foreach (var type in Enum.GetValues<BOOSTER_TYPE>().Where(type => type != BOOSTER_TYPE.NONE))
        {
            // An item without a duration in value_02 does not count, so four items of which one
            // has 0 come to 3 and fail.
            int count = items.GetListByItemType(ITEM_TYPE.BOOSTER).Count(item => item.m_value_01 == (uint)type && item.m_value_02 > 0);
            tables.Require(items, count == BoostersOfAType, $"the {type} booster needs {BoostersOfAType} items with a duration");
        }
    }

    void CheckRewards()
    {
        foreach (var line in tables.m_ref_reward.Rows)
        {
            var (min, max) = (line.m_item_min_cnt, line.m_item_max_cnt);
            // Equal bounds are allowed and mean a fixed amount. The upper limit is 2147483647.
            tables.Require(line, 0 < min && min <= max && max <= int.MaxValue, "the amounts must be above 0, in order and fit 31 bits");
            tables.Require(line, line.m_reward_type > 0, "reward_type is the line's weight and must be above 0");
        }
    }

    void CheckWheels()
    {
        var wheels = tables.m_ref_roulette;
        var tiers = tables.m_ref_tier.Rows.Select(row => row.m_tier);
        // Every roulette is paired with every tier: with 5 tiers, 15 wheels must be found.
        foreach (var (roulette, tier) in Roulettes.SelectMany(roulette => tiers.Select(tier => (roulette, tier))))
        {
            tables.Require(wheels, wheels.Get(roulette, (int)tier) is not null, $"roulette {roulette} has no wheel for tier {tier}");
        }

        foreach (var wheel in wheels.Rows)
        {
            // If the lookup by number and tier returns another row, the pair occurs twice and this
            // row can never be reached that way.
            tables.Require(wheel, wheels.Get(wheel.m_ref_no, (int)wheel.m_tier) == wheel, "an earlier row hides this wheel");
            var segments = tables.m_ref_reward.GetListByRefNo(wheel.m_reward_ref_no);
            tables.Require(wheel, segments.Count == WheelSegments, $"a wheel has {WheelSegments} segments, not {segments.Count}");
            foreach (var (index, segment) in segments.Index())
            {
                // Comparing only with earlier segments reports a clash on the later one and keeps
                // a segment from being compared with itself.
                tables.Require(segment, !segments.Take(index).Any(earlier => Overlap(earlier, segment)),
                    "the wheel would stop on an earlier segment with the same item and amount");
            }

            if (wheel.m_ref_no != GoldRoulette) continue;
            foreach (var type in Enum.GetValues<JACKPOT_WIN_TYPE>())
            {
                // A negative index means that no segment of the group carries that jackpot.
                tables.Require(wheel, tables.m_ref_reward.GetSortRewardIdxByJackpot(wheel.m_reward_ref_no, (int)type) >= 0,
                    $"the gold wheel lacks the {type} jackpot");
            }
        }

        // The ranges include both ends, so 100 to 200 and 200 to 300 of the same item overlap at
        // 200.
        static bool Overlap(cDataForm_REF_REWARD a, cDataForm_REF_REWARD b) =>
            a.m_item_ref_no == b.m_item_ref_no && a.m_item_min_cnt <= b.m_item_max_cnt && b.m_item_min_cnt <= a.m_item_max_cnt;
    }

    void CheckShop()
    {
        var shop = tables.m_ref_shop;
        tables.Require(shop, shop.GetPigData() is not null, "the piggy bank needs a store row without a reward group");
        tables.Require(shop, shop.GetSilverRouletteData() is not null, "the silver roulette needs a store row");
        tables.Require(shop, shop.GetListFromType(SHOP_TYPE.GOLD).Exists(IsFree), "the gold tab needs a free row");
        foreach (var product in shop.Rows)
        {
            // One missing code is enough to make this false, so a row with a store cost needs
            // both, even if only one platform has a cost.
            bool hasCodes = product.m_product_code_aos != RefTable.None && product.m_product_code_ios != RefTable.None;
            tables.Require(product, hasCodes == IsStorePriced(product),
                "store rows, and only they, have a cost and both product codes");
            tables.Require(product, (product.m_sale_item_cnt == 0) == (product.m_sale_item_ref_no == 0),
                "an in-game price needs both the item and the count");
            // Reads as an implication: if the row is free or a deal, it needs a reset_time; other
            // rows may have 0.
            tables.Require(product, product.m_reset_time > 0 || !(IsFree(product) || product.m_shop_type == (uint)SHOP_TYPE.DEAL),
                "free rows and deals need a reset_time");
        }

        foreach (var deal in tables.m_ref_shop_deal.Rows)
        {
            var product = shop[deal.m_shop_ref_no];
            tables.Require(deal, product.m_shop_type == (uint)SHOP_TYPE.DEAL && !IsFree(product),
                "the product must be a DEAL with a price");
            // First finds at least the deal itself. Comparing each deal with the first one that
            // has its poster is enough to make all of them agree. The name "." is exempt from
            // sharing.
            var twin = tables.m_ref_shop_deal.Rows.First(other => other.m_icon_name == deal.m_icon_name);
            tables.Require(deal, deal.m_icon_name == "." || twin.m_shop_ref_no == deal.m_shop_ref_no,
                "deals that share a poster must sell the same product, because the poster shows its price");
        }
    }

    /// <summary>
    /// A sale item count means a price in game items, which rules out a store price. Without one, a
    /// cost on either platform is enough.
    /// </summary>
    static bool IsStorePriced(cDataForm_REF_SHOP product) =>
        product.m_sale_item_cnt == 0 && (product.m_sale_cost_aos > 0 || product.m_sale_cost_ios > 0);

    /// <summary>
    /// Whatever has neither kind of price is free, so each row falls into exactly one of three
    /// groups: in-game price, store price or free.
    /// </summary>
    static bool IsFree(cDataForm_REF_SHOP product) => product.m_sale_item_cnt == 0 && !IsStorePriced(product);
}
