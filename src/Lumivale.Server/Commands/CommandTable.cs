namespace Lumivale.Server;

/// <summary>Which rule answers which command code.</summary>
sealed class CommandTable
{
    readonly Dictionary<int, Func<Request, Func<Player, Reply>>> forPlayers = [];
    readonly Dictionary<int, Func<Request, Func<Store, Reply>>> forVisitors = [];

    // Every theme's commands derive from one base, so a new theme joins the table by being written.
    static readonly Type[] ThemeCommands = [.. typeof(CommandTable).Assembly.GetTypes().Where(IsThemeCommands)];

    public CommandTable(World world)
    {
        IFeature[] features =
        [
            new Login(world),
            new Profile(world),
            new Jackpots(world),
            new Mailbox(world),
            new Prizes(world),
            new Collections(world),
            new TimeRewards(world),
            new Boosters(world),
            new Roulettes(world),
            new Shop(world),
            new Payments(world),
            new Quests(world),
            new Ranking(world),
            new WinnerTicker(world),
            new Challenges(world),
            .. ThemeCommands.Select(type => (IFeature)Activator.CreateInstance(type, world)!),
        ];
        foreach (var feature in features)
            feature.Register(this);
    }

    public void Add(int code, Func<Player, Reply> rule) => forPlayers.Add(code, _ => rule);

    public void Add<TRequest>(int code, Func<Player, TRequest, Reply> rule) where TRequest : class =>
        forPlayers.Add(code, Reading(rule));

    /// <summary>Adds a command that needs no session. Its replies are not kept for resends, so it must be safe to repeat.</summary>
    public void AddForVisitors<TRequest>(int code, Func<Store, TRequest, Reply> rule) where TRequest : class =>
        forVisitors.Add(code, Reading(rule));

    /// <summary>
    /// The rule of the request's command with the request's own fields read into it, or null for a command that needs no
    /// session or that nobody answers. The fields are read before the request waits for the database, which need not do it.
    /// </summary>
    public Func<Player, Reply>? ForPlayer(Request request) => forPlayers.GetValueOrDefault(request.Code)?.Invoke(request);

    /// <summary>As <see cref="ForPlayer"/>, for a command that needs no session.</summary>
    public Func<Store, Reply>? ForVisitor(Request request) => forVisitors.GetValueOrDefault(request.Code)?.Invoke(request);

    static bool IsThemeCommands(Type type)
    {
        for (var ancestor = type.BaseType; !type.IsAbstract && ancestor != null; ancestor = ancestor.BaseType)
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(SlotCommands<>)) return true;
        return false;
    }

    /// <summary>A request whose fields do not fit is refused when its rule would run, after its session has been checked.</summary>
    static Func<Request, Func<TCaller, Reply>> Reading<TCaller, TRequest>(Func<TCaller, TRequest, Reply> rule) where TRequest : class =>
        request => request.Read<TRequest>() is { } fields ? caller => rule(caller, fields) : _ => Refusal.InvalidValue;
}
