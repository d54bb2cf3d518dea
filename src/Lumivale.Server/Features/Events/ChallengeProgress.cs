namespace Lumivale.Server;

/// <summary>How far a player has come in one run of the challenge.</summary>
sealed class ChallengeProgress
{
    public long EventIdx { get; init; }

    /// <summary>Position on the map, from 1; one past the last once the challenge is finished.</summary>
    public uint Step { get; init; } = 1;

    /// <summary>Counts of the step's missions, by mission number.</summary>
    public Dictionary<uint, uint> Counts { get; init; } = [];

    /// <summary>What the server saw of each mission's kind in the step's slot since the step began, by mission number.</summary>
    public Dictionary<uint, long> Seen { get; init; } = [];
}
