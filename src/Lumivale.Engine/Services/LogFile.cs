namespace Lumivale.Engine;

/// <summary>The log of this run, beside that of the one before. Any thread may write; warnings and errors also go to the console.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    const long MostBytes = 16 << 20;

    readonly Lock gate = new();
    readonly FileStream claim;
    StreamWriter? writer;

    /// <exception cref="IOException">Another program writes this log; nothing has been touched then.</exception>
    public LogFile(string folder, string name)
    {
        // Claimed before the last run's log is moved aside, which a run that is still going must keep writing to.
        claim = Claim(folder, name);
        try
        {
            string path = Path.Combine(folder, $"{name}.log");
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, $"{name}-previous.log"), overwrite: true);
            // One format on every platform, so that a log from Windows reads the same to the tools that read it.
            writer = new StreamWriter(path) { AutoFlush = true, NewLine = "\n" };
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
#pragma warning disable RS0030 // A log line is stamped with the machine's own time, which is what a reader compares it with.
            if (writer?.BaseStream.Position < MostBytes) writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");
#pragma warning restore RS0030
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
            claim.Dispose();
        }
    }

    static FileStream Claim(string folder, string name)
    {
        string path = Path.Combine(folder, $"{name}.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new IOException($"Another run of the program already writes its log in {folder}.", error);
        }
    }
}
