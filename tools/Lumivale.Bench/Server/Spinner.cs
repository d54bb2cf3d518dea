using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Bench;

/// <summary>A rich player who does nothing but spin Cleopatra, and waits for each answer as the game does.</summary>
/// <remarks>
/// The players share the server's process, where a real player's machine would seal its requests and open the answers on its own
/// time: so a spin is sealed before it is timed and opened after, and the time is the server's alone.
/// </remarks>
sealed class Spinner(HttpClient http, string gameUrl)
{
    const long Fortune = 1_000_000_000;

    /// <summary>The spin sealed twice: the same body twice in a row would be answered as a resend, without a spin.</summary>
    readonly string[] spinBodies = new string[2];
    int spins;
    string lastBody = "";

    public static async Task<Spinner> Join(LocalServer server, HttpClient http, int number)
    {
        var loginKey = $"bench player {number}";
        var id = server.Accounts.Register(loginKey);
        server.Accounts.Edit(id, player => player.Wallet.Set(ITEM_TYPE.GOLD, Fortune));
        var bet = server.World.Tables.m_ref_betgolds.GetListBySlotRefNo(ThemeBook.Of(GAME_MODE.CLEOPATRA).SlotRefNo)[0].m_bet_gold;

        var spinner = new Spinner(http, server.GameUrl);
        var login = await spinner.Send(
            JsonSerializer.Serialize(new { cmd = cWebPacketCode.login, login_id = loginKey, version = server.Status.Version }));
        var spin = JsonSerializer.Serialize(
            new { cmd = cWebPacketCode.slot_cleopatra_spin, uidx = id, session = (string?)login["session"], bet_gold = bet });
        spinner.spinBodies[0] = spinner.SealAnew(spin);
        spinner.spinBodies[1] = spinner.SealAnew(spin);
        return spinner;
    }

    /// <summary>Spins once, and gives the time from sending the spin to having the whole answer.</summary>
    public async Task<TimeSpan> Spin()
    {
        var start = Stopwatch.GetTimestamp();
        var answer = await Exchange(spinBodies[spins++ % 2]);
        var time = Stopwatch.GetElapsedTime(start);
        Check(answer);
        return time;
    }

    async Task<JsonNode> Send(string json) => Check(await Exchange(SealAnew(json)));

    /// <summary>The request sealed so that it differs from the one sent before it.</summary>
    string SealAnew(string json)
    {
        var previous = lastBody;
        while (lastBody == previous)
            lastBody = Envelope.Seal(json);
        return lastBody;
    }

    async Task<string> Exchange(string body)
    {
        using var response = await http.PostAsync(gameUrl, new StringContent(body, null, "application/json"));
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }

    static JsonNode Check(string answer)
    {
        var reply = JsonNode.Parse(Envelope.Open(answer))!;
        return (int)reply["status"]! == 200 ? reply["data"]! : throw new InvalidOperationException($"Refused: {reply["status"]}");
    }
}
