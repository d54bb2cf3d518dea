/*
 * Defines the benchmark's frames command and runs it. Run first times several launches of the
 * shipped program, then lets Play drive the game in a window of this process while three scenes
 * collect their frames. Each printed frame figure is the worst of the scenes, so two figures may
 * come from different ones. All data lies in one temporary folder, which is deleted even when a
 * run fails.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Lumivale.Bench;

/// <summary>
/// Plays the game in its real window, uncapped, from a fresh process, and prints the figures of the scene that does worst in
/// each: the moments a player remembers are the ones that must not stutter.
/// </summary>
static class FramesBench
{
    /// <summary>
    /// Each launch gets an empty folder of its own, so none profits from data left by the one
    /// before.
    /// </summary>
    const int Launches = 5;
    const int SpinsPerTheme = 2;
    const double LobbySeconds = 8;

    public static Command Command()
    {
        var detail = new Option<bool>("--scenes") { Description = "Also prints each scene's own figures" };
        var size = new Option<string>("--size") { Description = "The window's size in pixels", DefaultValueFactory = _ => "1280x720" };
        // Refuses a bad size while the command line is parsed, which is why the action below can
        // take the parsed value without a check.
        size.Validators.Add(result =>
        {
            if (ParseSize(result.GetValueOrDefault<string>()) is null) result.AddError("The size is WIDTHxHEIGHT, as in 1920x1080.");
        });
        var command = new Command("frames", "How quickly the game starts and draws, and how much memory it takes") { detail, size };
        command.SetAction(line =>
        {
            var pixels = ParseSize(line.GetValue(size)!)!.Value;
            if (!HasDisplay)
            {
                Console.Error.WriteLine("No display: the frames are measured in a real window, so give it a screen or a virtual one.");
                return 1;
            }
            return Run(line.GetValue(detail), pixels);
        });
        return command;
    }

    /// <summary>
    /// Either variable is enough, and an unset one adds nothing to the joined text. Systems other
    /// than Linux are taken to have a display.
    /// </summary>
    static bool HasDisplay => !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// Needs exactly two positive whole numbers around a small x: 1920x1080 gives (1920, 1080),
    /// while 1920, 0x720 and 1x2x3 give null.
    /// </summary>
    static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h) && w > 0 && h > 0
            ? (w, h) : null;

    static int Run(bool printsScenes, (int Width, int Height) size)
    {
        var folder = Directory.CreateTempSubdirectory("lumivale-bench-");
        try
        {
            var launches = new Samples();
            for (int i = 0; i < Launches; i++) launches.Add(Launch.ToTitle(Path.Combine(folder.FullName, $"launch-{i}")));

            // These objects are filled by Play and read only afterwards.
            SceneTimes lobby = new("lobby"), rolling = new("rolling"), bigWin = new("big_win");
            SceneTimes[] scenes = [lobby, rolling, bigWin];
            var (longest, screen, peakMoment) = Play(folder.FullName, size, lobby, rolling, bigWin);

            foreach (var scene in printsScenes ? scenes : []) scene.Print(screen);
            Figure.Print("frame_p99_ms", scenes.Max(scene => scene.Percentile99));
            // The first entry is taken as the longest frame; without entries the figure is 0.
            Figure.Print("frame_max_ms", longest.Count == 0 ? 0 : longest[0].Time.TotalMilliseconds);
            for (int i = 0; i < (printsScenes ? longest.Count : 0); i++)
            {
                // The longest frames and where they came, so that a slow moment can be found without a profiler.
                Figure.Print($"frame_longest_{i + 1}_ms", longest[i].Time.TotalMilliseconds);
                Figure.Print($"frame_longest_{i + 1}_at", longest[i].Moment);
            }
            Figure.Print("alloc_bytes_per_frame", scenes.Max(scene => scene.BytesPerFrame), decimals: 0);
            Figure.Print("overdraw", scenes.Max(scene => scene.Overdraw(screen)));
            Figure.Print("cpu_ms_per_frame", scenes.Max(scene => scene.ProcessorMsPerFrame));
            // The system's peak for this process over its whole life, converted from bytes. The
            // launched programs are processes of their own and do not count.
            Figure.Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), decimals: 0);
            // The peak itself may come inside a frame; the highest at a frame's end is seldom far below it.
            if (printsScenes) Figure.Print("peak_rss_at", peakMoment);
            // The middle one of the five launches, so a single slow start does not move the
            // figure.
            Figure.Print("launch_to_title_ms", launches.Median, decimals: 0);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static (IReadOnlyList<(TimeSpan Time, string Moment)> Longest, Vector2 Screen, string PeakMoment) Play(string folder, (int, int) size, SceneTimes lobby, SceneTimes rolling, SceneTimes bigWin)
    {
        using var game = new WindowGame(folder, size);
        game.SignIn();
        game.Watch(lobby, LobbySeconds);
        // The spins of every theme go into the same rolling scene, so its percentile covers them
        // all together.
        foreach (var theme in Enum.GetValues<GAME_MODE>())
        {
            game.Enter(theme);
            for (int i = 0; i < SpinsPerTheme; i++) game.Spin(rolling, winsBig: false);
            if (theme == GAME_MODE.CLEOPATRA)
            {
                // One theme gets an extra spin that wins big: its rolling counts with the others,
                // its celebration as a scene of its own.
                game.Spin(rolling, winsBig: true);
                game.WatchCelebration(bigWin);
            }
            game.Leave();
        }
        // The results are read before the using statement disposes of the game.
        return (game.Longest, game.ScreenSize, game.PeakMoment);
    }
}
