using System.CommandLine;
using System.Diagnostics;

namespace Lumivale.Bench;

/// <summary>Plays the game in its real window, uncapped, and prints the figures of the scene that does worst in each.</summary>
static class FramesBench
{
    const int Launches = 5;
    const int SpinsPerTheme = 2;
    const double LobbySeconds = 8;

    public static Command Command()
    {
        var detail = new Option<bool>("--scenes") { Description = "Also prints each scene's own figures" };
        var command = new Command("frames", "How quickly the game starts and draws, and how much memory it takes") { detail };
        command.SetAction(line => NeedsDisplay ? RunInVirtualDisplay() : Run(line.GetValue(detail)));
        return command;
    }

    static bool NeedsDisplay => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static int RunInVirtualDisplay()
    {
        using var again = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", .. Environment.GetCommandLineArgs()]);
        again.WaitForExit();
        return again.ExitCode;
    }

    static int Run(bool printsScenes)
    {
        var folder = Directory.CreateTempSubdirectory("lumivale-bench-");
        try
        {
            var launches = new Samples();
            for (int i = 0; i < Launches; i++) launches.Add(Launch.ToTitle(Path.Combine(folder.FullName, $"launch-{i}")));

            SceneTimes lobby = new("lobby"), rolling = new("rolling"), bigWin = new("big_win");
            SceneTimes[] scenes = [lobby, rolling, bigWin];
            Play(folder.FullName, lobby, rolling, bigWin);

            foreach (var scene in printsScenes ? scenes : []) scene.Print();
            Figure.Print("frame_p99_ms", scenes.Max(scene => scene.Frames.Percentile(99)));
            Figure.Print("frame_over_floor", scenes.Max(scene => scene.OverFloor));
            Figure.Print("alloc_bytes_per_frame", rolling.BytesPerFrame, decimals: 0);
            Figure.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), decimals: 0);
            Figure.Print("launch_to_title_ms", launches.Median, decimals: 0);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Play(string folder, SceneTimes lobby, SceneTimes rolling, SceneTimes bigWin)
    {
        using var game = new WindowGame(folder);
        game.SignIn();
        game.Watch(lobby, LobbySeconds);
        foreach (var theme in Enum.GetValues<GAME_MODE>())
        {
            game.Enter(theme);
            for (int i = 0; i < SpinsPerTheme; i++) game.Spin(rolling, winsBig: false);
            if (theme == GAME_MODE.CLEOPATRA)
            {
                game.Spin(rolling, winsBig: true);
                game.WatchCelebration(bigWin);
            }
            game.Leave();
        }
    }
}
