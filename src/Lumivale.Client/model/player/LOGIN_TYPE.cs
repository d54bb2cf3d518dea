namespace Lumivale.Client;

/// <summary>How the account signs in. It is saved by name.</summary>
public enum LOGIN_TYPE
{
    NONE = 0,
    GUEST = 1,
    GOOGLE = 2,
    GAMECENTER = 3,
}
