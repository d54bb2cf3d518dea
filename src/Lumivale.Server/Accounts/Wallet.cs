namespace Lumivale.Server;

/// <summary>The only code that changes a balance or experience. It writes the reply's reward block as it goes.</summary>
sealed partial class Wallet(Account account, World world)
{
    readonly GameTables tables = world.Tables;
    readonly DealTerms deals = new(world.Tables);
    int lastSortNo;

    /// <summary>What has changed in this request; null while nothing has.</summary>
    public Reward? Reward { get; private set; }

    public long Gold => Balance(ITEM_TYPE.GOLD);

    Reward Block => Reward ??= new Reward();

    public long Balance(uint item) => account.Balances.GetValueOrDefault(item);

    public long Balance(ITEM_TYPE currency) => Balance(tables.Currency(currency));

    /// <summary>Whether that many more stay within the item's holding cap.</summary>
    public bool HasRoomFor(uint item, long count) => count <= tables.CapOf(item) - Balance(item);

    public bool TrySpend(ITEM_TYPE currency, long count) => TrySpend(tables.Currency(currency), count);

    public bool TrySpend(uint item, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (Balance(item) < count) return false;

        account.Balances[item] = Balance(item) - count;
        Block.UseList.Add(new UseRow(++lastSortNo, item, Balance(item), count));
        return true;
    }

    /// <summary>Tells the client a balance that has not changed, by a row that it applies but does not show.</summary>
    public void Restate(uint item) => TrySpend(item, 0);

    /// <summary>The refusal that tells the player what they are short of.</summary>
    public Refusal Lacking(uint item) => tables.TypeOf(item) switch
    {
        ITEM_TYPE.GOLD => Refusal.NotEnoughGold,
        ITEM_TYPE.ROYAL_COIN => Refusal.NotEnoughRoyalCoins,
        ITEM_TYPE.SOCIAL_POINT => Refusal.NotEnoughSocialPoints,
        ITEM_TYPE.SILVER_ROLLE_TICKET or ITEM_TYPE.GOLD_ROLLE_TICKET => Refusal.NotEnoughTickets,
        _ => Refusal.NotEnoughItems,
    };

    /// <summary>Adds to a gauge, such as the piggy bank or win points, as much as fits under its cap and the given limit.</summary>
    public void Fill(ITEM_TYPE gauge, long count, long limit = long.MaxValue)
    {
        var item = tables.Currency(gauge);
        Add(item, Math.Min(count, Math.Min(limit, tables.CapOf(item)) - Balance(item)));
    }

    /// <summary>Brings a balance to the given amount.</summary>
    public void Set(uint item, long balance)
    {
        if (balance < Balance(item)) TrySpend(item, Balance(item) - balance);
        else Add(item, balance - Balance(item));
    }

    public void Set(ITEM_TYPE currency, long balance) => Set(tables.Currency(currency), balance);

    /// <summary>Adds experience and every level that it completes. Both stop at the end of the level table.</summary>
    public void GainExperience(long amount)
    {
        var levels = tables.m_ref_level;
        var lastLevel = world.LastLevel;
        var most = Math.Min(levels[lastLevel].m_exp, int.MaxValue);
        var gained = Math.Min(amount, most - account.Experience);
        if (gained <= 0) return;

        account.Experience += gained;
        var before = account.Level;
        while (account.Level < lastLevel && account.Experience >= levels[(uint)account.Level].m_exp)
            account.Level++;
        if (account.Level > before) OpenLevelDeals(before);
        Block.Level = new LevelChange((Block.Level?.AddExp ?? 0) + gained, account.Experience, account.Level);
    }

    void OpenLevelDeals(int before) =>
        deals.Open(account, world.Now, DEAL_SHOP_ITEM_TYPE.LEVEL, deal => before < deal.m_condition && deal.m_condition <= account.Level);

    void Add(uint item, long count)
    {
        if (count <= 0) return;
        var balance = account.Balances[item] = checked(Balance(item) + count);

        // One row an item reads better in the reward popup, unless a spend has come in between.
        var rows = Block.AddList;
        var index = rows.Count - 1;
        while (index >= 0 && rows[index].RefNo != item)
            index--;
        if (index >= 0 && !HasSpentSince(item, rows[index].SortNo))
            rows[index] = rows[index] with { CurCnt = balance, Add = rows[index].Add + count };
        else
            rows.Add(new AddRow(++lastSortNo, item, balance, count));
    }

    /// <remarks>Plain loops here and in <see cref="Add"/>: every spin adds, on the thread that all requests wait for.</remarks>
    bool HasSpentSince(uint item, int sortNo)
    {
        foreach (var spend in Block.UseList)
            if (spend.RefNo == item && spend.SortNo > sortNo) return true;
        return false;
    }
}
