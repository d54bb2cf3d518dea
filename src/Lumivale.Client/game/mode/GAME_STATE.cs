namespace Lumivale.Client;

/// <summary>The steps of a spin. Each but NONE runs one step sequence of the game mode.</summary>
public enum GAME_STATE
{
    NONE = 0,
    STOP_SPIN = 1,
    FORCE_STOP_SPIN = 2,
    SHOW_WINNING_RESULT = 3,
    SHOW_WINNING = 4,
    SHOW_WINNING_DETAIL = 5,
    GAIN_FREESPIN = 6,
    STOP_FREESPIN = 7,
    SHOW_FREESPIN_RESULT = 8,
    GAIN_BONUS = 9,
}
