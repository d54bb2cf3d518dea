using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The one door into the slot engine: forwards to the selected theme, and answers what its reels draw.</summary>
public static class cGameMode
{
    /// <summary>The selected theme's game mode, made when the scene has none.</summary>
    internal static IGameMode? Current => Theme?.GameMode;

    /// <summary>The selected theme; none when the mode names no theme.</summary>
    static SlotTheme? Theme => SlotTheme.Find(Global.Mode);

    public static void Init() => Current?.Init();

    public static void OnStart() => Current?.OnStart();

    public static void PlaySpin() => Current?.PlaySpin();

    public static void GamePause() => Current?.GamePause();

    public static void GameResume() => Current?.GameResume();

    public static void PauseAutoSpin() => Current?.PauseAutoSpin();

    public static void ResumeAutoSpin() => Current?.ResumeAutoSpin();

    public static bool IsWaitingResumeAutoSpin() => Current?.isWaitingResumeAutoSpin ?? false;

    /// <summary>Whether boxes are drawn over the winning cells.</summary>
    public static bool IsWinningLine() => Theme?.DrawsWinningBoxes ?? true;

    /// <summary>Whether special symbols light up as the first reels stop.</summary>
    public static bool IsSpecialEffect() => Theme?.DrawsWinningBoxes ?? false;

    /// <summary>Whether a reel that may complete free spins gets the anticipation box and its sound.</summary>
    public static bool IsFreeSpinBoxEffect() => Theme?.Effects.FreeSpinBox is not null;

    /// <summary>Whether the jackpot panel takes the place of the slot's title.</summary>
    public static bool IsHideLogo() => Theme?.HidesLogo ?? true;

    public static bool IsCustomJackpot() => Theme?.HasOwnJackpot ?? false;

    /// <summary>The frame around a winning symbol.</summary>
    public static Template? GetSymbolOutlineEffect() => SlotEffects.Load(Theme?.Effects.Outline);

    /// <summary>The anticipation box of a reel.</summary>
    public static Template? GetFreeSpinBoxEffect() => SlotEffects.Load(Theme?.Effects.FreeSpinBox);
}
