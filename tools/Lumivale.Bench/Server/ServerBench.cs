using System.CommandLine;
using System.Diagnostics;

namespace Lumivale.Bench;

/// <summary>
/// Times real spins on the server as it ships: over HTTP, with its own random source, each committed to disk. All players
/// spin at once, as at the busiest moment, and every spin of theirs is timed.
/// </summary>
static class ServerBench
{
    const int Crowd = 32;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    static readonly TimeSpan CrowdTime = TimeSpan.FromSeconds(8);

    public static Command Command()
    {
        var data = new Option<string>("--data")
        {
            Description = "A folder on the disk to measure; a throwaway database is made inside it",
            DefaultValueFactory = _ => AppContext.BaseDirectory,
        };
        var flood = new Option<bool>("--flood") { Description = "Instead: how the server bears a flood of inflating bodies" };
        var command = new Command("server", "How quickly the server answers spins") { data, flood };
        command.SetAction((line, _) => Run(line.GetValue(data)!, line.GetValue(flood)));
        return command;
    }

    static async Task Run(string parent, bool flood)
    {
        var folder = Directory.CreateDirectory(Path.Combine(parent, $"bench-{Guid.NewGuid():N}"));
        try
        {
            if (flood)
            {
                await FloodBench.Run(folder.FullName);
                return;
            }
            await using var server = await LocalServer.StartAsync(new ServerOptions { DataFolder = folder.FullName, Port = 0 });
            using var http = new HttpClient();
            var players = await Task.WhenAll(Enumerable.Range(0, Crowd).Select(number => Spinner.Join(server, http, number)));
            await SpinTogether(players, WarmUp);

            var clock = Stopwatch.StartNew();
            var times = (await SpinTogether(players, CrowdTime)).SelectMany(own => own).Order().ToArray();
            var seconds = clock.Elapsed.TotalSeconds;
            Figure.Print("spin_p50_ms", times[times.Length / 2]);
            Figure.Print("spin_p99_ms", times[times.Length * 99 / 100]);
            Figure.Print("spins_per_second", times.Length / seconds, decimals: 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Each player's spin times in milliseconds, from all players spinning without a pause for the length.</summary>
    static Task<List<double>[]> SpinTogether(Spinner[] players, TimeSpan length)
    {
        var clock = Stopwatch.StartNew();
        return Task.WhenAll(players.Select(async player =>
        {
            List<double> times = [];
            while (clock.Elapsed < length)
            {
                times.Add((await player.Spin()).TotalMilliseconds);
            }
            return times;
        }));
    }
}
