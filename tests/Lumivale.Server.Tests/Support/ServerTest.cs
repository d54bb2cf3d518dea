/*
 * Surrounds each test with a running server, a client and a clock that moves only when the test
 * moves it. xUnit makes a new instance for every test and calls InitializeAsync before it and
 * DisposeAsync after it, so Server and Me are set by the time a test body runs. Helpers that
 * arrange or read a player go straight to the server's accounts, while the client goes over HTTP.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lumivale.Server.Tests;

/// <summary>Gives each test a server of its own on an empty data folder, at noon on a Wednesday, and one logged-in player.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    private protected string Folder { get; } = Directory.CreateTempSubdirectory("lumivale-server-").FullName;

    private protected LocalServer Server { get; private set; } = null!;

    private protected TestClient Me { get; private set; } = null!;

    private protected GameTables Tables => Server.World.Tables;

    private protected uint Gold => Tables.Currency(ITEM_TYPE.GOLD);

    private protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// Port 0 lets the system choose a free port, so servers can run side by side. The fixed seed
    /// makes a test draw the same random numbers on each run.
    /// </summary>
    private protected ServerOptions Options =>
        new() { DataFolder = Folder, Port = 0, Time = Clock, Random = new SeededRandom(1) };

    public async Task InitializeAsync()
    {
        Server = await LocalServer.StartAsync(Options);
        Me = await Join("my key");
    }

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }

    private protected Task<TestClient> Join(string loginKey) => new TestClient(Server.GameUrl, loginKey).SignUp();

    /// <summary>Replaces the server by a new one on the same data, and logs in there.</summary>
    /// <param name="whileStopped">Done to the data folder between the two.</param>
    private protected async Task<Answer> Restart(Action? whileStopped = null)
    {
        // The old server must be down before the folder is touched or opened again, since both
        // servers use the same files.
        await Server.DisposeAsync();
        whileStopped?.Invoke();
        // Another seed, so that the new server does not repeat the draws of the first.
        Server = await LocalServer.StartAsync(Options with { Random = new SeededRandom(2) });
        // The new server has most likely been given another port, so the client must be pointed at
        // it before it logs in.
        Me.GameUrl = Server.GameUrl;
        return await Me.LogIn();
    }

    /// <summary>
    /// Changes the player inside the server without a request, so none of the protocol's checks
    /// apply.
    /// </summary>
    private protected void Arrange(Action<Player> change) => Server.Accounts.Edit(Me.Id, change);

    private protected void Hold(uint item, long count) => Arrange(player => player.Wallet.Set(item, count));

    private protected void Hold(ITEM_TYPE currency, long count) => Hold(Tables.Currency(currency), count);

    private protected long Balance(uint item) => Server.Accounts.Read(Me.Id, player => player.Wallet.Balance(item));

    private protected void ReachTier(uint tier) =>
        Arrange(player => player.Account.Level = (int)Tables.m_ref_level.GetTierNeedLevel(tier));

    private protected void Pass(long seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Passes what is left of the UTC day: half a day at noon, but a whole day when it is midnight
    /// already.
    /// </summary>
    private protected void PassMidnight() => Pass(Calendar.DayLength - Now % Calendar.DayLength);

    /// <summary>Asserts that the answer pays the lines of a reward group whose amounts are fixed.</summary>
    private protected void AssertPays(uint group, Answer answer, int times = 1)
    {
        // An empty group would let the loop pass without checking anything, hence the assertion
        // below. Each line is compared with the item's whole sum in the answer, so the group must
        // name an item only once. Boxes are left out.
        var lines = Tables.m_ref_reward.GetListByRefNo(group);
        Assert.NotEmpty(lines);
        foreach (var line in lines.Where(line => Tables.TypeOf(line.m_item_ref_no) != ITEM_TYPE.BOX))
            Assert.Equal(line.m_item_min_cnt * times, answer.Added(line.m_item_ref_no));
    }

    private protected static object Receipt(cDataForm_REF_SHOP product, string token) => new
    {
        os_type = 1,
        shop_ref_no = product.m_ref_no,
        receipt = new { orderId = "order", packageName = "game", productId = product.m_product_code_aos, purchaseToken = token },
    };

    private protected static object TimeReward(TIME_REWARD_TYPE type, string friend = "") =>
        new { time_reward_type = type, sender_sns_id = friend };
}
