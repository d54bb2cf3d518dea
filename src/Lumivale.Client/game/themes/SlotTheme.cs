using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>
/// A theme as the rest of the game sees it: its game mode, its look, and what the reel view draws for it. Each theme's folder
/// holds one, and the dispatcher, the lobby and the voyage map are filled from them, so that nothing outside the folder names
/// the theme. What the server and the tools also know of it is in its <see cref="Facts"/>.
/// </summary>
public abstract class SlotTheme(GAME_MODE mode)
{
    // The descriptions hold no state, so every host shares them.
    static readonly SlotTheme[] Described = [.. typeof(SlotTheme).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SlotTheme)) && !type.IsAbstract)
        .Select(type => (SlotTheme)Activator.CreateInstance(type)!)
        .OrderBy(theme => theme.Mode)];

    public static IReadOnlyList<SlotTheme> All => Described;

    public GAME_MODE Mode => mode;

    public ThemeFacts Facts => ThemeBook.Of(mode);

    /// <summary>The theme's game mode, made when the scene has none.</summary>
    internal abstract IGameMode GameMode { get; }

    /// <summary>
    /// The names, under "effect/" in the theme's bundle, of the frame around a winning symbol and of a reel's anticipation box. A theme
    /// without the box shows no anticipation.
    /// </summary>
    public abstract (string? Outline, string? FreeSpinBox) Effects { get; }

    /// <summary>Whether boxes are drawn over the winning cells, and special symbols light up as the first reels stop.</summary>
    public virtual bool DrawsWinningBoxes => true;

    /// <summary>Whether the jackpot panel takes the place of the slot's title.</summary>
    public virtual bool HidesLogo => true;

    /// <summary>Whether the jackpot panel comes from the theme's bundle.</summary>
    public virtual bool HasOwnJackpot => false;

    public static SlotTheme? Find(GAME_MODE mode) => Array.Find(Described, theme => theme.Mode == mode);

    /// <summary>Makes the templates of all themes known. The slot and symbol tables must be loaded.</summary>
    public static void RegisterAll()
    {
        foreach (var theme in Described)
        {
            theme.NewLook().RegisterTemplates();
            if (ChallengeAssets.PackNameOf(Tables.m_ref_slots[theme.Mode]) is not { } pack) continue;
            cUILobbyGameModeObject.Offer(pack);
            VoyageMap.Offer(pack);
        }
    }

    protected abstract SlotLook NewLook();
}
