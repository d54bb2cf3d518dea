/*
 * Speaks the game's protocol for one player: it seals a request into an envelope, posts it and
 * opens the reply. Send is Seal followed by Resend, and the sealed body is kept between the two,
 * so a test can repeat a request byte for byte. LogIn stores the id and session that later
 * requests carry.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Server.Tests;

/// <summary>One player's end of the protocol, over real HTTP.</summary>
sealed class TestClient(string gameUrl, string loginKey)
{
    public static readonly HttpClient Http = new();

    /// <summary>
    /// Filler from which the first Seal can cut a previous key; it must be at least
    /// Envelope.KeyLength long.
    /// </summary>
    string lastBody = "    ";

    public string GameUrl { get; set; } = gameUrl;

    /// <summary>The body of the request made last.</summary>
    public string LastBody => lastBody;

    public uint Id { get; set; }

    public string? Session { get; set; }

    public object Credentials => new { login_id = loginKey, os_type = 1, version = "1.0.2", uuid = "device" };

    public async Task<TestClient> SignUp()
    {
        await Ok(reg_id, Credentials);
        await LogIn();
        return this;
    }

    public async Task<Answer> LogIn()
    {
        var answer = await Ok(login, Credentials);
        (Id, Session) = ((uint)answer["uidx"], answer.Data.Text("session"));
        return answer;
    }

    public Task<Answer> Send(int code, object? fields = null)
    {
        Seal(code, fields);
        return Resend();
    }

    /// <summary>Makes the next request without sending it. Like the game, it never uses one key twice in a row.</summary>
    public void Seal(int code, object? fields = null)
    {
        var request = JsonSerializer.SerializeToNode(fields ?? new { })!;
        (request["cmd"], request["uidx"], request["session"]) = (code, Id, Session);
        var lastKey = lastBody[..Envelope.KeyLength];
        // The body starts with its own key, so this runs at least once, and again as long as the
        // new body begins with the key used before.
        while (lastBody.StartsWith(lastKey, StringComparison.Ordinal))
            lastBody = Envelope.Seal(request.ToJsonString());
    }

    public async Task<Answer> Resend()
    {
        using var response = await Http.PostAsync(GameUrl, new StringContent(lastBody, null, "application/json"));
        // An HTTP error throws here. A refusal by the game comes as an ordinary reply with another
        // status, which the caller checks.
        var json = Envelope.Open(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
        var reply = JsonNode.Parse(json)!;
        return new Answer((int)reply["status"]!, reply["data"]!.AsObject(), json);
    }

    public async Task<Answer> Ok(int code, object? fields = null)
    {
        var answer = await Send(code, fields);
        Assert.Equal(200, answer.Status);
        return answer;
    }

    public async Task Refused(Refusal expected, int code, object? fields = null) =>
        Assert.Equal(expected, (Refusal)(await Send(code, fields)).Status);
}
