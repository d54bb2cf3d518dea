using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Lumivale.Bench;

/// <summary>A rich player who does nothing but spin Cleopatra, and waits for each answer as the game does.</summary>
/// <remarks>
/// A spin is sealed before it is timed and opened after, where a real player's machine would do both on its own time, so the
/// time is the server's and the wire's alone. The players often share a processor with the server, or in the flood its process,
/// so they make as little garbage as they can: an answer is opened in lent memory and checked without making objects of it, a
/// spin is sent as the bytes it was sealed in, the same content each time, and its answer is read into the player's own buffer.
/// </remarks>
sealed class Spinner(HttpClient http, Uri gameUrl)
{
    const long Fortune = 1_000_000_000;

    /// <summary>The spin sealed twice: the same body twice in a row would be answered as a resend, without a spin.</summary>
    readonly ByteArrayContent[] spinBodies = new ByteArrayContent[2];
    byte[] answer = new byte[4096];
    int spins;
    string lastBody = "";

    /// <summary>Makes the player's account, as rich as <see cref="Fortune"/>; gives its id and the key it logs in with.</summary>
    public static (uint Id, string LoginKey) Register(LocalServer server, int number)
    {
        var loginKey = LoginKeyOf(number);
        var id = server.Accounts.Register(loginKey);
        server.Accounts.Edit(id, player => player.Wallet.Set(ITEM_TYPE.GOLD, Fortune));
        return (id, loginKey);
    }

    public static string LoginKeyOf(int number) => $"bench player {number}";

    /// <summary>The least bet of the theme that every player spins.</summary>
    public static uint Bet(LocalServer server) =>
        server.World.Tables.m_ref_betgolds.GetListBySlotRefNo(ThemeBook.Of(GAME_MODE.CLEOPATRA).SlotRefNo)[0].m_bet_gold;

    public static async Task<Spinner> Join(LocalServer server, HttpClient http, int number)
    {
        var (id, loginKey) = Register(server, number);
        return await Join(http, new Uri(server.GameUrl), server.Status.Version, id, loginKey, Bet(server));
    }

    /// <summary>Logs a registered player in, over the wire alone.</summary>
    public static async Task<Spinner> Join(HttpClient http, Uri gameUrl, string version, uint id, string loginKey, uint bet)
    {
        var spinner = new Spinner(http, gameUrl);
        string? session = null;
        Check(
            await spinner.Exchange(Encoding.ASCII.GetBytes(spinner.SealAnew(
                JsonSerializer.Serialize(new { cmd = cWebPacketCode.login, login_id = loginKey, version })))),
            data => session = data.GetProperty("session").GetString());
        var spin = JsonSerializer.Serialize(new { cmd = cWebPacketCode.slot_cleopatra_spin, uidx = id, session, bet_gold = bet });
        spinner.spinBodies[0] = Content(Encoding.ASCII.GetBytes(spinner.SealAnew(spin)));
        spinner.spinBodies[1] = Content(Encoding.ASCII.GetBytes(spinner.SealAnew(spin)));
        return spinner;
    }

    /// <summary>Spins once, and gives the time from sending the spin to having the whole answer.</summary>
    public async Task<TimeSpan> Spin()
    {
        var start = Stopwatch.GetTimestamp();
        var length = await ExchangeIntoAnswer(spinBodies[spins++ % 2]);
        var time = Stopwatch.GetElapsedTime(start);
        if (Envelope.OpenLent(answer.AsSpan(0, length), static json => StatusOf(json.Span)) is var status and not 200)
            throw new InvalidOperationException($"Refused: {status}");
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
        using var response = await http.PostAsync(gameUrl, Content(body));
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    /// <summary>Sends the body and reads the answer into <see cref="answer"/>, which grows as it must; gives the answer's length.</summary>
    async Task<int> ExchangeIntoAnswer(ByteArrayContent body)
    {
        // The request is not disposed, since that would dispose the content that the next spin sends.
        var request = new HttpRequestMessage(HttpMethod.Post, gameUrl) { Content = body };
        using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        var length = (int)(response.EnsureSuccessStatusCode().Content.Headers.ContentLength
            ?? throw new InvalidOperationException("The answer came without its length."));
        if (answer.Length < length) answer = new byte[length];
        await using var stream = await response.Content.ReadAsStreamAsync();
        await stream.ReadExactlyAsync(answer.AsMemory(0, length));
        return length;
    }

    static ByteArrayContent Content(byte[] body) => new(body) { Headers = { ContentType = new("application/json") } };

    /// <summary>The reply's status, read without making objects of the reply.</summary>
    static int StatusOf(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isStatus = reader.ValueTextEquals("status"u8);
            reader.Read();
            if (isStatus) return reader.GetInt32();
            reader.Skip();
        }
        throw new InvalidOperationException("The answer has no status.");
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
