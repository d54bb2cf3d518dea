namespace Lumivale.Server;

/// <summary>Who may log in: the client version that is current, and whether the doors are open.</summary>
public sealed record ServerStatus
{
    public string Version { get; init; } = "1.0.2";

    public bool LoginOpen { get; init; } = true;

    /// <summary>The server is under maintenance, and players are shown the inspection notice.</summary>
    public bool Inspection { get; init; }
}
