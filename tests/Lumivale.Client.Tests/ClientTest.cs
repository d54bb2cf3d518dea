namespace Lumivale.Client.Tests;

/// <summary>
/// Gives each test a headless host with its own data folder, the built content and the game's templates. Nothing is started.
/// An error that is logged and not taken out of <see cref="Errors"/> fails the test.
/// </summary>
public abstract class ClientTest : IDisposable
{
    protected ClientTest() => Launch();

    protected HeadlessHost Host { get; private set; } = null!;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("lumivale-test-").FullName;

    protected List<string> Errors { get; } = [];

    /// <summary>Takes effect at once, and again after a restart.</summary>
    protected GameSettings Settings
    {
        get;
        set => Game.Settings = field = value;
    } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    /// <summary>Loads the saved language with its texts, and the reference tables.</summary>
    protected static void LoadTexts() => cLanguageManager.Instance.SetSavedTypeLoadData();

    /// <summary>Quits, then launches again on the same data folder and reads the settings file.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Launch();
        cCustomPrefs.Load();
    }

    void Launch()
    {
        Host = new HeadlessHost { Folders = new DataFolders(DataFolder) };
        Host.Logged += (level, message) =>
        {
            if (level != LogLevel.Error) return;
            lock (Errors) Errors.Add(message);
        };
        Game.Prepare(Settings);
    }
}
