namespace Lumivale.Server;

/// <summary>What a player has going in the slots, and finds again after a restart.</summary>
sealed class SlotState
{
    public uint LastSlot { get; set; }

    public long LastBet { get; set; }

    /// <summary>The free spins being played in <see cref="LastSlot"/>, if any.</summary>
    public FreeSpinRun? Run { get; set; }

    /// <summary>Age of Discovery's way to free spins.</summary>
    public SymbolGauge DiscoveryGauge { get; set; } = new();

    /// <summary>Kitten Home's way to the bonus game.</summary>
    public SymbolGauge KittenGauge { get; set; } = new();

    public int KittenBonusGames { get; set; }
}

/// <summary>A run of free spins, played at the bet that won it.</summary>
sealed class FreeSpinRun
{
    public long Bet { get; set; }

    public int SpinsLeft { get; set; }

    public int Multiplier { get; set; } = 1;
}

/// <summary>Symbols collected towards a feature, and the gold that the feature will be played for.</summary>
sealed record SymbolGauge(int Symbols = 0, int Gold = 0);
