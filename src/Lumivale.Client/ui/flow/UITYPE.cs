/*
 * Keys the screens of cUIController, which derives a root and a resource path from each value.
 */
namespace Lumivale.Client;

/// <summary>The screens that the states show.</summary>
public enum UITYPE
{
    NONE = 0,
    ENTRY = 10,
    INTRO = 20,
    TITLE = 30,
    LOBBY = 40,
    LOBBY_CHARACTER = 60,
    LOBBY_BACKGROUND = 80,
    GAME = 100,
    GAME_SLOT = 110,
    GAME_BG = 120,
    TOP_MENU = 200,
    REENTER = 1000,
}
