using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Lumivale.Bench;

/// <summary>
/// The players of the server's benchmark, in a process of their own as on their own machines. Sending, reading and timing
/// their spins makes garbage, and in the server's process its collector would stop the server to collect it.
/// </summary>
/// <remarks>
/// The benchmark starts the crowd with its players' accounts made. The crowd logs them in and says <see cref="Ready"/> on its
/// output. Then each line on its input is a length in milliseconds: all players spin without a pause for that long, and the
/// crowd answers with one line, a <see cref="Round"/>. It ends when its input closes.
/// </remarks>
static class Crowd
{
    const string Ready = "ready";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Command()
    {
        var url = new Option<string>("--url") { Required = true };
        var version = new Option<string>("--version") { Required = true };
        var bet = new Option<uint>("--bet") { Required = true };
        var ids = new Option<uint[]>("--ids") { Required = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command("crowd", "The players of the server's benchmark") { Hidden = true, Options = { url, version, bet, ids } };
        command.SetAction((line, _) =>
            Run(new Uri(line.GetValue(url)!), line.GetValue(version)!, line.GetValue(bet), line.GetValue(ids)!));
        return command;
    }

    /// <summary>Starts the players of the accounts in a process of their own, and waits until all have logged in.</summary>
    public static async Task<Process> Start(LocalServer server, IReadOnlyList<uint> ids)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Lumivale.Bench.dll");
        string[] arguments =
        [
            program, "crowd", "--url", server.GameUrl, "--version", server.Status.Version,
            "--bet", Spinner.Bet(server).ToString(CultureInfo.InvariantCulture),
            "--ids", .. ids.Select(id => id.ToString(CultureInfo.InvariantCulture)),
        ];
        var crowd = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        try
        {
            using var patience = new CancellationTokenSource(Patience);
            var line = await crowd.StandardOutput.ReadLineAsync(patience.Token);
            if (line != Ready) throw new InvalidOperationException($"The players never logged in: {line ?? "their process ended"}.");
            return crowd;
        }
        catch
        {
            crowd.Kill();
            crowd.Dispose();
            throw;
        }
    }

    /// <summary>Has the crowd's players spin for the length, and gives what they timed.</summary>
    public static async Task<Round> Spin(Process crowd, TimeSpan length)
    {
        await crowd.StandardInput.WriteLineAsync(length.TotalMilliseconds.ToString(CultureInfo.InvariantCulture));
        await crowd.StandardInput.FlushAsync();
        return Round.Parse(await crowd.StandardOutput.ReadLineAsync()
            ?? throw new InvalidOperationException("The players' process ended."));
    }

    /// <summary>Closes the crowd's input, which ends it.</summary>
    public static void End(Process crowd)
    {
        crowd.StandardInput.Close();
        if (!crowd.WaitForExit(Patience)) crowd.Kill();
    }

    static async Task Run(Uri gameUrl, string version, uint bet, uint[] ids)
    {
        // The server neither redirects nor sets cookies, so the players go without the layers that would look for them, and
        // like the game they set no time limit, which would start a timer for every request.
        using var http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        var players = await Task.WhenAll(ids.Select((id, number) =>
            Spinner.Join(http, gameUrl, version, id, Spinner.LoginKeyOf(number), bet)));
        Console.WriteLine(Ready);
        while (await Console.In.ReadLineAsync() is { } line)
        {
            var clock = Stopwatch.StartNew();
            var times = (await SpinTogether(players, TimeSpan.FromMilliseconds(double.Parse(line, CultureInfo.InvariantCulture))))
                .SelectMany(own => own).Order().ToArray();
            Console.WriteLine(new Round(times.Length, clock.Elapsed.TotalSeconds, times[times.Length / 2], times[times.Length * 99 / 100]));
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

    /// <summary>What the players timed in a round of spinning together.</summary>
    public readonly record struct Round(int Spins, double Seconds, double P50Ms, double P99Ms)
    {
        public override string ToString() => string.Join(' ', ((double[])[Spins, Seconds, P50Ms, P99Ms])
            .Select(value => value.ToString("R", CultureInfo.InvariantCulture)));

        public static Round Parse(string line)
        {
            var values = line.Split(' ').Select(value => double.Parse(value, CultureInfo.InvariantCulture)).ToArray();
            return new((int)values[0], values[1], values[2], values[3]);
        }
    }
}
