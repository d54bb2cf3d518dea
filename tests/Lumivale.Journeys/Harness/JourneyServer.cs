using Lumivale.Server;

namespace Lumivale.Journeys;

/// <summary>The real server of one journey, as a test sees it.</summary>
sealed partial class JourneyServer : IDisposable
{
    readonly ServerOptions options;
    uint accountId;

    public JourneyServer(string dataFolder, TimeProvider clock, ErrorLog errors)
    {
        options = new ServerOptions
        {
            DataFolder = dataFolder,
            Port = 0,
            Time = clock,
            Random = Random,
            Logging = errors,
            Middleware = next => http => Intercept(http, next),
        };
        Local = Start(options);
    }

    public LocalServer Local { get; private set; }

    public ScriptedRandom Random { get; } = new();

    public ServerStatus Status
    {
        get => Local.Status;
        set => Local.Status = value;
    }

    /// <summary>The account that the game is logged in to, or else was last.</summary>
    public uint AccountId => accountId = cGlobalInfo.Instance.playerInfo.uidx is > 0 and var id ? (uint)id : accountId;

    public long Gold => Balance(ITEM_TYPE.GOLD);

    public long Balance(ITEM_TYPE currency) => Read(player => player.Wallet.Balance(currency));

    public T Read<T>(Func<Player, T> read) => Local.Accounts.Read(AccountId, read);

    /// <summary>Changes the account behind the game's back; the game learns of it from its next reply or login.</summary>
    public void Edit(Action<Player> change) => Local.Accounts.Edit(AccountId, change);

    /// <summary>Makes the account of a login key, and takes it for the journey's own.</summary>
    public void Register(string loginKey) => accountId = Local.Accounts.Register(loginKey);

    /// <summary>Stops the server and starts it again on the same data and, if that is still free, the same port.</summary>
    public void Reboot()
    {
        var again = options with { Port = new Uri(Local.Address).Port, Status = Status };
        Dispose();
        Local = Start(again);
    }

    public void Dispose() => Task.Run(() => Local.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    static LocalServer Start(ServerOptions options) => Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
}
