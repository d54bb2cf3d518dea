namespace Lumivale.Server;

/// <summary>
/// Notes what the server sees a player do that quests and challenge missions count, so that what the client uploads is
/// credited only up to it. It sees every spin, bet, win, grid and free-spin trigger, the grades of the wins that the game
/// celebrates, what each theme's rules did, the silver wheel and friend gifts.
/// </summary>
sealed class PlayRecord(World world)
{
    /// <summary>The missions that count wins of a grade, with the rate of the bet from which a win has that grade.</summary>
    static readonly (CHALLENGE_QUEST_TYPE Mission, string Rate)[] Grades =
    [
        (CHALLENGE_QUEST_TYPE.BIG_WIN_COUNT, "BIG_WIN_RATE"),
        (CHALLENGE_QUEST_TYPE.SUPER_WIN_COUNT, "SUPER_WIN_RATE"),
        (CHALLENGE_QUEST_TYPE.MEGA_WIN_COUNT, "MEGA_WIN_RATE"),
        (CHALLENGE_QUEST_TYPE.ULTRA_WIN_COUNT, "ULTRA_WIN_RATE"),
    ];

    readonly GameTables tables = world.Tables;
    readonly ChallengeMap map = new(world.Tables);
    readonly DealTerms deals = new(world.Tables);

    /// <summary>A quest's kind of thing done once, outside the slots.</summary>
    public static void Saw(Player player, QUEST_TYPE type) => Add(player.Account.Quests.AsOf(player.Now).Seen, type, 1);

    /// <summary>A grid that a spin showed, and what the spin spent and paid, read from the reply's reward.</summary>
    /// <param name="before">The slot state before the spin, which tells the later steps of a paid cascade from free spins.</param>
    public void Spin(Player player, SlotMachine machine, SlotState before, Step step)
    {
        var gold = tables.Currency(ITEM_TYPE.GOLD);
        var (spent, won) = GoldOf(player.Wallet.Reward, gold);
        var isPaid = spent > 0 || before.Cascade is { IsFree: false };
        var triggered = isPaid && (step.State.Run?.SpinsLeft ?? 0) > 0;

        var spins = ++player.Account.Spins;
        deals.Open(player.Account, player.Now, DEAL_SHOP_ITEM_TYPE.SLOT_PLAY_COUNT, deal => deal.m_condition > 0 && spins >= deal.m_condition);

        var quests = player.Account.Quests.AsOf(player.Now).Seen;
        Add(quests, QUEST_TYPE.SLOT_PLAY_COUNT, 1);
        Add(quests, QUEST_TYPE.WIN_COUNT, won > 0 ? 1 : 0);
        Add(quests, QUEST_TYPE.FREE_SPIN_COUNT, triggered ? 1 : 0);

        var (outcome, grid) = (step.Outcome, step.Outcome.Grid);
        var winnings = Winnings(player, spent, step.State, won);
        var isFreeSpin = !isPaid && before.Cascade == null && before.Run != null;
        var addedSpins = isFreeSpin ? Math.Max(0, (step.State.Run?.SpinsLeft ?? 0) - before.Run!.SpinsLeft + 1) : 0;
        // Cleopatra looks for a wild on a winning line as the reels of a paid spin rest.
        var hasWildLine = spent > 0 && HasWildLine(machine, outcome);

        Missions(player, machine, grid, mission => (CHALLENGE_QUEST_TYPE)mission.m_mission_type switch
        {
            CHALLENGE_QUEST_TYPE.SLOT_PLAY_COUNT => 1,
            CHALLENGE_QUEST_TYPE.STACKED_BET_GOLD => spent,
            CHALLENGE_QUEST_TYPE.WIN_COUNT => won > 0 ? 1 : 0,
            CHALLENGE_QUEST_TYPE.STACKED_WIN_GOLD => won,
            CHALLENGE_QUEST_TYPE.FREE_SPIN_COUNT => triggered ? 1 : 0,
            CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT => outcome.Struck.Length,
            CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT => hasWildLine ? 1 : 0,
            CHALLENGE_QUEST_TYPE.CLEO_ADD_FREESPIN_COUNT => addedSpins,
            CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT => before.Run?.Landed is { } landed ? NewWildReels(machine, landed, grid) : 0,
            // A game started again in the middle of a cascade counts its combos from one again, so any combo up to the
            // cascade's length may be the one that a refill makes.
            CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT => before.Cascade is { } cascade && cascade.Refills + 1 >= mission.m_value_2 ? 1 : 0,
            var type => GradeReached(type, winnings),
        });
    }

    /// <summary>The grid of a two-step free spin, shown before the spin is played out.</summary>
    public void Landed(Player player, SlotMachine machine, byte[] grid) => Missions(player, machine, grid, _ => 0);

    /// <summary>Aladdin's card, numbered from one, chosen for the free spins.</summary>
    public void Chose(Player player, SlotMachine machine, int card) => Missions(player, machine, [], mission =>
        (CHALLENGE_QUEST_TYPE)mission.m_mission_type == CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD && mission.m_value_2 == card ? 1 : 0);

    /// <summary>Kitten Home's gifts, which the game celebrates as a win of their own measured against the gold saved for them.</summary>
    public void Gifts(Player player, SlotMachine machine, long saved, long won)
    {
        var winnings = (Before: new Winnings(saved, 0), After: new Winnings(saved, won));
        Missions(player, machine, [], mission => GradeReached((CHALLENGE_QUEST_TYPE)mission.m_mission_type, winnings));
    }

    /// <summary>
    /// Adds a reply's gold to the win that the game will celebrate once, when the spins that make it up have ended: a paid spin
    /// with the steps of its cascade and the free spins it won, measured against the bet, or the lower one that free spins play
    /// at (a game started again measures them against that).
    /// </summary>
    static (Winnings Before, Winnings After) Winnings(Player player, long spent, SlotState after, long won)
    {
        var before = spent > 0 ? new Winnings(spent, 0) : player.Account.Winnings;
        var bet = spent > 0 ? spent : Math.Min(before.Bet, after.LastBet);
        return (before, player.Account.Winnings = new Winnings(bet, before.Gold + won));
    }

    /// <summary>1 when the win reaches the mission's grade with this reply, as the win popup then counts it once.</summary>
    long GradeReached(CHALLENGE_QUEST_TYPE mission, (Winnings Before, Winnings After) winnings)
    {
        var index = Array.FindIndex(Grades, grade => grade.Mission == mission);
        if (index < 0) return 0;
        var rate = (ulong)tables.Constant(Grades[index].Rate) * 0.001;
        bool Reaches(Winnings win) => win.Gold > 0 && win.Gold >= (long)(rate * win.Bet);
        return Reaches(winnings.After) && !Reaches(winnings.Before) ? 1 : 0;
    }

    /// <summary>The gold that the reward spent and added, in a plain loop: every spin reads it.</summary>
    static (long Spent, long Won) GoldOf(Reward? reward, uint gold)
    {
        var (spent, won) = (0L, 0L);
        if (reward == null) return (spent, won);
        foreach (var row in reward.UseList)
            if (row.RefNo == gold) spent = checked(spent + row.Sub);
        foreach (var row in reward.AddList)
            if (row.RefNo == gold) won = checked(won + row.Add);
        return (spent, won);
    }

    /// <summary>Whether a winning line has a wild among its cells, in plain loops: every paid spin asks.</summary>
    static bool HasWildLine(SlotMachine machine, SpinOutcome outcome)
    {
        foreach (var line in outcome.Lines)
        {
            foreach (var cell in line.Cells)
                if (Symbol.IsWild(machine.Symbols[outcome.Grid[cell]].Type)) return true;
        }
        return false;
    }

    /// <summary>The reels that a free spin has made wild from top to bottom with Ridi Dova's sticky wilds.</summary>
    static int NewWildReels(SlotMachine machine, byte[] landed, byte[] grid)
    {
        bool IsFull(byte[] cells, int reel) => Enumerable.Range(0, machine.Height)
            .All(row => machine.Symbols[cells[reel + row * machine.Width]].Type == SYMBOL_TYPE.WILD_2);
        return Enumerable.Range(0, machine.Width).Count(reel => IsFull(grid, reel) && !IsFull(landed, reel));
    }

    /// <summary>Counts toward the missions of the step whose slot this is, leaving out those that another theme counts.</summary>
    void Missions(Player player, SlotMachine machine, byte[] grid, Func<cDataForm_REF_CHALLENGE_MISSION, long> countOf)
    {
        if (map.Locate(player, map.RunningEvent(player.Now)) is not { Step: { } step } place) return;
        if (step.m_slots_ref_no != machine.Slot) return;
        foreach (var mission in place.Missions)
        {
            var type = (CHALLENGE_QUEST_TYPE)mission.m_mission_type;
            if (ThemeBook.OnlyCounting(type) is { } theme && theme.Mode != machine.Mode) continue;
            var count = type == CHALLENGE_QUEST_TYPE.COLLECT_SYMBOL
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

/// <summary>The gold of a win that the game has yet to celebrate, and the bet that it is measured against.</summary>
sealed record Winnings(long Bet, long Gold)
{
    public static Winnings None { get; } = new(0, 0);
}
