/*
 * Keeps two saved lists, the deals on offer and the cool times of closed ones. Each Check method
 * passes a deal type and a condition to AddDealInfo, which clears out what has ended, then holds
 * one random row that nothing blocks; ShowNewDealItem shows it later. A deal leaves through Close,
 * which starts its cool time, or through RemoveItem, which does not. The tables must be loaded
 * before Init, because a deal whose row is not found counts as expired and is dropped.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Limited offers, which the client itself opens when the player meets their condition, times and closes.</summary>
public sealed class cDealShopInfo
{
    List<cDealItemInfo> heldDeals = [];
    List<cDealCoolTimeInfo> coolTimes = [];

    /// <summary>The seconds left of the deal that ends first; 0 when none is held.</summary>
    public int MinRemainTime
    {
        get
        {
            // Deals whose table row is gone are skipped, so int.MaxValue remains when no held deal
            // has a row. Nothing is removed here: an end of 100 read at 103 gives -3.
            int least = heldDeals.Count == 0 ? 0 : int.MaxValue;
            foreach (var deal in heldDeals)
            {
                if (deal.EndTime is { } end) least = Math.Min(least, end - Now);
            }
            return least;
        }
    }

    public void Init() => LoadData();

    public void LoadData()
    {
        heldDeals = Load<cDealItemInfo>(cCustomPrefsString.OPEN_DEAL_SHOP_ITEMS);
        coolTimes = Load<cDealCoolTimeInfo>(cCustomPrefsString.DEAL_SHOP_COOLTIMES);
        // Expired deals go first, because closing them adds cool times dated from their end, which
        // may be over too. A deal that ended at 1000 with a cool time of 10 minutes is free again
        // after 1600, so loading at 2000 drops both records at once.
        RemoveTimeOverData();
        RemoveCooltimeData();
    }

    public void SaveDealData() => cCustomPrefs.SetObject(cCustomPrefsString.OPEN_DEAL_SHOP_ITEMS, heldDeals);

    public void SaveCooltimeData() => cCustomPrefs.SetObject(cCustomPrefsString.DEAL_SHOP_COOLTIMES, coolTimes);

    public void SaveAllData()
    {
        SaveDealData();
        SaveCooltimeData();
    }

    public cDataForm_REF_SHOP_DEAL? Form(uint ref_no) => Tables.m_ref_shop_deal.Get(ref_no);

    public List<cDealItemInfo> GetDealItemList()
    {
        RemoveTimeOverData();
        return [.. heldDeals];
    }

    /// <summary>Shows the deals that the player has not seen, one after another.</summary>
    public void ShowNewDealItem()
    {
        if (heldDeals.Find(deal => deal.is_new) is not { } unseen) return;
        // Cleared and saved before the popup opens, so a deal is offered once even if the game
        // stops meanwhile, and the chain of calls comes to an end.
        unseen.is_new = false;
        SaveDealData();
        Popups.Show<cPopupDeal>(0).Init(unseen, () =>
        {
            // Leaving the lobby closes the popup too; the next deal waits for the player's return.
            if (cUIStateManager.Instance.CurrentState?.ID == STATE_ID.LOBBY) ShowNewDealItem();
        });
    }

    /// <summary>
    /// The old level is excluded and the new one included, so a jump from 9 to 12 considers
    /// conditions 10, 11 and 12, though at most one deal opens.
    /// </summary>
    public void CheckLevelDealItem(int prevLevel, int newLevel) =>
        AddDealInfo(DEAL_SHOP_ITEM_TYPE.LEVEL, deal => prevLevel < deal.m_condition && deal.m_condition <= newLevel);

    public void CheckGoldRefillItem()
    {
        var refills = Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.GOLD_REFILL);
        if (refills?.reward_cnt > 0) AddDealInfo(DEAL_SHOP_ITEM_TYPE.GOLD_REFILL, FitsLevel);
    }

    public void CheckRoyalJackpotTimeItem()
    {
        if (Global.jackpotInfo.IsRoyalJackpot()) AddDealInfo(DEAL_SHOP_ITEM_TYPE.ROYAL_JACKPOT_TIME, FitsLevel);
    }

    public void CheckSlotPlayCountItem()
    {
        ulong plays = cCustomPrefs.GetULong(cCustomPrefsString.SLOT_PLAY_COUNT);
        if (plays == 0) return;
        // A condition of 50 is met at 50, 100 and 150 plays. The test for 0 must stay ahead of the
        // remainder, which would otherwise divide by zero.
        AddDealInfo(DEAL_SHOP_ITEM_TYPE.SLOT_PLAY_COUNT, deal => FitsLevel(deal) && deal.m_condition != 0 && plays % deal.m_condition == 0);
    }

    public void CheckNonPurchased()
    {
        if (Player.all_sale_money <= 0) AddDealInfo(DEAL_SHOP_ITEM_TYPE.NON_PURCHASED, FitsLevel);
    }

    public void CheckTargetPurchased() =>
        AddDealInfo(DEAL_SHOP_ITEM_TYPE.TARGET_PURCHASED, deal => FitsLevel(deal) && deal.m_condition <= Player.all_sale_money);

    /// <summary>Closes the deals of a product just bought; their cool times run from now.</summary>
    public void PurchaseDealItem(uint shop_ref_no) =>
        Close(deal => deal.Form is not { } form || form.m_shop_ref_no == shop_ref_no, purchased: true);

    /// <summary>Drops a deal without a cool time.</summary>
    public void RemoveItem(uint ref_no)
    {
        heldDeals.RemoveAll(deal => deal.ref_no == ref_no);
        SaveDealData();
    }

    static List<T> Load<T>(string key) where T : cDealInfoBase =>
        [.. (cCustomPrefs.GetObject<List<T>>(key) ?? []).DistinctBy(record => record.ref_no)];

    static bool FitsLevel(cDataForm_REF_SHOP_DEAL deal) =>
        deal.m_reward_level_start <= Player.level && Player.level <= deal.m_reward_level_end;

    static uint? ShopGroup(cDataForm_REF_SHOP_DEAL? deal) =>
        deal == null ? null : Tables.m_ref_shop.Find(deal.m_shop_ref_no)?.m_shop_group;

    void AddDealInfo(DEAL_SHOP_ITEM_TYPE type, Func<cDataForm_REF_SHOP_DEAL, bool> canTake)
    {
        RemoveTimeOverData();
        RemoveCooltimeData();
        var candidates = Tables.m_ref_shop_deal.Rows
            .Where(deal => (DEAL_SHOP_ITEM_TYPE)deal.m_deal_type == type && canTake(deal) && !IsBlocked(deal))
            .ToList();
        if (candidates.Count == 0) return;
        var chosen = candidates[Rand.Range(0, candidates.Count)];
        heldDeals.Add(new cDealItemInfo { ref_no = chosen.m_ref_no, open_time = Now, is_new = true });
        SaveDealData();
    }

    /// <summary>
    /// A deal is blocked while it is held itself, while its shop group has a held or cooling deal,
    /// or while its product waits for resale. A deal without a known group skips the second test,
    /// so two such deals do not block each other.
    /// </summary>
    bool IsBlocked(cDataForm_REF_SHOP_DEAL deal) =>
        heldDeals.Exists(held => held.ref_no == deal.m_ref_no)
        || (ShopGroup(deal) is { } group && heldDeals.Concat<cDealInfoBase>(coolTimes).Any(other => ShopGroup(other.Form) == group))
        || Global.shopInfo.IsWaitingResale(deal.m_shop_ref_no);

    void RemoveTimeOverData() => Close(deal => deal.IsExpired, purchased: false);

    void RemoveCooltimeData()
    {
        if (coolTimes.RemoveAll(coolTime => coolTime.HasEnded) > 0) SaveCooltimeData();
    }

    void Close(Predicate<cDealItemInfo> match, bool purchased)
    {
        // FindAll makes a separate list, which lets the loop remove from heldDeals as it goes.
        var closing = heldDeals.FindAll(match);
        foreach (var deal in closing)
        {
            if (deal.EndTime is { } end && !coolTimes.Exists(coolTime => coolTime.ref_no == deal.ref_no))
            {
                // An expired deal cools from its end, not from when that was noticed: ended at
                // 1000 and found at 1500, it still counts from 1000.
                coolTimes.Add(new cDealCoolTimeInfo { ref_no = deal.ref_no, closed_time = purchased ? Now : end });
            }
            heldDeals.Remove(deal);
        }
        if (closing.Count > 0) SaveAllData();
    }
}
