namespace Lumivale.Server;

/// <summary>When a player last spun each wheel for free; 0 for never.</summary>
sealed class RouletteState
{
    public long DailySpunAt { get; set; }

    /// <summary>Days in a row with a daily spin, up to and including the last.</summary>
    public int Streak { get; set; }

    /// <summary>The silver and the gold wheel, by roulette number.</summary>
    public Dictionary<uint, long> FreeSpunAt { get; init; } = [];
}
