/*
 * Checks what the server hands out, which requests it turns away and by what means, and the
 * conditions under which it starts. The running server, its options, a folder and a player's
 * client come from ServerTest, and requests go through TestClient unless a test needs raw bytes or
 * its own database. The queue tests share one pattern: a job that waits on a gate holds the
 * database, requests pile up behind it, and the gate opens before the piled-up work is awaited.
 * Refusals show at three levels: an HTTP status, a dropped connection, or a refusal code in the
 * game's own answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task The_entry_file_leads_to_the_game_the_bundles_and_the_notices()
    {
        var http = TestClient.Http;
        // The entry file is encrypted with the fixed default key. Its JSON gives the three
        // addresses used below: game, web and cdn.
        var info = JsonNode.Parse(Crypto.AES_decrypt(await http.GetStringAsync(Server.EntryUrl), FixedKey.Default));
        var status = (await new TestClient(info.Text("game"), "").Ok(get_server_status)).Data["server_status"];
        // The folder of each page is not written here but read from the status answer, so this
        // fails if the server announces a page it does not serve.
        async Task<JsonNode> Page(string page, string file) =>
            JsonNode.Parse(await http.GetStringAsync($"{info.Text("web")}/global_web/{status.Text(page)}/{file}"))!;

        Assert.NotEmpty(await http.GetStringAsync(info.Text("cdn") + "/aos/Versions.txt"));
        Assert.NotEmpty((await Page("notice_page", "banner_info_live.dat"))["list"]!.AsArray());
        Assert.NotEmpty((await Page("inspect_page", "inspect_info_live.dat"))["message"].Text("en"));
    }

    [Fact]
    public async Task No_path_reaches_outside_the_served_folders()
    {
        // The paths climb out with plain dots, encoded dots, encoded slashes and backslashes, or
        // name an absolute path after a double slash. The last three stay inside but name a
        // folder, or a file with a slash after it, and get the same 404.
        string[] paths =
        [
            "/cdn/../server/gamedata.bytes", "/cdn/%2e%2e/server/gamedata.bytes", "/cdn/..%2fserver%2fgamedata.bytes",
            "/cdn/..\\server\\gamedata.bytes", "/web/global_web/../../server/gamedata.bytes", "/cdn//etc/passwd", "/cdn", "/cdn/aos",
            "/cdn/aos/Versions.txt/",
        ];
        var address = new Uri(Server.Address);
        foreach (var path in paths)
        {
            // By hand, because an HTTP client would tidy the path first.
            using var socket = new TcpClient(address.Host, address.Port);
            await socket.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET {path} HTTP/1.1\r\nHost: local\r\n\r\n"));
            Assert.Equal("HTTP/1.1 404 Not Found", await new StreamReader(socket.GetStream()).ReadLineAsync());
        }
    }

    [Fact]
    public async Task Bodies_that_hold_no_request_are_turned_away_and_the_server_goes_on()
    {
        // A good request, used cut short by 24 characters among the bad ones and whole as the last
        // case. Its 200 shows that the refusals before it left the server working.
        var whole = Envelope.Seal("""{"cmd":113}""");
        (string Body, HttpStatusCode Expected)[] cases =
        [
            ("", HttpStatusCode.BadRequest),
            ("""{"cmd":113}""", HttpStatusCode.BadRequest),
            ("ééééAAAA", HttpStatusCode.BadRequest),
            (whole[..^24], HttpStatusCode.BadRequest),
            (Crypto.AES_encryptAutoKey([1, 2, 3]), HttpStatusCode.BadRequest),
            (Envelope.Seal(new string(' ', 20_000_000) + """{"cmd":113}"""), HttpStatusCode.BadRequest),
            (Envelope.Seal("null"), HttpStatusCode.BadRequest),
            (Envelope.Seal("""{"cmd":"113"}"""), HttpStatusCode.BadRequest),
            (Envelope.Seal("""{"cmd":305,"uidx":-1}"""), HttpStatusCode.BadRequest),
            (new string('A', GameEndpoint.MaxBodyBytes + 1), HttpStatusCode.RequestEntityTooLarge),
            (Envelope.Seal(new string(' ', GameEndpoint.MaxJsonBytes) + """{"cmd":113}"""), HttpStatusCode.BadRequest),
            (Envelope.Seal("""{"cmd":113,"cmd":10001}"""), HttpStatusCode.BadRequest),
            (Envelope.Seal("""{"cmd":113,"uidx":1,"uidx":2}"""), HttpStatusCode.BadRequest),
            (Envelope.Seal("""{"cmd":603,"quest_value_list":[{"quest_ref_no":1,"add_cnt":1,"add_cnt":9}]}"""), HttpStatusCode.BadRequest),
            (whole, HttpStatusCode.OK),
        ];
        // Which status comes back tells which limit was met. A body over MaxBodyBytes gets 413,
        // while the two padded with spaces get 400, so they pass that limit and fail only once
        // opened. The smaller of them exceeds MaxJsonBytes by just the 11 characters of its JSON.
        // A field given twice is refused even when it sits inside a list.
        foreach (var (body, expected) in cases)
            Assert.Equal(expected, (await TestClient.Http.PostAsync(Server.GameUrl, Json(body))).StatusCode);
    }

    [Fact]
    public async Task Only_the_game_is_answered_and_whatever_is_turned_away_is_told_in_words_and_changes_nothing()
    {
        var gold = Balance(Gold);
        // Seal only prepares the spin, and the balance stays as it is until Resend plays it. The
        // same valid body can therefore serve in the refused cases.
        Me.Seal(slot_cleopatra_spin, new { bet_gold = Tables.m_ref_betgolds.GetListBySlotRefNo(ThemeBook.Of(GAME_MODE.CLEOPATRA).SlotRefNo)[0].m_bet_gold });
        var spin = Me.LastBody;
        var tenMegabytes = new string('A', 10 << 20);
        (HttpContent Content, string? Origin, HttpStatusCode Expected)[] cases =
        [
            (Json(spin), "http://example.com", HttpStatusCode.Forbidden),
            (Json(spin), "null", HttpStatusCode.Forbidden),
            (new StringContent(spin), null, HttpStatusCode.UnsupportedMediaType),
            (new StringContent(spin, null, "application/x-www-form-urlencoded"), null, HttpStatusCode.UnsupportedMediaType),
            (new ByteArrayContent(Encoding.UTF8.GetBytes(spin)), null, HttpStatusCode.UnsupportedMediaType),
            (Json(tenMegabytes), null, HttpStatusCode.RequestEntityTooLarge),
        ];
        // A null origin sends no header, whereas the text "null" is sent as it stands, as browsers
        // do for a page without an origin of its own. ByteArrayContent carries no content type at
        // all.
        foreach (var (content, origin, expected) in cases)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Server.GameUrl) { Content = content };
            if (origin != null) request.Headers.Add("Origin", origin);
            using var response = await TestClient.Http.SendAsync(request);
            Assert.Equal(expected, response.StatusCode);
            Assert.NotEmpty(await response.Content.ReadAsStringAsync());
        }
        Assert.Equal(gold, Balance(Gold));
        // The very body refused above now succeeds, so it was turned away for its headers and not
        // for what it holds.
        Assert.Equal(200, (await Me.Resend()).Status);
        Assert.NotEqual(gold, Balance(Gold));
    }

    [Fact]
    public async Task Past_its_bound_the_queue_for_the_database_takes_nothing_and_strangers_have_the_smaller_share()
    {
        using var gate = new ManualResetEventSlim();
        var folder = Path.Combine(Folder, "queue");
        using var database = Database.Open(folder);
        // This job blocks until the gate opens and counts as the first of those waiting, so nine
        // more fit under a bound of 10.
        List<Task> waiting = [database.Run(_ => gate.Wait())];
        // TryRun returns null instead of a task when the bound is reached, which ends the loop.
        while (database.TryRun(_ => 1, mostWaiting: 10) is { } queued)
            waiting.Add(queued);
        Assert.Equal(10, waiting.Count);
        // The bound belongs to the call and not to the queue: with 10 waiting, a caller allowed 12
        // still gets in.
        Assert.NotNull(database.TryRun(_ => 1, mostWaiting: 12));
        gate.Set();
        await Task.WhenAll(waiting);
        // Finished work gives its place back, so the bound that refused before accepts again.
        Assert.NotNull(database.TryRun(_ => 1, mostWaiting: 10));
        Assert.True(Dispatcher.MostWaitingFromStrangers < Dispatcher.MostWaiting);
    }

    [Fact]
    public async Task Strangers_fill_only_their_share_of_the_queue_for_the_database_and_a_logged_in_player_still_gets_in()
    {
        using var database = Database.Open(Path.Combine(Folder, "lanes"));
        // A dispatcher with its own database keeps the blocked queue away from the running server.
        var dispatcher = new Dispatcher(Server.World, database);
        static Request Sealed(object fields) =>
            Request.Open(System.Text.Encoding.ASCII.GetBytes(Envelope.Seal(JsonSerializer.Serialize(fields))), GameEndpoint.MaxJsonBytes);
        async Task<JsonNode> Answer(object fields) => JsonNode.Parse(await dispatcher.Answer(Sealed(fields))!)!;
        // The key is registered directly at the desk, so the login below finds an account without
        // a sign-up request.
        new AccountDesk(Server.World, database).Register("my key");
        var data = (await Answer(new { cmd = login, login_id = "my key", os_type = 1, version = Server.Status.Version, uuid = "d" }))["data"];
        var mine = new { cmd = quest_list, uidx = data.Number("uidx"), session = data.Text("session") };
        await Answer(mine);

        using var gate = new ManualResetEventSlim();
        var blocker = database.Run(_ => gate.Wait());
        List<Task<ArraySegment<byte>>> strangers = [];
        Task<ArraySegment<byte>>? answer;
        try
        {
            while (dispatcher.Answer(Sealed(new { cmd = get_server_status })) is { } waiting)
                strangers.Add(waiting);
            // The blocker fills one place of the strangers' share, hence one fewer than the bound.
            Assert.Equal(Dispatcher.MostWaitingFromStrangers - 1, strangers.Count);
            // The right uidx with a wrong session still counts as a stranger. The true session
            // gets in next while the database is held, so telling the two apart cannot wait for
            // work in the queue.
            Assert.Null(dispatcher.Answer(Sealed(mine with { session = "a guess" })));
            answer = dispatcher.Answer(Sealed(mine));
        }
        finally
        {
            // A failed check would otherwise leave the database's thread waiting, and closing the database waits for it.
            gate.Set();
        }
        Assert.Equal(200, (int)JsonNode.Parse(await answer!)!["status"]!);
        await Task.WhenAll([blocker, .. strangers]);
    }

    [Fact]
    public async Task A_request_past_the_bound_finds_its_connection_dropped_which_the_game_takes_for_a_failed_network()
    {
        using var entered = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var blocker = Task.Run(() => Arrange(_ =>
        {
            entered.Set();
            gate.Wait();
        }));
        // Without this wait the requests could reach the queue before the held work, and the
        // number turned away would vary.
        entered.Wait();
        List<Task<Answer>> asked =
        [
            .. Enumerable.Range(0, Dispatcher.MostWaitingFromStrangers + 4).Select(_ => new TestClient(Server.GameUrl, "").Send(get_server_status)),
        ];
        // The held work takes a place too, so five find no room. The database stays held until they have heard so, or for
        // half a minute if they never do.
        var fiveTurnedAway = Task.Run(async () =>
        {
            while (asked.Count(ask => ask.IsFaulted) < 5) await Task.WhenAny(asked.Where(ask => !ask.IsCompleted));
        });
        // WhenAny does not throw when the time runs out. The gate opens either way, and the count
        // below decides whether the test passes.
        await Task.WhenAny(fiveTurnedAway, Task.Delay(TimeSpan.FromSeconds(30)));
        gate.Set();
        await blocker;

        var dropped = asked.Where(ask => ask.IsFaulted).Select(ask => Assert.IsType<HttpRequestException>(ask.Exception!.InnerException)).ToList();
        Assert.Equal(5, dropped.Count);
        // An HttpRequestException without a status code means that no HTTP answer arrived, unlike
        // the 4xx refusals in the tests above.
        Assert.All(dropped, error => Assert.Null(error.StatusCode));
        Assert.All(await Task.WhenAll(asked.Where(ask => !ask.IsFaulted)), answer => Assert.Equal(200, answer.Status));
    }

    /// <summary>
    /// With a null encoding StringContent falls back to UTF-8, so the accented letters in the test
    /// of bad bodies go out as bytes beyond ASCII.
    /// </summary>
    static StringContent Json(string body) => new(body, null, "application/json");

    [Fact]
    public async Task Fields_of_the_wrong_kind_are_refused()
    {
        (int Code, object Fields)[] cases =
        [
            (shop_buy, new { }),
            (shop_buy, new { shop_ref_no = "1" }),
            (shop_buy, new { shop_ref_no = -1 }),
            (shop_buy, new { shop_ref_no = 1e30 }),
            (change_nickname, new { change_name = (string?)null }),
            (mail_reward, new { midx_list = new object?[] { null } }),
            (quest_value_update, new { quest_value_list = new object?[] { null } }),
            (roulette_spin_gold, new { spin_type = 98 }),
            (get_time_reward, new { time_reward_type = 7 }),
            (ranking_list, new { start_rank = int.MinValue }),
            (publish_push, new { type = 11, gold = 1 }),
            (publish_push, new { type = 1, gold = -1 }),
        ];
        // These requests are well-formed, so the refusal comes as a game code and not as HTTP 400.
        // The values are missing, of the wrong type, null, negative, too large for an integer such
        // as 1e30, or outside the known choices.
        foreach (var (code, fields) in cases)
            await Me.Refused(Refusal.InvalidValue, code, fields);
        await Me.Refused(Refusal.UnknownCommand, 102);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task The_database_and_its_folder_are_the_users_alone_whoever_made_the_folder()
    {
        if (OperatingSystem.IsWindows()) return;
        // The folder starts out open to its group and readable by others, as far as the process's
        // umask allows, so the server has to narrow it itself.
        var folder = Directory.CreateDirectory(Path.Combine(Folder, "made by another"), (UnixFileMode)0b111_111_101).FullName;
        await using (var server = await LocalServer.StartAsync(Options with { DataFolder = folder }))
            await new TestClient(server.GameUrl, "key").SignUp();

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file)));
        // Assert.All passes on an empty list, so this makes sure that the database file was among
        // those checked.
        Assert.Contains(Path.Combine(folder, "server.db"), Directory.GetFiles(folder));
    }

    [Fact]
    public async Task A_data_folder_takes_one_server_and_a_taken_port_gives_way_unless_it_was_asked_for()
    {
        var second = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(Options));
        Assert.Contains("already running", second.Message);

        var elsewhere = Options with { DataFolder = Path.Combine(Folder, "other"), Port = new Uri(Server.Address).Port };
        // Urls is a demand and fails when the port is taken, while Port alone is a wish and yields
        // to another port. The next start uses the same folder, so the failed one must have let go
        // of it.
        await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(elsewhere with { Urls = Server.Address }));
        await using var neighbour = await LocalServer.StartAsync(elsewhere);
        Assert.NotEqual(Server.Address, neighbour.Address);
        Assert.StartsWith("http://127.0.0.1:", neighbour.Address);
    }
}
