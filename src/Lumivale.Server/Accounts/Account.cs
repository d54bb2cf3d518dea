namespace Lumivale.Server;

/// <summary>
/// Everything that is saved about one player. A new public property is saved with the rest; times are seconds since 1970.
/// </summary>
sealed class Account
{
    /// <summary>The parts that have been reached since the store last took them: all of them, until it first has.</summary>
    ulong reached = ulong.MaxValue;

    /// <summary>
    /// The properties that hold collections or objects, which can be changed inside without a setter. Each of them tells when
    /// it is reached, so that saving the account need not write out and compare the ones that no work has had in hand.
    /// </summary>
    internal enum Part { Balances, PuzzleSteps, TimeRewards, Slots, Winnings, Mail, Roulettes, Shop, Quests, Challenge }

    public required uint Id { get; init; }

    public required string Name { get; set; }

    /// <summary>Null for a sample player, whom nobody can log in as.</summary>
    public string? LoginHash { get; set; }

    public string? SessionHash { get; set; }

    public bool IsKeyLinked { get; set; }

    /// <summary>The linked social-network user, if any.</summary>
    public string? SnsId { get; set; }

    public uint Picture { get; set; }

    public int Level { get; set; } = 1;

    public long Experience { get; set; }

    /// <summary>The highest level whose prize has been paid.</summary>
    public int RewardedLevel { get; set; } = 1;

    /// <summary>Currencies and items alike, by item number. Only the <see cref="Wallet"/> changes them.</summary>
    public Dictionary<uint, long> Balances { get => Reach(Part.Balances, field); init; } = [];

    /// <summary>The place that the client was last told, so that both ends work out the same tier.</summary>
    public Standing Standing { get; set; } = Standing.Unranked;

    public bool TookReviewReward { get; set; }

    /// <summary>Every spin that the server has answered, free ones and cascades included: what the spin deals wait for.</summary>
    public long Spins { get; set; }

    /// <summary>The first royal time is free: the tutorial opens it.</summary>
    public int FreeRoyalOpenings { get; set; } = 1;

    public long RoyalTimeEnd { get; set; }

    public BOOSTER_TYPE Booster { get; set; }

    public long BoosterEnd { get; set; }

    /// <summary>Completed collection steps by slot.</summary>
    public Dictionary<uint, int> PuzzleSteps { get => Reach(Part.PuzzleSteps, field); init; } = [];

    public Dictionary<TIME_REWARD_TYPE, TimeRewardRecord> TimeRewards { get => Reach(Part.TimeRewards, field); init; } = [];

    public SlotState Slots { get => Reach(Part.Slots, field); set => field = Reach(Part.Slots, value); } = new();

    /// <summary>The win that the slot being played will celebrate when its spins have ended.</summary>
    public Winnings Winnings { get => Reach(Part.Winnings, field); set => field = Reach(Part.Winnings, value); } = Winnings.None;

    public MailState Mail { get => Reach(Part.Mail, field); init; } = new();

    public RouletteState Roulettes { get => Reach(Part.Roulettes, field); init; } = new();

    public ShopState Shop { get => Reach(Part.Shop, field); init; } = new();

    public QuestState Quests { get => Reach(Part.Quests, field); init; } = new();

    public ChallengeProgress Challenge { get => Reach(Part.Challenge, field); set => field = Reach(Part.Challenge, value); } = new();

    /// <summary>The parts reached since the last call, one bit each by <see cref="Part"/>.</summary>
    internal ulong TakeReached()
    {
        var parts = reached;
        reached = 0;
        return parts;
    }

    T Reach<T>(Part part, T value)
    {
        reached |= 1UL << (int)part;
        return value;
    }
}
