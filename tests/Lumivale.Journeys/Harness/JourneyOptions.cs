using Lumivale.Server;

namespace Lumivale.Journeys;

/// <summary>How a journey begins.</summary>
sealed record JourneyOptions
{
    public LANGUAGE? Language { get; init; }

    /// <summary>A developer scene to launch in place of the game.</summary>
    public string? DeveloperScene { get; init; }

    public (int Width, int Height) Window { get; init; } = (1280, 720);

    /// <summary>What the clocks of the game and the server read at first: noon on a Wednesday.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Prepares the server before the game sends anything.</summary>
    public Action<JourneyServer>? Server { get; init; }

    // The rest is for journeys that begin logged in.

    public long? Gold { get; init; }

    public int? Level { get; init; }

    /// <summary>Changes the new account before its first login.</summary>
    public Action<Player>? Arrange { get; init; }

    public bool Tutorials { get; init; }

    public bool DailyRoulette { get; init; }

    public bool Deals { get; init; }

    /// <summary>Leaves open the choice of bets with which a jackpot slot greets the player.</summary>
    public bool JackpotBetOffer { get; init; }

    /// <summary>A start in a week in which the slot's own jackpot pool is open. Its royal pool is open a week earlier.</summary>
    public static DateTimeOffset JackpotWeekOf(GAME_MODE mode)
    {
        var tables = GameTables.Load(Path.Combine(AppContext.BaseDirectory, "content", "server"));
        var pools = new JackpotPools(tables);
        var start = new JourneyOptions().Start;
        while (pools.GroupAt(start.ToUnixTimeSeconds()) != tables.m_ref_slots[mode].m_jackpot_group) start = start.AddDays(7);
        return start;
    }
}
