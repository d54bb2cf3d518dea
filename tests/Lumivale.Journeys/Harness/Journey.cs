using System.Diagnostics.CodeAnalysis;
using Xunit.Sdk;

namespace Lumivale.Journeys;

/// <summary>
/// The whole game on a headless host, talking to its own real server. It belongs to the thread that began it, so a journey is
/// a plain, never an async, test. Any error that either end logs fails it.
/// </summary>
sealed partial class Journey : IDisposable
{
    readonly JourneyOptions options;
    readonly string folder = Directory.CreateTempSubdirectory("lumivale-journey-").FullName;
    readonly ErrorLog errors = new();
    readonly JourneyClock clock;
    bool hasFailed;

    // Journeys block the pool's threads while they wait for their servers, which need some too.
    static Journey() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount * 4);

    Journey(JourneyOptions options)
    {
        this.options = options;
        clock = new JourneyClock(options.Start);
        Server = new JourneyServer(Path.Combine(folder, "server"), clock, errors);
    }

    public HeadlessHost Host { get; private set; } = null!;

    public JourneyServer Server { get; }

    public STATE_ID State => cUIStateManager.Instance.CurrentState?.ID ?? STATE_ID.NONE;

    /// <summary>Quits and launches the game and its server again on the same data, after some time away.</summary>
    public Journey Restart(TimeSpan away = default)
    {
        Host.Dispose();
        clock.Set(clock.GetUtcNow() + away);
        Server.Reboot();
        StartGame(language: null);
        return this;
    }

    /// <summary>Lets errors that contain this text be logged from now on.</summary>
    public Journey AllowError(string part)
    {
        errors.Allow(part);
        return this;
    }

    public void Dispose()
    {
        Host?.Dispose();
        Server.Dispose();
        Directory.Delete(folder, recursive: true);
        if (errors.Drain() is { } logged && !hasFailed) throw new XunitException($"An error was logged:\n{logged}");
    }

    /// <summary>Ends the journey with a reason, what was on screen, and a picture of it.</summary>
    [DoesNotReturn]
    public void Fail(string reason)
    {
        hasFailed = true;
        string picture = PicturePath($"failed/{Path.GetFileName(folder)}");
        Host.SavePicture(picture);
        var popups = Scenes.FindAll<cPopupBase>().Select(popup => popup.GetType().Name);
        throw new XunitException($"""
            {reason}
            State: {State}; popups: {string.Join(", ", popups)}
            Clickable: {string.Join(", ", Clickable)}
            Texts: {string.Join(" | ", Texts.Take(40))}
            Last commands: {string.Join(", ", Server.Commands.TakeLast(8))}
            Picture: {picture}
            """);
    }

    // A journey that fails while it begins is not yet in a using statement, and its host would block the thread's next one.
    static Journey Begin(JourneyOptions? options, Action<Journey> walk)
    {
        var journey = new Journey(options ?? new JourneyOptions());
        try
        {
            journey.options.Server?.Invoke(journey.Server);
            journey.StartGame(journey.options.Language);
            walk(journey);
            return journey;
        }
        catch
        {
            journey.hasFailed = true;
            journey.Dispose();
            throw;
        }
    }

    void StartGame(LANGUAGE? language)
    {
        Host = new HeadlessHost(clock.GetUtcNow()) { Folders = new DataFolders(Path.Combine(folder, "game")) };
        Host.Resize(options.Window.Width, options.Window.Height);
        Host.Logged += (level, message) =>
        {
            if (level == LogLevel.Error) errors.Add(message);
        };
        Rand.Seed(1);
        var settings = new GameSettings
        {
            EntryUrl = Server.Local.EntryUrl,
            Secret = Server.Local.Secret,
            Language = language,
            DeveloperScene = options.DeveloperScene,
        };
        Game.Start(Host, settings);
        Step();
    }
}
