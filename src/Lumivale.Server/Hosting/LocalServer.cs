using Microsoft.Extensions.Logging;

namespace Lumivale.Server;

/// <summary>The game, content and web servers in one, running inside the calling process until disposed.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly Database database;
    readonly Listener listener;
    bool isDisposed;

    LocalServer(World world, Database database, Listener listener)
    {
        World = world;
        Accounts = new AccountDesk(world, database);
        this.database = database;
        this.listener = listener;
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Address => listener.Address;

    /// <summary>The address of the server-information file, from which a client learns all the others.</summary>
    public string EntryUrl => Address + Site.EntryPath;

    public string GameUrl => Address + Site.GamePath;

    public ServerStatus Status
    {
        get => World.Status;
        set => World.Status = value;
    }

    internal World World { get; }

    /// <summary>What the store and the social network of this installation vouch with.</summary>
    public byte[] Secret => [.. World.Secret];

    internal AccountDesk Accounts { get; }

    /// <exception cref="ServerStartException">The content is unreadable, or the data folder or the address is in use.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var database = Database.Open(options.DataFolder);
        try
        {
            var world = new World(options with { Secret = options.Secret ?? InstallationSecret.Load(options.DataFolder) });
            await database.Run(store => SamplePlayers.Seed(store, world)).ConfigureAwait(false);
            var game = new GameEndpoint(new Dispatcher(world, database), options.Logging.CreateLogger<GameEndpoint>());
            var site = new Site(options, world.Pages, game);
            var handler = options.Middleware?.Invoke(site.Handle) ?? site.Handle;
            return new LocalServer(world, database, await Listener.StartAsync(options, handler).ConfigureAwait(false));
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (isDisposed) return;
        isDisposed = true;
        await listener.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }
}
