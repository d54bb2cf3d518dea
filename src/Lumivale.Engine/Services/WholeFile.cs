namespace Lumivale.Engine;

/// <summary>Writes a file aside and then renames it, so that a failure or a power cut leaves the old file or the new one.</summary>
public static class WholeFile
{
    /// <summary>Makes the folder if need be. Two writers of one path must take turns.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var aside = Path.GetFullPath(path + ".tmp");
        PrivateFiles.MakeFolder(Path.GetDirectoryName(aside)!);
        try
        {
            using (var stream = PrivateFiles.Create(aside))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(aside, path, overwrite: true);
        }
        catch
        {
            // A copy cut short by a full disk would otherwise lie beside the old file.
            if (File.Exists(aside)) File.Delete(aside);
            throw;
        }
    }
}
