/*
 * Names the scene files by joining one folder, a scene name and one extension, and hands them out
 * as lists. The base list leaves out the line tool's scene, and the external list is empty.
 */
namespace Lumivale.Client;

/// <summary>The list of the game's scenes, for build tools.</summary>
public sealed class cSceneEditor : Component
{
    public const string ENTRY_SCENE = Folder + "Entry" + Extension;
    public const string INTRO_SCENE = Folder + "Intro" + Extension;
    public const string TITLE_SCENE = Folder + "Title" + Extension;
    public const string LOBBY_SCENE = Folder + "Lobby" + Extension;
    public const string GAME_SCENE = Folder + "Game" + Extension;
    public const string REENTER_SCENE = Folder + "Reenter" + Extension;
    public const string SLOT_LINE_TOOL_SCENE = Folder + "Tool/SlotLineTool" + Extension;

    const string Folder = "Assets/Scenes/";
    const string Extension = ".scene";

    public static List<string> GetBaseScenePaths() => [ENTRY_SCENE, INTRO_SCENE, TITLE_SCENE, LOBBY_SCENE, GAME_SCENE, REENTER_SCENE];

    public static List<string> GetExternalScenePaths() => [];

    /// <summary>
    /// Turns each path into a bare scene name by dropping the folder and all from the first dot:
    /// "Assets/Scenes/Tool/SlotLineTool.scene" would give "SlotLineTool".
    /// </summary>
    public static List<string> GetExternalScenes() => GetExternalScenePaths().ConvertAll(path => Path.GetFileName(path).Split('.')[0]);

    public static void SetBuildScenes() { }

    public static void ClearCaching() { }
}
