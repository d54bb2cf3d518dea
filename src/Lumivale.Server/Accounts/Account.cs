namespace Lumivale.Server;

/// <summary>
/// Everything that is saved about one player. A new public property is saved with the rest; times are seconds since 1970.
/// </summary>
sealed class Account
{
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
    public Dictionary<uint, long> Balances { get; init; } = [];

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
    public Dictionary<uint, int> PuzzleSteps { get; init; } = [];

    public Dictionary<TIME_REWARD_TYPE, TimeRewardRecord> TimeRewards { get; init; } = [];

    public SlotState Slots { get; set; } = new();

    /// <summary>The win that the slot being played will celebrate when its spins have ended.</summary>
    public Winnings Winnings { get; set; } = Winnings.None;

    public MailState Mail { get; init; } = new();

    public RouletteState Roulettes { get; init; } = new();

    public ShopState Shop { get; init; } = new();

    public QuestState Quests { get; init; } = new();

    public ChallengeProgress Challenge { get; set; } = new();
}
