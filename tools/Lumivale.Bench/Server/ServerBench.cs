using System.CommandLine;
using System.Diagnostics;
using System.Runtime;

namespace Lumivale.Bench;

/// <summary>
/// Times real spins on the server as it ships: over HTTP, with its own random source, each committed to disk. All players
/// spin at once, as at the busiest moment, and every spin of theirs is timed. The players are a <see cref="Crowd"/> in a
/// process of their own.
/// </summary>
/// <remarks>
/// The players meet a server that has been answering for a while, as they would at the busiest moment: the runtime compiles a
/// method that runs often twice more in the background, once to count what it meets and once at its best, and for 32 players
/// it takes several seconds and half the time of a core. So the players spin until a second of spins compiles few methods in
/// the server's process.
/// </remarks>
static class ServerBench
{
    const int CrowdSize = 32;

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
            var accounts = Enumerable.Range(0, CrowdSize).Select(number => Spinner.Register(server, number).Id).ToArray();
            using var crowd = await Crowd.Start(server, accounts);
            try
            {
                var warmUp = await WarmUpTogether(crowd);
                var round = await Crowd.Spin(crowd, CrowdTime);
                Figure.Print("spin_p50_ms", round.P50Ms);
                Figure.Print("spin_p99_ms", round.P99Ms);
                Figure.Print("spins_per_second", round.Spins / round.Seconds, decimals: 0);
                Figure.Print("warm_up_seconds", warmUp.TotalSeconds, decimals: 1);
            }
            finally
            {
                Crowd.End(crowd);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Spins for the least time of the warm-up, and then until the server has settled or the most time has passed.</summary>
    static async Task<TimeSpan> WarmUpTogether(Process crowd)
    {
        var clock = Stopwatch.StartNew();
        await Crowd.Spin(crowd, WarmUp);
        while (clock.Elapsed < MostWarmUp)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            await Crowd.Spin(crowd, WarmUpRound);
            if (JitInfo.GetCompiledMethodCount() - compiled < SettledMethods) break;
        }
        return clock.Elapsed;
    }
}
