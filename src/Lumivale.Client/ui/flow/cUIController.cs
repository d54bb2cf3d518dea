/*
 * Keeps the loaded screens in a dictionary by type and shows or hides them by switching their
 * nodes active. ShowUI loads a screen when its type has no entry yet, using GetResourcePath for
 * the template and GetRoot for the parent. Later calls reuse that node until Clear destroys all of
 * them. The three root fields must be set before the first show, since Load does nothing without a
 * root.
 */
namespace Lumivale.Client;

/// <summary>Loads each screen on its first show, keeps it under one of three roots, and drops all after a scene load.</summary>
public sealed class cUIController : MonoSingleton<cUIController>
{
    public const string BASE_PATH = "";

    /// <summary>Where each root sorts; the gaps leave room for the order layers of its screens.</summary>
    public const int BackgroundOrder = cPopupManager.NORMAL_START_ORDER, CharacterOrder = 1000, UiOrder = 5000;

    public enum UI_ROOT_TYPE { Background, UI, Character }

    public Node? uiRoot;
    public Node? uiCharacterRoot;
    public Node? uiBackgroundRoot;

    /// <summary>
    /// An entry may hold null or a destroyed node; GetUIRoot reports both as null.
    /// </summary>
    readonly Dictionary<UITYPE, Node?> uiList = [];

    /// <summary>
    /// Types not listed, such as TOP_MENU, fall to the UI root.
    /// </summary>
    public static UI_ROOT_TYPE GetRootType(UITYPE type) => type switch
    {
        UITYPE.LOBBY_CHARACTER or UITYPE.GAME_SLOT => UI_ROOT_TYPE.Character,
        UITYPE.LOBBY_BACKGROUND or UITYPE.GAME_BG => UI_ROOT_TYPE.Background,
        _ => UI_ROOT_TYPE.UI,
    };

    /// <summary>
    /// An empty result makes Load return without adding an entry.
    /// </summary>
    public static string GetResourcePath(UITYPE type) => BASE_PATH + type switch
    {
        UITYPE.ENTRY => "Entry",
        UITYPE.INTRO => "Intro",
        UITYPE.TITLE => "Title",
        UITYPE.LOBBY => "Lobby",
        UITYPE.LOBBY_CHARACTER => "Lobby_Character",
        UITYPE.LOBBY_BACKGROUND => "Lobby_Background",
        UITYPE.GAME => "Game",
        UITYPE.GAME_SLOT => "Game_Slot",
        UITYPE.GAME_BG => "Game_BG",
        UITYPE.TOP_MENU => "Top_Menu",
        UITYPE.REENTER => "Reenter",
        _ => "",
    };

    public Node? GetRoot(UITYPE type) => GetRoot(GetRootType(type));

    public Node? GetRoot(UI_ROOT_TYPE type) => type switch
    {
        UI_ROOT_TYPE.Background => uiBackgroundRoot,
        UI_ROOT_TYPE.UI => uiRoot,
        UI_ROOT_TYPE.Character => uiCharacterRoot,
        _ => null,
    };

    /// <summary>
    /// Returns false if no live screen results. An entry whose node is null or destroyed is not
    /// loaded again before Clear, because ExistUI looks at the key alone.
    /// </summary>
    public bool ShowUI(UITYPE type)
    {
        if (!ExistUI(type)) Load(type);
        if (GetUIRoot(type) is not { } screen) return false;
        screen.Active = true;
        return true;
    }

    public void HideUI(UITYPE type) => GetUIRoot(type)?.Active = false;

    public bool IsShow(UITYPE type) => GetUIRoot(type) is { Active: true };

    public bool ExistUI(UITYPE type) => uiList.ContainsKey(type);

    public Node? GetUIRoot(UITYPE type) => uiList.GetValueOrDefault(type) is { IsDestroyed: false } screen ? screen : null;

    public T? GetUIRoot<T>(UITYPE type) where T : Component => GetUIRoot(type)?.Get<T>();

    /// <summary>
    /// Needs a screen that is already loaded; otherwise obj is left untouched. The position is set
    /// after the parent, as it is relative to the screen.
    /// </summary>
    public bool AddUI(UITYPE type, Node obj, float x, float y)
    {
        if (GetUIRoot(type) is not { } screen) return false;
        obj.SetParent(screen);
        obj.Scale = Vector2.One;
        obj.LocalPosition = new Vector2(x, y);
        return true;
    }

    public void Clear()
    {
        // At once: a tutorial marker that died at the end of the frame would unregister its successor on the new screen.
        foreach (var screen in uiList.Values.ToArray()) screen?.DestroyNow();
        // With the keys gone, the next ShowUI loads each screen afresh.
        uiList.Clear();
    }

    void Load(UITYPE type)
    {
        string name = GetResourcePath(type);
        if (GetRoot(type) is not { } root || name.Length == 0) return;
        uiList[type] = GlobalUtil.AddChildUI(KilnAssetBundle.Instance.Load<Template>(RESOURCE_TYPE.UI, name, "prefab"), root);
    }
}
