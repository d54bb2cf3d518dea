namespace Lumivale.Server;

/// <summary>What all rules of one server share: the reference tables, the clock, the random source and the status.</summary>
sealed class World(ServerOptions options)
{
    public GameTables Tables { get; } = LoadTables(Path.Combine(options.ContentFolder, "server"));

    /// <summary>The folder of the tables and of the data that only the server has.</summary>
    public string ContentFolder { get; } = Path.Combine(options.ContentFolder, "server");

    public WebPages Pages { get; } = new(Path.Combine(options.ContentFolder, "web"));

    public IRandomSource Random => options.Random;

    public ServerStatus Status { get; set; } = options.Status;

    /// <summary>Seconds since 1970.</summary>
    public long Now => options.Time.GetUtcNow().ToUnixTimeSeconds();

    static GameTables LoadTables(string folder)
    {
        try
        {
            return GameTables.Load(folder);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new ServerStartException($"The game's tables in {folder} cannot be read. {error.Message}", error);
        }
    }
}
