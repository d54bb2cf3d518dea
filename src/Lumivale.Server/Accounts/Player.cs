namespace Lumivale.Server;

/// <summary>
/// An account for the length of one request, with the wallet that records the request's rewards and one reading of the clock.
/// </summary>
sealed class Player(Account account, Store store, World world)
{
    public Account Account => account;

    public Store Store => store;

    public Wallet Wallet { get; } = new(account, world);

    public long Now { get; } = world.Now;

    public int Tier => world.Tables.m_ref_tier.GetTier(account.Level, account.Standing.Rank, account.Standing.Percent);

    public bool InRoyalTime => account.RoyalTimeEnd > Now;

    /// <summary>The booster that is running now.</summary>
    public BOOSTER_TYPE Booster => account.BoosterEnd > Now ? account.Booster : BOOSTER_TYPE.NONE;

    public int PuzzleStep(uint slot) => account.PuzzleSteps.GetValueOrDefault(slot);

    public long SecondsUntil(long time) => Math.Max(0, time - Now);
}
