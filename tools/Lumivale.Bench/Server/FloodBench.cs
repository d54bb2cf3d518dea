using System.Diagnostics;
using System.Net;
using System.Text;

namespace Lumivale.Bench;

/// <summary>
/// Floods the server on loopback with small bodies that would inflate to a megabyte, from senders who never log in, while a
/// logged-in player spins. It tells how large the process grew and how long the player waited at worst.
/// </summary>
static class FloodBench
{
    const int Senders = 64;
    const int InflatedBytes = 1 << 20;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Sampling = TimeSpan.FromMilliseconds(50);

    public static async Task Run(string folder)
    {
        await using var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = folder, Port = 0 });
        using var http = new HttpClient();
        var player = await Spinner.Join(server, http, 0);
        var bomb = Envelope.Seal($$"""{"cmd":{{cWebPacketCode.slot_cleopatra_spin}},"uidx":1,"session":"{{new string('0', InflatedBytes)}}"}""");
        var before = Process.GetCurrentProcess().WorkingSet64;

        using var stop = new CancellationTokenSource(Length);
        var peak = Sample(stop.Token);
        var flood = Enumerable.Range(0, Senders).Select(_ => Send(bomb, server.GameUrl, stop.Token)).ToArray();
        var (answered, worst) = await Play(player, stop.Token);
        var statuses = (await Task.WhenAll(flood)).SelectMany(counts => counts).GroupBy(status => status);

        Figure.Print("flood_memory_before_mb", before / 1e6, decimals: 0);
        Figure.Print("flood_memory_peak_mb", await peak / 1e6, decimals: 0);
        Figure.Print("flood_player_requests", answered, decimals: 0);
        Figure.Print("flood_player_worst_ms", worst, decimals: 0);
        foreach (var group in statuses.OrderBy(group => group.Key))
            Figure.Print($"flood_answers_{group.Key}", group.Count(), decimals: 0);
    }

    static async Task<long> Sample(CancellationToken stop)
    {
        long peak = 0;
        using var process = Process.GetCurrentProcess();
        while (!stop.IsCancellationRequested)
        {
            process.Refresh();
            peak = Math.Max(peak, process.WorkingSet64);
            await Task.Delay(Sampling, CancellationToken.None);
        }
        return peak;
    }

    static async Task<(int Answered, double WorstMs)> Play(Spinner player, CancellationToken stop)
    {
        var (answered, worst) = (0, 0.0);
        while (!stop.IsCancellationRequested)
        {
            worst = Math.Max(worst, (await player.Spin()).TotalMilliseconds);
            answered++;
        }
        return (answered, worst);
    }

    /// <summary>Each sender has a connection of its own and waits for each answer, as a client does.</summary>
    static async Task<List<HttpStatusCode>> Send(string body, string gameUrl, CancellationToken stop)
    {
        using var http = new HttpClient();
        var bytes = Encoding.UTF8.GetBytes(body);
        List<HttpStatusCode> statuses = [];
        while (!stop.IsCancellationRequested)
        {
            var content = new ByteArrayContent(bytes) { Headers = { ContentType = new("application/json") } };
            try
            {
                using var response = await http.PostAsync(gameUrl, content, CancellationToken.None);
                statuses.Add(response.StatusCode);
            }
            catch (HttpRequestException)
            {
                statuses.Add(0);
            }
        }
        return statuses;
    }
}
