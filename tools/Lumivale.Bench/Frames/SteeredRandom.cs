namespace Lumivale.Bench;

/// <summary>The server's random source. The server cannot be told an outcome, so its rules are tried here until a seed gives one.</summary>
sealed class SteeredRandom : IRandomSource
{
    const int Tries = 1_000_000;

    volatile SeededRandom source = new(1);

    public int Next(int bound) => source.Next(bound);

    /// <summary>Makes the newest account's next paid spin win nothing, or else the highest grade of win and nothing besides.</summary>
    public void Steer(LocalServer server, uint slot, long bet, bool winsBig)
    {
        var tables = server.World.Tables;
        var rules = server.World.Themes.All.First(theme => theme.Machine.Slot == slot);
        var (before, perks) = server.Accounts.Read(server.Accounts.Newest, player =>
            (player.Account.Slots, new Cashier(tables, slot).PerksOf(player, bet)));

        bool Fits(int seed)
        {
            var (outcome, after) = rules.Spin(before, bet, perks, new SeededRandom(seed));
            return after.Run is null && outcome.Jackpot is null
                && (winsBig ? outcome.Gold * SlotMachine.Whole >= bet * tables.Constant("ULTRA_WIN_RATE") : !outcome.IsWin);
        }

        source = new SeededRandom(Enumerable.Range(0, Tries).First(Fits));
    }
}
