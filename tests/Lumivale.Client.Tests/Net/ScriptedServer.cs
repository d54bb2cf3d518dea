/*
 * Listens on a free loopback port and serves each connection in a task of its own, so an answer
 * that keeps silent does not hold up other requests. A GET is answered from Files and noted in
 * Downloads; other requests are noted in Bodies and take the next answer from the script. Tests
 * line up answers with Then before the client asks and read the queues from another thread, which
 * is why the shared collections are concurrent.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Client.Tests;

/// <summary>An HTTP listener on loopback that gives game requests the answers lined up for them, broken ones included.</summary>
sealed class ScriptedServer : IDisposable
{
    /// <summary>Writes an answer, or fails to; the connection closes afterwards.</summary>
    public delegate Task Answer(NetworkStream stream);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Answer> script = [];

    public ScriptedServer()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync());
        });
    }

    /// <summary>
    /// Writes nothing, so Serve closes the connection without a byte of answer.
    /// </summary>
    public static Answer Lost => _ => Task.CompletedTask;

    /// <summary>Keeps silent until the client hangs up.</summary>
    public static Answer Late => async stream => _ = await stream.ReadAsync(new byte[1]);

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The bodies of the game requests, as they came.</summary>
    public ConcurrentQueue<string> Bodies { get; } = [];

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    public ConcurrentQueue<string> Downloads { get; } = [];

    /// <summary>
    /// Announces missingBytes more than it sends: the body {} with 3 missing gives Content-Length 5
    /// but two bytes, and then the connection closes.
    /// </summary>
    public static Answer Http(int status, string body, int missingBytes = 0) => Http(status, Encoding.UTF8.GetBytes(body), missingBytes);

    public static Answer Sealed(string json) => Http(200, Envelope.Seal(json));

    public static Answer Ok(object data) => Sealed(JsonSerializer.Serialize(new { status = 200, data }));

    /// <summary>
    /// The refusal stands inside the sealed JSON; the HTTP status stays 200.
    /// </summary>
    public static Answer Refused(int status) => Sealed($$"""{"status":{{status}}}""");

    /// <summary>Lines up answers. A request that finds none gets a good one with empty data.</summary>
    public void Then(params Answer[] answers) => Array.ForEach(answers, script.Enqueue);

    public List<JsonNode> Sent(int cmd) =>
        [.. Bodies.Select(body => JsonNode.Parse(Envelope.Open(body))!).Where(request => (int)request["cmd"]! == cmd)];

    public void Dispose() => listener.Dispose();

    static Answer Http(int status, byte[] body, int missingBytes = 0) => async stream =>
    {
        string head = $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length + missingBytes}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
    };

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        // The reader buffers past the headers, so the body must be read through it too, not
        // straight from the stream.
        var reader = new StreamReader(stream);
        string[] request = (await reader.ReadLineAsync())!.Split(' ');
        char[] body = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            // Takes a header that splits at colons into exactly two parts, so a Host with a port
            // is passed over. int.Parse accepts the space before the number.
            if (header.Split(':') is ["Content-Length", var length]) body = new char[int.Parse(length)];
        }

        if (request is ["GET", var path, _])
        {
            Downloads.Enqueue(path);
            await (Files.TryGetValue(path, out byte[]? file) ? Http(200, file) : Http(404, ""))(stream);
            return;
        }
        await reader.ReadBlockAsync(body);
        Bodies.Enqueue(new string(body));
        await (script.TryDequeue(out var answer) ? answer : Ok(new { }))(stream);
    }
}
