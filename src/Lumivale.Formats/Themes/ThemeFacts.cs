namespace Lumivale.Formats;

/// <summary>
/// What the client, the server and the tools all know of one theme: the commands that play it, the missions that only it
/// counts, and when its reels draw out a spin. Each side's own description of the theme adds what only that side needs.
/// </summary>
/// <param name="SpinCommand">The paid spin.</param>
/// <param name="FreeSpinCommand">The free spin; in a two-step free spin, its second request.</param>
public sealed record ThemeFacts(GAME_MODE Mode, int SpinCommand, int FreeSpinCommand)
{
    /// <summary>The free-spin symbols that win free spins where the table does not list them by count.</summary>
    public const int TriggerSymbols = 3;

    /// <summary>The first request of a two-step free spin, which lands the reels before the second one finishes them.</summary>
    public int? FreeSpinStartCommand { get; init; }

    /// <summary>The commands that go on from a spin: a cascade's next step, a choice, a bonus game.</summary>
    public IReadOnlyList<int> FollowUpCommands { get; init; } = [];

    /// <summary>The challenge missions that count only while this theme is played.</summary>
    public IReadOnlyList<CHALLENGE_QUEST_TYPE> Missions { get; init; } = [];

    public Anticipation Anticipation { get; init; } = Anticipation.FromTable;

    /// <summary>The constants of its own that the theme reads, each above 0.</summary>
    public IReadOnlyList<string> Constants { get; init; } = [];

    /// <summary>Constants of its own that the theme reads, each above 0 and above the one before it.</summary>
    public IReadOnlyList<string> RisingConstants { get; init; } = [];

    /// <summary>Whether won free spins wait for the player's choice before they begin.</summary>
    public bool FreeSpinsWaitForChoice { get; init; }

    /// <summary>Where scatter symbols win a line of their own; elsewhere they only start features.</summary>
    public ScatterWins ScatterWins { get; init; } = ScatterWins.Never;

    /// <summary>The request that begins a free spin.</summary>
    public int FirstFreeSpinCommand => FreeSpinStartCommand ?? FreeSpinCommand;

    public uint SlotRefNo => cData_REF_SLOTS.RefNoBase + (uint)Mode;

    /// <summary>Every command of the theme.</summary>
    public IEnumerable<int> Commands => new[] { SpinCommand, FreeSpinStartCommand, FreeSpinCommand }.OfType<int>().Concat(FollowUpCommands);
}

/// <summary>When a theme's reels draw out a spin because one more free-spin symbol would win free spins.</summary>
public enum Anticipation
{
    /// <summary>Never: the theme's free spins are not won by a count of symbols.</summary>
    None,

    /// <summary>One symbol short of the fewest that the special-symbol table pays free spins for.</summary>
    FromTable,

    /// <summary>One symbol short of <see cref="ThemeFacts.TriggerSymbols"/>.</summary>
    FromTriggerSymbols,
}

/// <summary>The spins in which scatter symbols win a line of their own.</summary>
public enum ScatterWins
{
    Never,
    FreeSpins,
    Always,
}
