namespace Lumivale.Engine;

public abstract partial class Host
{
    string? scratchFolder;

    /// <summary>Where its files live. Unless set, a temporary folder that is deleted with the host.</summary>
    public DataFolders Folders
    {
        get => field ??= new DataFolders(scratchFolder = Directory.CreateTempSubdirectory("lumivale-").FullName);
        init;
    }

    public KeyValueStore Store => field ??= new KeyValueStore(Path.Combine(Folders.Root, "store.json"));

    /// <summary>The device's language, as two lower-case letters.</summary>
    public string Language { get; set; } = "en";

    public Mixer Audio { get; } = new();

    public LinkOpener Links { get; } = new();

    public Keyboard Keyboard => field ??= new Keyboard(Input);

    /// <summary>Hands a worker's task to the frame loop once it has ended, in whatever way. A manual clock waits for it.</summary>
    public virtual void WhenDone<T>(Task<T> work, Action<Task<T>> then)
    {
        var hold = HoldClock();
        work.ContinueWith(
            _ =>
            {
                Post(() => then(work));
                hold?.Dispose();
            },
            TaskScheduler.Default);
    }

    void DeleteScratchFolder()
    {
        if (Directory.Exists(scratchFolder)) Directory.Delete(scratchFolder, recursive: true);
    }
}
