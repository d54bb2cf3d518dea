using System.Collections.Concurrent;

namespace Lumivale.Engine;

/// <summary>
/// Downloaded bundles kept between runs, by address and hash. Only the last part of the address counts, so that a
/// content server that has moved to another port does not send everything again.
/// </summary>
public sealed class BundleCache(string folder)
{
    // The lobby asks about every theme on every frame.
    readonly ConcurrentDictionary<(string Url, ContentHash Hash), bool> known = [];
    readonly Lock storing = new();

    public bool Holds(string url, ContentHash hash) =>
        known.TryGetValue((url, hash), out var held) ? held : known[(url, hash)] = File.Exists(PathOf(url, hash));

    internal static string NameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>Drops what <see cref="Holds"/> remembers, after a worker has stored or thrown away a file.</summary>
    internal void Refresh() => known.Clear();

    /// <summary>The cached file, or null; one that has been damaged is thrown away.</summary>
    internal Stream? Open(string url, ContentHash hash)
    {
        var path = PathOf(url, hash);
        if (!File.Exists(path)) return null;
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        if (ContentHash.Of(file) == hash) return file;
        file.Dispose();
        File.Delete(path);
        return null;
    }

    /// <summary>Keeps a bundle in place of its earlier versions.</summary>
    internal void Store(string url, ContentHash hash, byte[] bytes)
    {
        var path = PathOf(url, hash);
        lock (storing)
        {
            WholeFile.Write(path, bytes);
            foreach (var older in Directory.GetParent(path)!.GetFiles().Where(file => file.Name != hash.ToString())) older.Delete();
        }
    }

    // The name comes from downloaded data: escaping and the suffix keep it from naming any other folder.
    string PathOf(string url, ContentHash hash) => Path.Combine(folder, $"{Uri.EscapeDataString(NameOf(url))}.bundle", hash.ToString());
}
