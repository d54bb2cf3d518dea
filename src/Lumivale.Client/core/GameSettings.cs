namespace Lumivale.Client;

/// <summary>What the program that starts the game decides for it.</summary>
public sealed record GameSettings
{
    /// <summary>The address of the server-information file.</summary>
    public string EntryUrl { get; init; } = "http://127.0.0.1:47310/lv/entry/live/server_info_live.dat";

    /// <summary>
    /// The game's own server while it is still starting: it gives the address of the server-information file once it listens,
    /// which is <see cref="EntryUrl"/> from then on. The game asks the server nothing before then: the title waits for it.
    /// </summary>
    public Task<string>? StartingServer { get; init; }

    /// <summary>The 32-character key of the settings file and the server-information file.</summary>
    public string Key { get; init; } = FixedKey.Default;

    /// <summary>A language to save as the player's choice before start-up; null keeps the saved one.</summary>
    public LANGUAGE? Language { get; init; }

    /// <summary>The developer scene to start in place of the game.</summary>
    public string? DeveloperScene { get; init; }

    /// <summary>What the desktop store and social network vouch with: the secret of this installation, shared with its server.</summary>
    public byte[] Secret { get; init; } = [];

    /// <summary>The folder of the table sources, when the game runs from a checkout. The line tool saves into it.</summary>
    public string? TableSourceFolder { get; init; }
}
