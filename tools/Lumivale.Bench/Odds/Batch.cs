namespace Lumivale.Bench;

/// <summary>One player's sitting at one theme: whole rounds, each a paid spin and all that follows from it, without perks.</summary>
/// <param name="card">The card that the player takes in Aladdin.</param>
sealed class Batch(SlotRules rules, string card, IRandomSource random)
{
    public const int Rounds = 250_000;
    public const long Bet = 1000;

    readonly SpinBuffers buffers = new(rules.Machine.Width * rules.Machine.Height);
    SlotState state = new();

    public long Gold { get; private set; }

    public long FreeSpinGold { get; private set; }

    /// <summary>Paid spins that won gold.</summary>
    public int Hits { get; private set; }

    /// <summary>Paid spins that won free spins.</summary>
    public int Features { get; private set; }

    /// <summary>Rounds that reached a big win.</summary>
    public int BigWins { get; private set; }

    /// <summary>Paid and free spins alike; a cascade's refills belong to the spin that started it.</summary>
    public long Spins { get; private set; }

    public Batch Play(int rounds = Rounds)
    {
        var bigWin = Bet * rules.Machine.Tables.Constant("BIG_WIN_RATE") / SlotMachine.Whole;
        for (var round = 0; round < rounds; round++)
        {
            Spins++;
            var gold = PlayOut(rules.Spin(state, Bet, default, random, buffers));
            if (gold > 0) Hits++;
            if (state.Run != null) gold += PlayFreeSpins();
            if (state.KittenBonusGames > 0) gold += OpenGifts();
            if (gold >= bigWin) BigWins++;
            Gold += gold;
        }
        return this;
    }

    long PlayFreeSpins()
    {
        if (rules is AladdinRules aladdin) state = aladdin.Choose(state, card);

        long gold = 0;
        while (state.Run != null)
        {
            if (rules is TwoStepRules twoSteps) state = twoSteps.Land(state, default, random);
            Spins++;
            gold += PlayOut(rules.FreeSpin(state, default, random, buffers));
        }
        Features++;
        FreeSpinGold += gold;
        return gold;
    }

    long OpenGifts()
    {
        (var gifts, state) = KittenHomeRules.OpenGifts(state, random);
        return gifts.Gold;
    }

    /// <summary>The gold of a spin and of its cascade, if it has one.</summary>
    long PlayOut(Step step)
    {
        state = step.State;
        return step.Outcome.Gold + (state.Cascade == null ? 0 : PlayOut(((CandyHouseRules)rules).Refill(state, default, random)));
    }
}
