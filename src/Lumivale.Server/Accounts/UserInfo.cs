namespace Lumivale.Server;

/// <summary>A player as others see them in the ranking, the friend list and the winner ticker.</summary>
record UserInfo(uint Uidx, int Level, string Name, string SnsId, int Rank, int RankPer, int Tier, long Gold, uint ProfileRefNo)
{
    public static UserInfo Of(Account account, Standing standing, GameTables tables) => new(
        account.Id, account.Level, account.Name, account.SnsId ?? account.Id.ToString(), standing.Rank, standing.Percent,
        tables.m_ref_tier.GetTier(account.Level, standing.Rank, standing.Percent),
        account.Balances.GetValueOrDefault(tables.Currency(ITEM_TYPE.GOLD)), account.Picture);
}
