using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Bench;

/// <summary>A rich player who does nothing but spin Cleopatra, and waits for each answer as the game does.</summary>
sealed class Spinner(HttpClient http, string gameUrl)
{
    const long Fortune = 1_000_000_000;

    string spinRequest = "";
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
        spinner.spinRequest = JsonSerializer.Serialize(
            new { cmd = cWebPacketCode.slot_cleopatra_spin, uidx = id, session = (string?)login["session"], bet_gold = bet });
        return spinner;
    }

    public Task Spin() => Send(spinRequest);

    async Task<JsonNode> Send(string json)
    {
        // The same body twice in a row would be answered as a resend, without a spin.
        var previous = lastBody;
        while (lastBody == previous)
            lastBody = Envelope.Seal(json);

        using var response = await http.PostAsync(gameUrl, new StringContent(lastBody));
        var reply = JsonNode.Parse(Envelope.Open(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync()))!;
        return (int)reply["status"]! == 200 ? reply["data"]! : throw new InvalidOperationException($"Refused: {reply["status"]}");
    }
}
