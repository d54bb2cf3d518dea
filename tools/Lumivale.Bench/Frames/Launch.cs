using System.Diagnostics;

namespace Lumivale.Bench;

/// <summary>Starts the program as it ships, in a process of its own and on an empty data folder.</summary>
static class Launch
{
    /// <summary>The title logs this once its server has answered, which is some frames after it was first drawn.</summary>
    const string TitleReady = "the title offers to sign in";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static TimeSpan ToTitle(string dataFolder)
    {
        string log = Path.Combine(dataFolder, "logs", "game.log");
        string program = Path.Combine(AppContext.BaseDirectory, "Lumivale.dll");
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [program, "--data", dataFolder]) { RedirectStandardError = true })!;
        try
        {
            while (!Read(log).Contains(TitleReady))
            {
                if (game.HasExited) throw new InvalidOperationException($"The program ended: {game.StandardError.ReadToEnd()}");
                if (clock.Elapsed > Patience) throw new TimeoutException($"The title never came:\n{Read(log)}");
#pragma warning disable RS0030 // Measures a launch in real time, watching another process.
                Thread.Sleep(5);
#pragma warning restore RS0030
            }
            return clock.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static string Read(string log)
    {
        if (!File.Exists(log)) return "";
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
