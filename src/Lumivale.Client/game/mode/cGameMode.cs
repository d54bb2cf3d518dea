using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The one door into the slot engine: forwards to the selected theme, and answers what its reels draw.</summary>
public static class cGameMode
{
    /// <summary>The selected theme's game mode, made when the scene has none.</summary>
    internal static IGameMode? Current => Mode switch
    {
        GAME_MODE.ZEUS => cZeusGameMode.Instance,
        GAME_MODE.THREE_SEVEN => cThreeSevenGameMode.Instance,
        GAME_MODE.CLEOPATRA => cCleopatraGameMode.Instance,
        GAME_MODE.AGE_OF_DISCOVERY => cAgeOfDiscoveryGameMode.Instance,
        GAME_MODE.CANDY_HOUSE => cCandyHouseGameMode.Instance,
        GAME_MODE.GOLD_RUSH => cGoldRushGameMode.Instance,
        GAME_MODE.HARD_ROCK => cRidiDovaGameMode.Instance,
        GAME_MODE.ALADDIN => cAladdinGameMode.Instance,
        GAME_MODE.KITTEN_HOME => cKittenHomeGameMode.Instance,
        _ => null,
    };

    static GAME_MODE Mode => Global.Mode;

    public static void Init() => Current?.Init();

    public static void OnStart() => Current?.OnStart();

    public static void PlaySpin() => Current?.PlaySpin();

    public static void GamePause() => Current?.GamePause();

    public static void GameResume() => Current?.GameResume();

    public static void PauseAutoSpin() => Current?.PauseAutoSpin();

    public static void ResumeAutoSpin() => Current?.ResumeAutoSpin();

    public static bool IsWaitingResumeAutoSpin() => Current?.isWaitingResumeAutoSpin ?? false;

    /// <summary>Whether boxes are drawn over the winning cells.</summary>
    public static bool IsWinningLine() => Mode is not (GAME_MODE.THREE_SEVEN or GAME_MODE.CANDY_HOUSE);

    /// <summary>Whether special symbols light up as the first reels stop.</summary>
    public static bool IsSpecialEffect() => Enum.IsDefined(Mode) && IsWinningLine();

    /// <summary>Whether a reel that may complete free spins gets the anticipation box and its sound.</summary>
    public static bool IsFreeSpinBoxEffect() => Enum.IsDefined(Mode) && Mode != GAME_MODE.CANDY_HOUSE;

    /// <summary>Whether the jackpot panel takes the place of the slot's title.</summary>
    public static bool IsHideLogo() => Mode != GAME_MODE.THREE_SEVEN;

    public static bool IsCustomJackpot() => Mode == GAME_MODE.AGE_OF_DISCOVERY;

    /// <summary>The frame around a winning symbol.</summary>
    public static Template? GetSymbolOutlineEffect() => SlotEffects.Load(EffectsOf(Mode).Outline);

    /// <summary>The anticipation box of a reel.</summary>
    public static Template? GetFreeSpinBoxEffect() => SlotEffects.Load(EffectsOf(Mode).FreeSpinBox);

    /// <summary>The names, under "effect/" in a theme's bundle, of its outline and its anticipation box.</summary>
    internal static (string? Outline, string? FreeSpinBox) EffectsOf(GAME_MODE mode) => mode switch
    {
        GAME_MODE.ZEUS => ("ZEUS_BOX", "ZEUS_BONUS"),
        GAME_MODE.THREE_SEVEN => (null, "THREESEVEN_LINE"),
        GAME_MODE.CLEOPATRA => ("CLEOPATRA_BOX", "CLEOPATRA_FREE_STANDBY"),
        GAME_MODE.AGE_OF_DISCOVERY => ("AGEdoDISCOVERY_BOX", "AGEdoDISCOVERY_STANDBY"),
        GAME_MODE.CANDY_HOUSE => ("CANDYHOUSE_BOX", null),
        GAME_MODE.GOLD_RUSH => ("GOLDRUSH_BOX", "GOLDRUSH_STANDBY"),
        GAME_MODE.HARD_ROCK => ("RIDIDOVA_BOX", "RIDIDOVA_STANDBY"),
        GAME_MODE.ALADDIN => ("ALLADIN_BOX", "ALLADIN_STANDBY"),
        GAME_MODE.KITTEN_HOME => ("kittenhome_BOX", "kittenhome_STANDBY"),
        _ => (null, null),
    };
}
