using System.IO.Compression;

namespace Lumivale.Engine;

/// <summary>A loaded archive of assets, whose paths begin with "assets/" and the bundle's name with slashes for dots.</summary>
public sealed class AssetBundle : AssetSource
{
    const string Root = "assets/";

    readonly ZipArchive archive;
    readonly Dictionary<string, ZipArchiveEntry> entries = new(StringComparer.OrdinalIgnoreCase);

    internal AssetBundle(AssetLibrary library, string name, ZipArchive archive) : base(library)
    {
        Name = name;
        this.archive = archive;
        foreach (var entry in archive.Entries) entries[entry.FullName] = entry;
        library.Bundles.Add(this);
    }

    public string Name { get; }

    /// <summary>The asset at a path with an extension. The class decides the file format, so "mp3" also finds a WAV sound.</summary>
    public T? LoadAsset<T>(string path) where T : class => Load<T>(Path.ChangeExtension(path, null));

    /// <summary>Closes the archive and lets go of its assets; those still in use own their data and go on working.</summary>
    public void Unload()
    {
        Library.Bundles.Remove(this);
        entries.Clear();
        archive.Dispose();
        Forget();
    }

    private protected override byte[]? Read(string file)
    {
        if (!entries.TryGetValue(file, out var entry)) return null;
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private protected override T? FindCode<T>(string path) where T : class =>
        Library.Bundles.Contains(this) ? FindCode<T>(Root, Name, path) : null;
}
