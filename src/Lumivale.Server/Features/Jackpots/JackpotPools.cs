namespace Lumivale.Server;

/// <summary>The jackpot pools that all players share: one for each slot of the week's group, and the royal one.</summary>
sealed class JackpotPools(GameTables tables)
{
    const string RoyalPool = "jackpot.royal";
    const long Million = 1_000_000;

    readonly uint[] groups =
        [.. tables.m_ref_slots.Rows.Where(IsActive).Select(slot => slot.m_jackpot_group).Except([0u]).Order()];

    /// <summary>The groups take turns, changing on Sunday at midnight.</summary>
    public uint GroupAt(long time) => groups[Calendar.Week(time) % groups.Length];

    /// <summary>The royal pool is won in the slots whose turn comes next.</summary>
    public uint RoyalGroupAt(long time) => GroupAt(time + Calendar.WeekLength);

    public IEnumerable<uint> SlotsOf(uint group) =>
        tables.m_ref_slots.Rows.Where(slot => IsActive(slot) && slot.m_jackpot_group == group).Select(slot => slot.m_ref_no);

    /// <summary>The pool that the player can win in this slot now, if any.</summary>
    public JACKPOT_TYPE PoolFor(Player player, uint slot)
    {
        var group = tables.m_ref_slots[slot].m_jackpot_group;
        if (player.InRoyalTime && group == RoyalGroupAt(player.Now)) return JACKPOT_TYPE.ROYAL;
        return group == GroupAt(player.Now) ? JACKPOT_TYPE.NORMAL : JACKPOT_TYPE.NONE;
    }

    /// <param name="slot">Not read for the royal pool.</param>
    public long Money(Player player, JACKPOT_TYPE type, uint slot = 0)
    {
        var isRoyal = type == JACKPOT_TYPE.ROYAL;
        var start = StartMoney(type);
        var weekStart = Calendar.StartOfWeek(Calendar.Week(player.Now));

        // Every pool begins the week afresh, so that one nobody wins does not grow without end.
        var pool = player.Store.FindShared<Pool>(NameOf(type, slot));
        if (pool == null || pool.At < weekStart) pool = new Pool(start, weekStart);

        var rate = tables.Constant(isRoyal ? "ROYAL_JACKPOT_INCREASE_RATE" : "JACKPOT_INCREASE_RATE");
        var money = pool.Money + (long)((Int128)start * rate * Math.Max(0, player.Now - pool.At) / (Million * Calendar.Minute));
        return isRoyal ? Math.Min(money, tables.Constant("ROYAL_JACKPOT_MAX")) : money;
    }

    /// <summary>Pays the tier's share of the pool to the player and returns it. The pool never falls below its start money.</summary>
    public long Award(Player player, JACKPOT_TYPE type, JACKPOT_WIN_TYPE tier, uint slot = 0)
    {
        var money = Money(player, type, slot);
        var prize = (long)((Int128)money * tables.Constant($"{tier}_JACKPOT_WIN_RATE") / Million);
        player.Store.SaveShared(NameOf(type, slot), new Pool(Math.Max(StartMoney(type), money - prize), player.Now));
        player.Wallet.GrantJackpot(type, tier, prize);
        return prize;
    }

    long StartMoney(JACKPOT_TYPE type) =>
        tables.Constant(type == JACKPOT_TYPE.ROYAL ? "ROYAL_JACKPOT_START_MONEY" : "JACKPOT_START_MONEY");

    static string NameOf(JACKPOT_TYPE type, uint slot) => type == JACKPOT_TYPE.ROYAL ? RoyalPool : $"jackpot.{slot}";

    static bool IsActive(cDataForm_REF_SLOTS slot) => slot.m_active_type == (uint)SLOT_ACTIVE_TYPE.ACTIVE;

    sealed record Pool(long Money, long At);
}
