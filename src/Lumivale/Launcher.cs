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
        Task<LocalServer>? starting = null;
        try
        {
            var secret = InstallationSecret.Load(ServerFolder(folders));
            // The server starts on a worker while the window opens and the game loads its title, which need nothing of it.
            if (entryUrl is null) starting = Task.Run(() => StartServerAsync(folders, log, urls: null, secret));
            using var host = new WindowHost(Title, log.Write) { Folders = folders };
            host.SetIcon(Path.Combine(AppContext.BaseDirectory, "content", "icon.png"));
            using var signals = new StopSignals(host.Quit);
            starting?.ContinueWith(_ => host.Quit(), CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted, TaskScheduler.Default);
            Game.Start(host, settings with
            {
                EntryUrl = entryUrl ?? settings.EntryUrl,
                StartingServer = starting?.ContinueWith(started => started.GetAwaiter().GetResult().EntryUrl, TaskScheduler.Default),
                Key = Key,
                Secret = secret,
                TableSourceFolder = FindTableSources(),
            });
            host.Run();
            // A server that could not start has ended the game, and its reason is the program's.
            starting?.GetAwaiter().GetResult();
        }
        finally
        {
            Stop(starting);
        }
    });

    public static int Serve(string dataFolder, string? urls) => Run(dataFolder, "server", windowed: false, (folders, log) =>
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        var server = StartServerAsync(folders, log, urls, secret: null).GetAwaiter().GetResult();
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

    static Task<LocalServer> StartServerAsync(DataFolders folders, LogFile log, string? urls, byte[]? secret) => LocalServer.StartAsync(new ServerOptions
    {
        DataFolder = ServerFolder(folders),
        Urls = urls,
        Key = Key,
        Secret = secret,
        Logging = new ServerLog(log),
    });

    static string ServerFolder(DataFolders folders) => Path.Combine(folders.Root, "server");

    static void Stop(LocalServer? server) => server?.DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>Waits for a server that is still starting, and stops it if it started.</summary>
    static void Stop(Task<LocalServer>? starting)
    {
        if (starting is null) return;
        ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
        if (starting.IsCompletedSuccessfully) Stop(starting.GetAwaiter().GetResult());
    }
}
