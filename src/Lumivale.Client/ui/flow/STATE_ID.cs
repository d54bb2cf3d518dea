namespace Lumivale.Client;

/// <summary>The screen states that the application walks through.</summary>
public enum STATE_ID
{
    NONE = -1,
    ENTRY = 1,
    INTRO = 10,
    TITLE = 12,
    LOBBY = 100,
    GAME = 1000,
    REENTER = 2000,
}
