using System.CommandLine;
using System.Diagnostics;
using System.Runtime;

namespace Lumivale.Bench;

/// <summary>
/// Times real spins on the server as it ships: over HTTP, with its own random source, each committed to disk. All players
/// spin at once, as at the busiest moment, and every spin of theirs is timed.
/// </summary>
/// <remarks>
/// The players meet a server that has been answering for a while, as they would at the busiest moment: the runtime compiles a
/// method that runs often twice more in the background, once to count what it meets and once at its best, and for 32 players
/// it takes several seconds and half the time of a core. So the players spin until a second of spins compiles few methods.
/// </remarks>
static class ServerBench
{
    const int Crowd = 32;

    /// <summary>Fewer methods compiled in a round of the warm-up than this, and the spin's code is compiled at its best.</summary>
    const int SettledMethods = 50;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);
    static readonly TimeSpan WarmUpRound = TimeSpan.FromSeconds(1);
    static readonly TimeSpan MostWarmUp = TimeSpan.FromSeconds(40);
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
            // The server neither redirects nor sets cookies, so the players go without the layers that would look for them, and
            // like the game they set no time limit, which would start a timer for every request.
            using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
            {
                Timeout = Timeout.InfiniteTimeSpan,
            };
            var players = await Task.WhenAll(Enumerable.Range(0, Crowd).Select(number => Spinner.Join(server, http, number)));
            var warmUp = await WarmUpTogether(players);

            var clock = Stopwatch.StartNew();
            var times = (await SpinTogether(players, CrowdTime)).SelectMany(own => own).Order().ToArray();
            var seconds = clock.Elapsed.TotalSeconds;
            Figure.Print("spin_p50_ms", times[times.Length / 2]);
            Figure.Print("spin_p99_ms", times[times.Length * 99 / 100]);
            Figure.Print("spins_per_second", times.Length / seconds, decimals: 0);
            Figure.Print("warm_up_seconds", warmUp.TotalSeconds, decimals: 1);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Spins for the least time of the warm-up, and then until the runtime has settled or the most time has passed.</summary>
    static async Task<TimeSpan> WarmUpTogether(Spinner[] players)
    {
        var clock = Stopwatch.StartNew();
        await SpinTogether(players, WarmUp);
        while (clock.Elapsed < MostWarmUp)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            await SpinTogether(players, WarmUpRound);
            if (JitInfo.GetCompiledMethodCount() - compiled < SettledMethods) break;
        }
        return clock.Elapsed;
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
