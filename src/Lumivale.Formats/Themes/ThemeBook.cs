using System.Collections.Frozen;
using static Lumivale.Formats.cWebPacketCode;

namespace Lumivale.Formats;

/// <summary>The facts of the nine themes, in the order of <see cref="GAME_MODE"/>. A new theme is one more row here.</summary>
public static class ThemeBook
{
    /// <summary>The theme that is selected first, and that a slot number naming no theme is played as.</summary>
    public const GAME_MODE Fallback = GAME_MODE.ZEUS;

    public static IReadOnlyList<ThemeFacts> All { get; } =
    [
        new(GAME_MODE.ZEUS, slot_zeus_spin, slot_zeus_freespin_end)
        {
            FreeSpinStartCommand = slot_zeus_freespin_start,
            Missions = [CHALLENGE_QUEST_TYPE.ZEUS_THUNDER_COUNT],
        },
        new(GAME_MODE.THREE_SEVEN, slot_threeseven_spin, slot_threeseven_freespin) { ScatterWins = ScatterWins.Always },
        new(GAME_MODE.CLEOPATRA, slot_cleopatra_spin, slot_cleopatra_freespin)
        {
            Missions = [CHALLENGE_QUEST_TYPE.CLEO_WILD_INCLUDE_COUNT, CHALLENGE_QUEST_TYPE.CLEO_ADD_FREESPIN_COUNT],
            RisingConstants = Numbered("CLEOPATRA_FREESPIN_BOX_", 3),
        },
        new(GAME_MODE.AGE_OF_DISCOVERY, slot_aod_spin, slot_aod_freespin)
        {
            Anticipation = Anticipation.None,
            Constants = ["AGE_OF_DISCOVERY_FREESPIN_GAIN_COUNT"],
            RisingConstants = Numbered("AGE_OF_DISCOVERY_FREESPIN_BOX_", 3),
        },
        new(GAME_MODE.CANDY_HOUSE, slot_candyhouse_spin, slot_candyhouse_freespin)
        {
            FollowUpCommands = [slot_candyhouse_spin_next, slot_candyhouse_freespin_next],
            Missions = [CHALLENGE_QUEST_TYPE.CANDY_COMBO_COUNT],
            Anticipation = Anticipation.None,
            ScatterWins = ScatterWins.FreeSpins,
        },
        new(GAME_MODE.GOLD_RUSH, slot_goldrush_spin, slot_goldrush_freespin)
        {
            Anticipation = Anticipation.FromTriggerSymbols,
            Constants = ["GOLD_RUSH_FREE_SPIN_BASE", "GOLD_RUSH_BONUS_RATE_BASE"],
        },
        new(GAME_MODE.HARD_ROCK, slot_rididova_spin, slot_rididova_freespin_end)
        {
            FreeSpinStartCommand = slot_rididova_freespin_start,
            Missions = [CHALLENGE_QUEST_TYPE.ROCK_GUITARIST_COUNT],
        },
        new(GAME_MODE.ALADDIN, slot_aladin_spin, slot_aladin_freespin)
        {
            FollowUpCommands = [slot_aladin_freespin_select],
            Missions = [CHALLENGE_QUEST_TYPE.ALA_SELECT_CARD],
            Anticipation = Anticipation.FromTriggerSymbols,
            FreeSpinsWaitForChoice = true,
            Constants = [.. "ABC".SelectMany(card => new[] { $"ALADDIN_FREE_SPIN_{card}_COUNT", $"ALADDIN_FREE_SPIN_{card}_BONUS_RATE" })],
        },
        new(GAME_MODE.KITTEN_HOME, slot_cats_spin, slot_cats_freespin_end)
        {
            FreeSpinStartCommand = slot_cats_freespin_start,
            FollowUpCommands = [slot_cats_mini_game],
            Constants = ["KITTEN_HOME_BONUS_GAIN_COUNT", "KITTEN_HOME_BONUS_SAVE_RATE"],
        },
    ];

    /// <summary>The theme of a mode; null for a number that names none.</summary>
    public static ThemeFacts? Find(GAME_MODE mode) => All.FirstOrDefault(theme => theme.Mode == mode);

    public static ThemeFacts Of(GAME_MODE mode) => Find(mode) ?? throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such theme");

    /// <summary>The theme whose slot has this reference number; null for a number that names none.</summary>
    public static ThemeFacts? FindBySlot(uint slotRefNo) => All.FirstOrDefault(theme => theme.SlotRefNo == slotRefNo);

    /// <summary>The theme that only counts each mission that one theme counts, found once: every spin asks for its step's missions.</summary>
    static readonly FrozenDictionary<CHALLENGE_QUEST_TYPE, ThemeFacts> CountingTheme = All
        .SelectMany(theme => theme.Missions.Select(mission => (Mission: mission, Theme: theme)))
        .DistinctBy(counted => counted.Mission)
        .ToFrozenDictionary(counted => counted.Mission, counted => counted.Theme);

    /// <summary>The theme that only counts this mission; null for a mission that every theme counts.</summary>
    public static ThemeFacts? OnlyCounting(CHALLENGE_QUEST_TYPE mission) => CountingTheme.GetValueOrDefault(mission);

    /// <summary>Whether a command plays a slot, as against a lobby feature.</summary>
    public static bool IsSlotCommand(int command) => All.Any(theme => theme.Commands.Contains(command));

    /// <summary>The keys <paramref name="prefix"/>1 to <paramref name="prefix"/><paramref name="count"/>.</summary>
    static string[] Numbered(string prefix, int count) => [.. Enumerable.Range(1, count).Select(number => prefix + number)];
}
