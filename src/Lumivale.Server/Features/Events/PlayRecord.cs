namespace Lumivale.Server;

/// <summary>
/// Notes what the server sees a player do that quests and challenge missions count, so that what the client uploads is
/// credited only up to it. It sees every spin, bet, win, grid and free-spin trigger, the silver wheel and friend gifts; the
/// win grades of the win popup and the themes' own counts are the client's word alone.
/// </summary>
sealed class PlayRecord(World world)
{
    readonly GameTables tables = world.Tables;
    readonly ChallengeMap map = new(world.Tables);
    readonly DealTerms deals = new(world.Tables);

    /// <summary>Whether the server keeps a count of this mission's kind.</summary>
    public static bool Sees(cDataForm_REF_CHALLENGE_MISSION mission) => (CHALLENGE_QUEST_TYPE)mission.m_mission_type is
        CHALLENGE_QUEST_TYPE.SLOT_PLAY_COUNT or CHALLENGE_QUEST_TYPE.STACKED_BET_GOLD or CHALLENGE_QUEST_TYPE.WIN_COUNT
        or CHALLENGE_QUEST_TYPE.STACKED_WIN_GOLD or CHALLENGE_QUEST_TYPE.FREE_SPIN_COUNT or CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL;

    /// <summary>A quest's kind of thing done once, outside the slots.</summary>
    public static void Saw(Player player, QUEST_TYPE type) => Add(player.Account.Quests.AsOf(player.Now).Seen, type, 1);

    /// <summary>A grid that a spin showed, and what the spin spent and paid, read from the reply's reward.</summary>
    /// <param name="before">The slot state before the spin, which tells the later steps of a paid cascade from free spins.</param>
    public void Spin(Player player, SlotMachine machine, SlotState before, Step step)
    {
        var gold = tables.Currency(ITEM_TYPE.GOLD);
        var reward = player.Wallet.Reward;
        var spent = reward?.UseList.Where(row => row.RefNo == gold).Sum(row => row.Sub) ?? 0;
        var won = reward?.AddList.Where(row => row.RefNo == gold).Sum(row => row.Add) ?? 0;
        var isPaid = spent > 0 || before.Cascade is { IsFree: false };
        var triggered = isPaid && (step.State.Run?.SpinsLeft ?? 0) > 0;

        var spins = ++player.Account.Spins;
        deals.Open(player.Account, player.Now, DEAL_SHOP_ITEM_TYPE.SLOT_PLAY_COUNT, deal => deal.m_condition > 0 && spins >= deal.m_condition);

        var quests = player.Account.Quests.AsOf(player.Now).Seen;
        Add(quests, QUEST_TYPE.SLOT_PLAY_COUNT, 1);
        Add(quests, QUEST_TYPE.WIN_COUNT, won > 0 ? 1 : 0);
        Add(quests, QUEST_TYPE.FREE_SPIN_COUNT, triggered ? 1 : 0);

        Missions(player, machine, step.Outcome.Grid, mission => (CHALLENGE_QUEST_TYPE)mission.m_mission_type switch
        {
            CHALLENGE_QUEST_TYPE.SLOT_PLAY_COUNT => 1,
            CHALLENGE_QUEST_TYPE.STACKED_BET_GOLD => spent,
            CHALLENGE_QUEST_TYPE.WIN_COUNT => won > 0 ? 1 : 0,
            CHALLENGE_QUEST_TYPE.STACKED_WIN_GOLD => won,
            CHALLENGE_QUEST_TYPE.FREE_SPIN_COUNT => triggered ? 1 : 0,
            _ => 0,
        });
    }

    /// <summary>The grid of a two-step free spin, shown before the spin is played out.</summary>
    public void Landed(Player player, SlotMachine machine, byte[] grid) => Missions(player, machine, grid, _ => 0);

    void Missions(Player player, SlotMachine machine, byte[] grid, Func<cDataForm_REF_CHALLENGE_MISSION, long> countOf)
    {
        if (map.Locate(player, map.RunningEvent(player.Now)) is not { Step: { } step } place) return;
        if (step.m_slots_ref_no != machine.Slot) return;
        foreach (var mission in place.Missions.Where(Sees))
        {
            var count = (CHALLENGE_QUEST_TYPE)mission.m_mission_type == CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL
                ? grid.Count(symbol => machine.Symbols[symbol].RefNo == mission.m_value_2)
                : countOf(mission);
            Add(place.Progress.Seen, mission.m_ref_no, count);
        }
    }

    static void Add<TKey>(Dictionary<TKey, long> seen, TKey key, long count) where TKey : notnull
    {
        if (count > 0) seen[key] = seen.GetValueOrDefault(key) + count;
    }
}
