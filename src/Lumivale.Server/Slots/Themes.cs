namespace Lumivale.Server;

/// <summary>The rules of the nine themes, on the tables and reel weights of one content folder.</summary>
sealed class Themes
{
    public Themes(GameTables tables, string folder)
    {
        Zeus = new(Machine(GAME_MODE.ZEUS));
        ThreeSeven = new(Machine(GAME_MODE.THREE_SEVEN));
        Cleopatra = new(Machine(GAME_MODE.CLEOPATRA));
        AgeOfDiscovery = new(Machine(GAME_MODE.AGE_OF_DISCOVERY));
        CandyHouse = new(Machine(GAME_MODE.CANDY_HOUSE));
        GoldRush = new(Machine(GAME_MODE.GOLD_RUSH));
        RidiDova = new(Machine(GAME_MODE.HARD_ROCK));
        Aladdin = new(Machine(GAME_MODE.ALADDIN));
        KittenHome = new(Machine(GAME_MODE.KITTEN_HOME));
        All = [Zeus, ThreeSeven, Cleopatra, AgeOfDiscovery, CandyHouse, GoldRush, RidiDova, Aladdin, KittenHome];

        SlotMachine Machine(GAME_MODE mode) => new(tables, folder, mode);
    }

    public ZeusRules Zeus { get; }

    public ThreeSevenRules ThreeSeven { get; }

    public CleopatraRules Cleopatra { get; }

    public AgeOfDiscoveryRules AgeOfDiscovery { get; }

    public CandyHouseRules CandyHouse { get; }

    public GoldRushRules GoldRush { get; }

    public RidiDovaRules RidiDova { get; }

    public AladdinRules Aladdin { get; }

    public KittenHomeRules KittenHome { get; }

    /// <summary>In the order of <see cref="GAME_MODE"/>.</summary>
    public IReadOnlyList<SlotRules> All { get; }

    public SlotRules this[GAME_MODE mode] => All[(int)mode - 1];
}
