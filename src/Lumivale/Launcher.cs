using System.Text;
using Lumivale.Client;
using Lumivale.Engine;
using Lumivale.Formats;
using Lumivale.Server;

namespace Lumivale;

/// <summary>Puts the server, the window and the game together. Each way to run returns the program's exit code.</summary>
static class Launcher
{
    const string Title = "Lumivale";
    const string KeyVariable = "LUMIVALE_KEY";
    const int KeyBytes = 32;

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    static string Key => Environment.GetEnvironmentVariable(KeyVariable) ?? FixedKey.Default;

    public static int Play(string dataFolder, string? entryUrl, GameSettings settings) => Run(dataFolder, "game", windowed: true, (folders, log) =>
    {
        LocalServer? server = null;
        try
        {
            using var host = new WindowHost(Title, log.Write) { Folders = folders };
            host.SetIcon(Path.Combine(AppContext.BaseDirectory, "content", "icon.png"));
            using var signals = new StopSignals(host.Quit);
            if (entryUrl is null) server = StartServer(folders, log, urls: null);
            Game.Start(host, settings with
            {
                EntryUrl = entryUrl ?? server!.EntryUrl,
                Key = Key,
                Secret = server?.Secret ?? InstallationSecret.Load(ServerFolder(folders)),
                TableSourceFolder = FindTableSources(),
            });
            host.Run();
        }
        finally
        {
            Stop(server);
        }
    });

    public static int Serve(string dataFolder, string? urls) => Run(dataFolder, "server", windowed: false, (folders, log) =>
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        var server = StartServer(folders, log, urls);
        Console.WriteLine($"Serving. Play with --entry-url {server.EntryUrl}");
        stopped.Wait();
        Stop(server);
    });

    /// <summary>
    /// Whatever the user can put right is told in one line, without a stack trace. The game, started where that line reaches
    /// nobody, also shows it in a box.
    /// </summary>
    static int Run(string dataFolder, string logName, bool windowed, Action<DataFolders, LogFile> body)
    {
        int Fail(string reason)
        {
            Console.Error.WriteLine(reason);
            if (windowed) WindowHost.ShowFailure(Title, reason);
            return 1;
        }

        if (Encoding.UTF8.GetByteCount(Key) != KeyBytes) return Fail($"{KeyVariable} must be {KeyBytes} ASCII characters long.");
        if (dataFolder == "") return Fail("--data needs a folder.");
        try
        {
            var folders = new DataFolders(dataFolder);
            using var log = new LogFile(folders.Logs, logName);
            body(folders, log);
            return 0;
        }
        catch (Exception error) when (error is NoDisplayException or ServerStartException or IOException or UnauthorizedAccessException)
        {
            return Fail(error.Message);
        }
    }

    static string? FindTableSources()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Lumivale.slnx"))) folder = folder.Parent;
        return folder is null ? null : Path.Combine(folder.FullName, "content", "tables");
    }

    // The window must stay on the main thread, so the server is waited for and not awaited.
    static LocalServer StartServer(DataFolders folders, LogFile log, string? urls) => LocalServer.StartAsync(new ServerOptions
    {
        DataFolder = ServerFolder(folders),
        Urls = urls,
        Key = Key,
        Logging = new ServerLog(log),
    }).GetAwaiter().GetResult();

    static string ServerFolder(DataFolders folders) => Path.Combine(folders.Root, "server");

    static void Stop(LocalServer? server) => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
