namespace Lumivale.Client;

/// <summary>Fetches the pictures of banners and notices once, and keeps them in memory and on disk.</summary>
public sealed class cWebTexture : MonoSingleton<cWebTexture>
{
    const string CacheFolderName = "CachedImageData";

    readonly Dictionary<string, Sprite> imageCache = [];

    /// <summary>Calls back once: at once for a picture already held, and with null when it cannot be had.</summary>
    public void GetTexture(string url, string relative_path, Action<Sprite?> callback) =>
        Run(Fetch(url + relative_path, GetFileName(relative_path), callback));

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string GetCacheFolderPath() => Path.Combine(Host.Current.Folders.Cache, CacheFolderName);

    protected override void OnCreated() => Node.KeepAcrossScenes();

    IEnumerator<Wait> Fetch(string address, string fileName, Action<Sprite?> callback)
    {
        if (!IsPlainName(fileName))
        {
            callback(null);
            yield break;
        }

        string file = Path.Combine(GetCacheFolderPath(), fileName);
        var image = imageCache.GetValueOrDefault(address) ?? ReadCopy(file);
        if (image == null)
        {
            var download = WebRequest.Get(address);
            yield return download.Finished;
            if (download.Outcome == WebOutcome.Success) image = Sprite.Decode(download.Body);
            if (image != null) UseDisk(() => WholeFile.Write(file, download.Body));
        }
        if (image != null) imageCache.TryAdd(address, image);
        callback(imageCache.GetValueOrDefault(address));
    }

    // The name comes from a downloaded file, and must not lead out of the cache folder on any system.
    static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.AsSpan().ContainsAny('\\', ':') && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    static Sprite? ReadCopy(string file)
    {
        Sprite? image = null;
        if (File.Exists(file)) UseDisk(() => image = Sprite.Decode(File.ReadAllBytes(file)));
        if (image == null && File.Exists(file)) UseDisk(() => File.Delete(file));
        return image;
    }

    // The copy on disk only saves a download, so the picture is shown whether or not the disk obliges.
    static void UseDisk(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The picture cache is unusable: {error.Message}");
        }
    }
}
