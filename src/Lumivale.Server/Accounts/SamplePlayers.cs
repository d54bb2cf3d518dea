namespace Lumivale.Server;

/// <summary>
/// Made-up players who keep a local game company. They are ordinary accounts, except that nobody can log in as them.
/// </summary>
static class SamplePlayers
{
    /// <summary>Samples are numbered from 1; real players come after this.</summary>
    public const uint LastId = 100_000;

    public static void Seed(Store store, World world)
    {
        if (store.HighestAccountId != 0) return;

        var pictures = world.Tables.m_ref_profile.Rows;
        var lastLevel = (int)world.Tables.m_ref_level.GetMaxLevel();
        uint id = 0;
        foreach (var person in SamplePerson.LoadAll().Where(person => person.Plays))
        {
            var account = new Account
            {
                Id = ++id,
                Name = person.Name,
                SnsId = person.SnsId,
                Level = Math.Min(person.Level, lastLevel),
                Picture = pictures[(person.Picture - 1) % pictures.Count].m_ref_no,
            };
            new Wallet(account, world).Grant(ITEM_TYPE.GOLD, person.Gold);
            store.Save(account);
        }
    }
}
