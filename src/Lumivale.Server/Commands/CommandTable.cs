namespace Lumivale.Server;

/// <summary>Which rule answers which command code.</summary>
sealed class CommandTable
{
    readonly Dictionary<int, Func<Player, Request, Reply>> forPlayers = [];
    readonly Dictionary<int, Func<Store, Request, Reply>> forVisitors = [];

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

    public void Add(int code, Func<Player, Reply> rule) => forPlayers.Add(code, (player, _) => rule(player));

    public void Add<TRequest>(int code, Func<Player, TRequest, Reply> rule) where TRequest : class =>
        forPlayers.Add(code, Reading(rule));

    /// <summary>Adds a command that needs no session. Its replies are not kept for resends, so it must be safe to repeat.</summary>
    public void AddForVisitors<TRequest>(int code, Func<Store, TRequest, Reply> rule) where TRequest : class =>
        forVisitors.Add(code, Reading(rule));

    public Func<Player, Request, Reply>? ForPlayer(int code) => forPlayers.GetValueOrDefault(code);

    public Func<Store, Request, Reply>? ForVisitor(int code) => forVisitors.GetValueOrDefault(code);

    static bool IsThemeCommands(Type type)
    {
        for (var ancestor = type.BaseType; !type.IsAbstract && ancestor != null; ancestor = ancestor.BaseType)
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(SlotCommands<>)) return true;
        return false;
    }

    static Func<TCaller, Request, Reply> Reading<TCaller, TRequest>(Func<TCaller, TRequest, Reply> rule) where TRequest : class =>
        (caller, request) => request.Read<TRequest>() is { } fields ? rule(caller, fields) : Refusal.InvalidValue;
}
