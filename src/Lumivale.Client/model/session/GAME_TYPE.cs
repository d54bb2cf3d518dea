namespace Lumivale.Client;

/// <summary>The kind of spin that is running.</summary>
public enum GAME_TYPE
{
    SPIN = 0,
    FREE_SPIN = 1,
    BONUS = 2,
}
