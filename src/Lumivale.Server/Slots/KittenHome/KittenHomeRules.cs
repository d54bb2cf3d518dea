namespace Lumivale.Server;

/// <summary>A cat's step from one cell to another, and the wild that it is there.</summary>
sealed record CatMove(int SrcArrayNo, int DstArrayNo, Symbol Symbol)
{
    public const int Away = -1;
}

/// <summary>The gift game: each opened gift pays the saved gold times its rate.</summary>
sealed record Gifts(int SavedGold, double[] Rates)
{
    public long Gold => Rates.Sum(rate => (long)(rate * SavedGold));
}

/// <summary>Kitten Home: bonus symbols save up for a gift game, and the wilds of free spins walk off to the left as cats.</summary>
[Theme(GAME_MODE.KITTEN_HOME)]
sealed class KittenHomeRules : TwoStepRules
{
    const int Picks = 3;

    /// <summary>The client shows what is left of these in the gifts that stay closed.</summary>
    static readonly double[] GiftRates = [0.5, 0.5, 0.5, 1, 1, 1.5, 1.5, 2, 3];

    readonly int saveRate;

    public KittenHomeRules(SlotMachine machine) : base(machine)
    {
        GaugeSize = Constant("KITTEN_HOME_BONUS_GAIN_COUNT");
        saveRate = Constant("KITTEN_HOME_BONUS_SAVE_RATE");
    }

    public int GaugeSize { get; }

    public static (Gifts Gifts, SlotState State) OpenGifts(SlotState state, IRandomSource random) => (
        new Gifts(state.KittenGauge.Gold, random.PickSeveral(GiftRates, Picks)),
        state with { KittenGauge = SymbolGauge.Empty, KittenBonusGames = 0 });

    protected override Step AfterPaidSpin(SpinOutcome outcome, SlotState state, IRandomSource random)
    {
        if (outcome.Count[SYMBOL_TYPE.BONUS] is > 0 and var landed)
        {
            var gold = state.KittenGauge.Gold + state.LastBet * landed * saveRate / SlotMachine.Whole;
            var gauge = new SymbolGauge(state.KittenGauge.Symbols + landed, int.CreateSaturating(gold));
            state = state with { KittenGauge = gauge, KittenBonusGames = gauge.Symbols >= GaugeSize ? 1 : 0 };
        }
        return base.AfterPaidSpin(outcome, state, random);
    }

    protected override Step Finish(byte[] grid, FreeSpinRun run, SlotState state, Perks perks, IRandomSource random)
    {
        var moves = Array.ConvertAll(run.Wilds, cat => Walk(cat, grid));
        HeldWild[] cats = [.. grid.Select((symbol, cell) => new HeldWild(cell, Machine.Symbols[symbol].Type))
            .Where(held => Symbol.IsWild(held.Type))];

        var (outcome, next) = TakeFreeSpin(grid, run with { Wilds = cats }, state, perks);
        return new Step(outcome with { CatMoves = moves }, next);
    }

    /// <summary>Moves a cat one reel to the left. Where it meets a wild that has just landed, the two go on as a pair.</summary>
    CatMove Walk(HeldWild cat, byte[] grid)
    {
        if (cat.Cell % Machine.Width == 0) return new CatMove(cat.Cell, CatMove.Away, Machine.Symbols[Machine.IndexOf(cat.Type)]);

        var target = cat.Cell - 1;
        var isPair = cat.Type == SYMBOL_TYPE.WILD_3 || Machine.Symbols[grid[target]].Type == SYMBOL_TYPE.WILD;
        grid[target] = Machine.IndexOf(isPair ? SYMBOL_TYPE.WILD_3 : SYMBOL_TYPE.WILD_2);
        return new CatMove(cat.Cell, target, Machine.Symbols[grid[target]]);
    }
}
