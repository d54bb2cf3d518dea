namespace Lumivale.Engine;

/// <summary>Writes a file aside and then renames it, so that a failure or a power cut leaves the old file or the new one.</summary>
public static class WholeFile
{
    /// <summary>Makes the folder if need be. Two writers of one path must take turns.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var aside = Path.GetFullPath(path + ".tmp");
        Directory.CreateDirectory(Path.GetDirectoryName(aside)!);
        using (var stream = File.Create(aside))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
    }
}
