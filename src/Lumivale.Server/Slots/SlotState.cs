using System.Text.Json.Serialization;

namespace Lumivale.Server;

/// <summary>What a player has going in the slots, and finds again after a restart.</summary>
sealed record SlotState
{
    public uint LastSlot { get; init; }

    /// <summary>The bet that the free spins and cascades are played at, too.</summary>
    public long LastBet { get; init; }

    /// <summary>The free spins being played in <see cref="LastSlot"/>, if any.</summary>
    public FreeSpinRun? Run { get; init; }

    /// <summary>Candy House's winning grid, while it waits for its refill.</summary>
    public Cascade? Cascade { get; init; }

    /// <summary>Age of Discovery's way to free spins.</summary>
    public SymbolGauge DiscoveryGauge { get; init; } = SymbolGauge.Empty;

    /// <summary>Kitten Home's way to the bonus game.</summary>
    public SymbolGauge KittenGauge { get; init; } = SymbolGauge.Empty;

    public int KittenBonusGames { get; init; }
}

/// <summary>A run of free spins.</summary>
sealed record FreeSpinRun(int SpinsLeft, int Multiplier = 1)
{
    /// <summary>The grid of a two-step spin that has been started and not yet ended.</summary>
    [JsonConverter(typeof(GridJson))]
    public byte[]? Landed { get; init; }

    /// <summary>Wilds that outlast their spin: Ridi Dova's sticky ones and Kitten Home's cats.</summary>
    public HeldWild[] Wilds { get; init; } = [];

    /// <summary>The two symbols that turn wild in Ridi Dova.</summary>
    public uint[] ChangingSymbols { get; init; } = [];

    /// <summary>Aladdin's run does not begin until a card is chosen.</summary>
    public bool AwaitsChoice { get; init; }
}

sealed record HeldWild(int Cell, SYMBOL_TYPE Type);

/// <summary>Symbols collected towards a feature, and the gold that the feature will be played for.</summary>
sealed record SymbolGauge(int Symbols = 0, int Gold = 0)
{
    public static SymbolGauge Empty { get; } = new();
}
