namespace Lumivale.Server;

/// <summary>How often a player has taken one kind of time reward.</summary>
sealed class TimeRewardRecord
{
    /// <summary>In the current period.</summary>
    public int Count { get; set; }

    public int Total { get; set; }

    /// <summary>When the last one was taken; 0 when none has been in this period.</summary>
    public long UpdateTime { get; set; }

    /// <summary>For friend gifts: the day on which each recent recipient last got one, by social-network id.</summary>
    public Dictionary<string, long> GiftDays { get; set; } = [];
}
