namespace Lumivale.Server;

/// <summary>What all rules of one server share: the tables and themes, the clock, the random source and the status.</summary>
sealed class World
{
    readonly ServerOptions options;

    public World(ServerOptions options)
    {
        this.options = options;
        var folder = Path.Combine(options.ContentFolder, "server");
        try
        {
            Tables = GameTables.Load(folder);
            Themes = new Themes(Tables, folder);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new ServerStartException($"The game's tables in {folder} cannot be read. {error.Message}", error);
        }
        LastLevel = Tables.m_ref_level.GetMaxLevel();
        Pages = new WebPages(Path.Combine(options.ContentFolder, "web"));
        Status = options.Status;
        Random = options.Random ?? new SecureRandom();
    }

    public GameTables Tables { get; }

    public Themes Themes { get; }

    /// <summary>The top of the level table, found once, since every spin gains experience.</summary>
    public uint LastLevel { get; }

    public WebPages Pages { get; }

    public IRandomSource Random { get; }

    /// <summary>What the store's receipts and the social network's ids are signed with.</summary>
    public byte[] Secret => options.Secret ?? [];

    public ServerStatus Status { get; set; }

    /// <summary>Seconds since 1970.</summary>
    public long Now => options.Time.GetUtcNow().ToUnixTimeSeconds();
}
