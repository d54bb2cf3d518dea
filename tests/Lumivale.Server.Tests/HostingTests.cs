using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task The_entry_file_leads_to_the_game_the_bundles_and_the_notices()
    {
        var http = TestClient.Http;
        var info = JsonNode.Parse(Crypto.AES_decrypt(await http.GetStringAsync(Server.EntryUrl), FixedKey.Default));
        var status = (await new TestClient(info.Text("game"), "").Ok(get_server_status)).Data["server_status"];
        async Task<JsonNode> Page(string page, string file) =>
            JsonNode.Parse(await http.GetStringAsync($"{info.Text("web")}/global_web/{status.Text(page)}/{file}"))!;

        Assert.NotEmpty(await http.GetStringAsync(info.Text("cdn") + "/aos/Versions.txt"));
        Assert.NotEmpty((await Page("notice_page", "banner_info_live.dat"))["list"]!.AsArray());
        Assert.NotEmpty((await Page("inspect_page", "inspect_info_live.dat"))["message"].Text("en"));
    }

    [Fact]
    public async Task No_path_reaches_outside_the_served_folders()
    {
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
            (whole, HttpStatusCode.OK),
        ];
        foreach (var (body, expected) in cases)
            Assert.Equal(expected, (await TestClient.Http.PostAsync(Server.GameUrl, new StringContent(body))).StatusCode);
    }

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
        foreach (var (code, fields) in cases)
            await Me.Refused(Refusal.InvalidValue, code, fields);
        await Me.Refused(Refusal.UnknownCommand, 102);
    }

    [Fact]
    public async Task A_data_folder_takes_one_server_and_a_taken_port_gives_way_unless_it_was_asked_for()
    {
        var second = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(Options));
        Assert.Contains("already running", second.Message);

        var elsewhere = Options with { DataFolder = Path.Combine(Folder, "other"), Port = new Uri(Server.Address).Port };
        await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(elsewhere with { Urls = Server.Address }));
        await using var neighbour = await LocalServer.StartAsync(elsewhere);
        Assert.NotEqual(Server.Address, neighbour.Address);
        Assert.StartsWith("http://127.0.0.1:", neighbour.Address);
    }
}
