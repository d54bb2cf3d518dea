using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Lumivale.Bench;

/// <summary>A rich player who does nothing but spin Cleopatra, and waits for each answer as the game does.</summary>
/// <remarks>
/// The players share the server's process, where a real player's machine would seal its requests and open the answers on its own
/// time: so a spin is sealed before it is timed and opened after, and the time is the server's alone. For the same reason an
/// answer is opened in lent memory and checked without making objects of it, and a spin is sent as the bytes it was sealed in:
/// the garbage of 32 players' readings, two in five of all that the process made a spin, was collected on the server's time.
/// </remarks>
sealed class Spinner(HttpClient http, Uri gameUrl)
{
    const long Fortune = 1_000_000_000;

    /// <summary>The spin sealed twice: the same body twice in a row would be answered as a resend, without a spin.</summary>
    readonly byte[][] spinBodies = new byte[2][];
    int spins;
    string lastBody = "";

    public static async Task<Spinner> Join(LocalServer server, HttpClient http, int number)
    {
        var loginKey = $"bench player {number}";
        var id = server.Accounts.Register(loginKey);
        server.Accounts.Edit(id, player => player.Wallet.Set(ITEM_TYPE.GOLD, Fortune));
        var bet = server.World.Tables.m_ref_betgolds.GetListBySlotRefNo(ThemeBook.Of(GAME_MODE.CLEOPATRA).SlotRefNo)[0].m_bet_gold;

        var spinner = new Spinner(http, new Uri(server.GameUrl));
        string? session = null;
        Check(
            await spinner.Exchange(Encoding.ASCII.GetBytes(spinner.SealAnew(
                JsonSerializer.Serialize(new { cmd = cWebPacketCode.login, login_id = loginKey, version = server.Status.Version })))),
            data => session = data.GetProperty("session").GetString());
        var spin = JsonSerializer.Serialize(new { cmd = cWebPacketCode.slot_cleopatra_spin, uidx = id, session, bet_gold = bet });
        spinner.spinBodies[0] = Encoding.ASCII.GetBytes(spinner.SealAnew(spin));
        spinner.spinBodies[1] = Encoding.ASCII.GetBytes(spinner.SealAnew(spin));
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

    /// <summary>The request sealed so that it differs from the one sent before it.</summary>
    string SealAnew(string json)
    {
        var previous = lastBody;
        while (lastBody == previous)
            lastBody = Envelope.Seal(json);
        return lastBody;
    }

    async Task<byte[]> Exchange(byte[] body)
    {
        using var response = await http.PostAsync(gameUrl, new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } });
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    /// <summary>Opens the answer and refuses anything but a success, whose data <paramref name="read"/> may read.</summary>
    static void Check(byte[] answer, Action<JsonElement>? read = null) => Envelope.OpenLent(answer, json =>
    {
        using var reply = JsonDocument.Parse(json);
        var status = reply.RootElement.GetProperty("status").GetInt32();
        if (status != 200) throw new InvalidOperationException($"Refused: {status}");
        read?.Invoke(reply.RootElement.GetProperty("data"));
        return status;
    });
}
