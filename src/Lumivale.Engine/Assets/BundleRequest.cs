using System.IO.Compression;

namespace Lumivale.Engine;

/// <summary>The loading of one bundle from the cache, the web or a file. Files are read and checked on a worker.</summary>
public sealed class BundleRequest
{
    readonly Host host = Host.Current;
    readonly AssetLibrary library = AssetLibrary.Current;
    readonly string name;
    WebRequest? download;

    BundleRequest(string name) => this.name = name;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : download?.Progress ?? 0;

    /// <summary>Why the download failed; null when it did not.</summary>
    public string? Error { get; private set; }

    /// <summary>Null after an error, and when what came is damaged or a bundle of that name is loaded already.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>With a hash, the bundle is taken from the cache or else kept in it, and must have that hash.</summary>
    public static BundleRequest Get(string url, ContentHash? hash)
    {
        var request = new BundleRequest(BundleCache.NameOf(url));
        var cache = request.library.Cache;
        if (hash is { } version && cache.Holds(url, version))
            request.Open(() => cache.Open(url, version), otherwise: () => request.Download(url, hash));
        else
            request.Download(url, hash);
        return request;
    }

    public static BundleRequest FromFile(string folder, string name)
    {
        var request = new BundleRequest(name);
        request.Open(() => Path.GetFileName(name) == name ? File.OpenRead(Path.Combine(folder, name)) : null);
        return request;
    }

    void Download(string url, ContentHash? hash)
    {
        var cache = library.Cache;
        download = WebRequest.Get(url);
        download.Completed += answer =>
        {
            if (answer.Outcome == WebOutcome.Success) Open(() => Accept(answer.Body));
            else (Error, IsDone) = (answer.Error, true);
        };

        Stream? Accept(byte[] body)
        {
            var content = new MemoryStream(body);
            if (hash is not { } version) return content;
            if (ContentHash.Of(content) != version) return null;
            try
            {
                cache.Store(url, version, body);
                return cache.Open(url, version);
            }
            catch (Exception error) when (IsFileFault(error))
            {
                // A full disk need not keep anyone from playing.
                host.Post(() => Log.Warning($"The bundle {name} was not cached: {error.Message}"));
                return content;
            }
        }
    }

    void Open(Func<Stream?> source, Action? otherwise = null) => host.WhenDone(Task.Run(() => ReadArchive(source)), reading =>
    {
        library.Cache.Refresh();
#pragma warning disable RS0030 // The task has ended.
        if (reading.Result is not { } archive)
#pragma warning restore RS0030
        {
            if (otherwise is null) IsDone = true;
            else otherwise();
            return;
        }

        if (library.Bundles.Exists(bundle => bundle.Name == name)) archive.Dispose();
        else Bundle = new AssetBundle(library, name, archive);
        IsDone = true;
    });

    ZipArchive? ReadArchive(Func<Stream?> source)
    {
        Stream? stream = null;
        try
        {
            stream = source();
            var archive = stream is null ? null : new ZipArchive(stream);

            // The directory is read on first use; a damaged one must show here and not in the frame loop.
            _ = archive?.Entries;
            return archive;
        }
        catch (Exception error) when (error is InvalidDataException || IsFileFault(error))
        {
            stream?.Dispose();
            host.Post(() => Log.Warning($"The bundle {name} cannot be read: {error.Message}"));
            return null;
        }
    }

    static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
