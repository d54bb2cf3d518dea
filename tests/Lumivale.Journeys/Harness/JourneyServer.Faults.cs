using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Lumivale.Journeys;

// The network between the game and the server. Commands are the codes of cWebPacketCode.
sealed partial class JourneyServer
{
    public const int Always = int.MaxValue;
    public const int AnyCommand = 0;

    readonly ConcurrentQueue<JsonNode> requests = new();
    readonly ConcurrentQueue<int> commands = new();
    readonly ConcurrentQueue<string> downloads = new();
    readonly List<Fault> faults = [];
    string? lastBody;
    string? withheldBody;

    /// <summary>While set, every connection is cut before the server hears of it.</summary>
    public bool IsDown { get; set; }

    /// <summary>The command of every game request so far, in order, resends included.</summary>
    public IReadOnlyList<int> Commands => [.. commands];

    /// <summary>The path of every download so far, in order.</summary>
    public IReadOnlyList<string> Downloads => [.. downloads];

    public IReadOnlyList<JsonNode> Requests(int command) => [.. requests.Where(request => CommandOf(request) == command)];

    /// <summary>Answers with a refusal status in the server's place.</summary>
    public void Refuse(int command, int status, int times = 1) => Deny(command, times, (http, _) =>
        http.Response.WriteAsync(Envelope.Seal(new JsonObject { ["cmd"] = command, ["status"] = status }.ToJsonString())));

    public void FailHttp(int command, int httpStatus = 500, int times = 1) =>
        Deny(command, times, (http, _) => Answer(http, httpStatus));

    /// <summary>Loses the request. The game resends once, so twice is a lost connection and once is a delay of two seconds.</summary>
    public void DropRequest(int command, int times = 2) => Inject(command, times, (http, _) => Cut(http));

    /// <summary>Lets the server carry the request out and loses its reply; the count works as for a lost request.</summary>
    public void DropReply(int command, int times = 2) => Inject(command, times, async (http, server) =>
    {
        await CaptureReply(http, server);
        withheldBody = lastBody;
        await Cut(http);
    });

    /// <summary>Lets the server carry the request out and makes its reply unreadable.</summary>
    public void CorruptReply(int command, int times = 1) => Inject(command, times, async (http, server) =>
        await http.Response.WriteAsync((await CaptureReply(http, server))[..^7]));

    /// <summary>Changes the JSON of the server's reply on its way.</summary>
    public void RewriteReply(int command, Action<JsonNode> change, int times = 1) => Inject(command, times, async (http, server) =>
    {
        var reply = JsonNode.Parse(Envelope.Open(await CaptureReply(http, server)))!;
        change(reply);
        await http.Response.WriteAsync(Envelope.Seal(reply.ToJsonString()));
    });

    /// <summary>Fails the downloads whose path contains the text.</summary>
    public void FailDownload(string pathPart, int times = Always) => Inject(pathPart, times, (http, _) => Answer(http, 503));

    public void ReplaceDownload(string pathPart, byte[] body, int times = Always) =>
        Inject(pathPart, times, (http, _) => http.Response.Body.WriteAsync(body).AsTask());

    /// <summary>Ends every fault.</summary>
    public void Mend()
    {
        IsDown = false;
        lock (faults) faults.Clear();
    }

    static bool Fits(int? code, int command) => code is not null && (code == command || command == AnyCommand);

    /// <summary>No server denies what it has carried out, so this spares the resend of a request whose reply was lost.</summary>
    void Deny(int command, int times, Func<HttpContext, RequestDelegate, Task> handle) =>
        Inject(new Fault((code, _) => Fits(code, command) && lastBody != withheldBody, handle) { Left = times });

    void Inject(int command, int times, Func<HttpContext, RequestDelegate, Task> handle) =>
        Inject(new Fault((code, _) => Fits(code, command), handle) { Left = times });

    void Inject(string pathPart, int times, Func<HttpContext, RequestDelegate, Task> handle) =>
        Inject(new Fault((code, path) => code is null && path.Contains(pathPart), handle) { Left = times });

    void Inject(Fault fault)
    {
        lock (faults) faults.Add(fault);
    }

    async Task Intercept(HttpContext http, RequestDelegate server)
    {
        string path = http.Request.Path.Value ?? "";
        int? command = null;
        if (HttpMethods.IsPost(http.Request.Method))
        {
            var request = await RecordRequest(http.Request);
            (command, server) = (CommandOf(request), Steering(server, request));
        }
        else
        {
            downloads.Enqueue(path);
        }

        if (IsDown) await Cut(http);
        else if (TakeFault(command, path) is { } fault) await fault.Handle(http, server);
        else await server(http);
    }

    async Task<JsonNode> RecordRequest(HttpRequest request)
    {
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        request.Body = new MemoryStream(body.ToArray());
        lastBody = Encoding.UTF8.GetString(body.ToArray());
        var json = JsonNode.Parse(Envelope.Open(lastBody))!;
        requests.Enqueue(json);
        commands.Enqueue(CommandOf(json));
        return json;
    }

    Fault? TakeFault(int? command, string path)
    {
        lock (faults)
        {
            var fault = faults.Find(fault => fault.Left > 0 && fault.Matches(command, path));
            fault?.Left -= 1;
            return fault;
        }
    }

    static int CommandOf(JsonNode request) => (int)request["cmd"]!;

    static async Task<string> CaptureReply(HttpContext http, RequestDelegate server)
    {
        var (wire, reply) = (http.Response.Body, new MemoryStream());
        http.Response.Body = reply;
        await server(http);
        http.Response.Body = wire;
        http.Response.ContentLength = null;
        return Encoding.UTF8.GetString(reply.ToArray());
    }

    static Task Answer(HttpContext http, int httpStatus)
    {
        http.Response.StatusCode = httpStatus;
        return Task.CompletedTask;
    }

    static Task Cut(HttpContext http)
    {
        http.Abort();
        return Task.CompletedTask;
    }

    sealed record Fault(Func<int?, string, bool> Matches, Func<HttpContext, RequestDelegate, Task> Handle)
    {
        public int Left { get; set; }
    }
}
