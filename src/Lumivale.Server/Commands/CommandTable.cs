namespace Lumivale.Server;

/// <summary>Which rule answers which command code.</summary>
sealed class CommandTable
{
    readonly Dictionary<int, Func<Player, Request, Reply>> forPlayers = [];
    readonly Dictionary<int, Func<Store, Request, Reply>> forVisitors = [];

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
            new ZeusCommands(world),
            new ThreeSevenCommands(world),
            new CleopatraCommands(world),
            new AgeOfDiscoveryCommands(world),
            new CandyHouseCommands(world),
            new GoldRushCommands(world),
            new RidiDovaCommands(world),
            new AladdinCommands(world),
            new KittenHomeCommands(world),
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

    static Func<TCaller, Request, Reply> Reading<TCaller, TRequest>(Func<TCaller, TRequest, Reply> rule) where TRequest : class =>
        (caller, request) => request.Read<TRequest>() is { } fields ? rule(caller, fields) : Refusal.InvalidValue;
}
