using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumivale.Client.Tests;

/// <summary>Serves a folder over HTTP on a free port, and notes which files were asked for.</summary>
sealed class FolderServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FolderServer(string folder)
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                await Answer(client.GetStream(), folder);
            }
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>A file of which only the first half is sent, over a connection that then stays open.</summary>
    public string? Stalled { get; set; }

    public void Dispose() => listener.Dispose();

    async Task Answer(NetworkStream stream, string folder)
    {
        using var reader = new StreamReader(stream);
        var path = folder + (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 }) continue;

        Asked.Enqueue(Path.GetFileName(path));
        var (status, body) = File.Exists(path) ? ("200 OK", File.ReadAllBytes(path)) : ("404 Not Found", []);
        var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var stalls = Path.GetFileName(path) == Stalled;
        await stream.WriteAsync(stalls ? body[..(body.Length / 2)] : body);
        if (stalls) await Task.WhenAny(reader.ReadToEndAsync());
    }
}
