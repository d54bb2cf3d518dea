namespace Lumivale.ContentBuilder;

/// <summary>Writes results so that nobody reads half a file and an unchanged file keeps its date.</summary>
static class OutputFolder
{
    /// <summary>Makes the folder hold exactly these files.</summary>
    public static void Mirror(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/'))) File.Delete(path);
        }

        Parallel.ForEach(files, file =>
        {
            var path = Path.Combine(folder, file.Key);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(file.Value)) Replace(path, file.Value);
        });
    }

    public static void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var aside = $"{path}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(aside, bytes);
        File.Move(aside, path, overwrite: true);
    }
}
