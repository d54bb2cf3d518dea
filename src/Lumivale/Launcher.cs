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

    public static int Play(string dataFolder, string? entryUrl, GameSettings settings) => Run(dataFolder, "game", (folders, log) =>
    {
        LocalServer? server = null;
        try
        {
            using var host = new WindowHost(Title, log.Write) { Folders = folders };
            host.SetIcon(Path.Combine(AppContext.BaseDirectory, "content", "icon.png"));
            using var signals = new StopSignals(host.Quit);
            if (entryUrl is null) server = StartServer(folders, log, urls: null);
            Game.Start(host, settings with { EntryUrl = entryUrl ?? server!.EntryUrl, Key = Key, TableSourceFolder = FindTableSources() });
            host.Run();
        }
        finally
        {
            Stop(server);
        }
    });

    public static int Serve(string dataFolder, string? urls) => Run(dataFolder, "server", (folders, log) =>
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        var server = StartServer(folders, log, urls);
        Console.WriteLine($"Serving. Play with --entry-url {server.EntryUrl}");
        stopped.Wait();
        Stop(server);
    });

    /// <summary>Whatever the user can put right is told in one line, without a stack trace.</summary>
    static int Run(string dataFolder, string logName, Action<DataFolders, LogFile> body)
    {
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

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    // The window must stay on the main thread, so the server is waited for and not awaited.
    static LocalServer StartServer(DataFolders folders, LogFile log, string? urls) => LocalServer.StartAsync(new ServerOptions
    {
        DataFolder = Path.Combine(folders.Root, "server"),
        Urls = urls,
        Key = Key,
        Logging = new ServerLog(log),
    }).GetAwaiter().GetResult();

    static void Stop(LocalServer? server) => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
