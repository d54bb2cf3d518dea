namespace Lumivale.Client;

public sealed partial class KilnAssetBundle
{
    public const float WEIGHT_DOWNLOADED = 0.5f;
    public const float WEIGHT_INCLUDE = 0.5f;

    /// <summary>A slow download may take as long as it likes; only a connection that falls silent fails.</summary>
    public const int TIME_OUT_SEC = 0;

    // IsDownloaded runs for every theme on every frame, and must not build the address each time.
    readonly Dictionary<string, string> addresses = [];
    string url = "";
    KilnVersionDataCollection? serverVersion;
    KilnVersionDataCollection? clientVersion;

    public void SetUrl(string url)
    {
        this.url = url;
        addresses.Clear();
    }

    public string GetURL(string file)
    {
        if (addresses.TryGetValue(file, out var address)) return address;
        return addresses[file] = $"{KilnUtil.GetAssetPath(url.Length > 0 ? url : setting.baseUrl, KILN_PLATFORM.AOS)}/{file}";
    }

    /// <summary>Finishes before it returns, and never fails: an unreadable list counts as empty.</summary>
    public void DownloadLocalVersions(Action? finished, Action<string>? error)
    {
        var file = AssetLibrary.Current.BuiltIn.Load<TextAsset>($"{KilnUtil.CurrentPlatformString()}/Versions");
        clientVersion = (file is null ? null : KilnVersionDataCollection.Parse(file.Text)) ?? new();
        finished?.Invoke();
    }

    public void DownloadVersions(Action? finished, Action<string>? error) => Run(ReadServerVersions(finished, error));

    /// <summary>A loaded bundle counts even if the cache could not keep it, or a full disk would lock its slot for good.</summary>
    public bool IsDownloaded(string bundle_name) =>
        SharedVersion(bundle_name) is { } server && (IsLoaded(bundle_name) || IsCached(server));

    /// <summary>Sorts the start-up bundles by what each needs, and shares the progress out among them.</summary>
    public Dictionary<KILN_ASSET_LOAD_TYPE, List<KilnDownloadData>> GetDownloadList()
    {
        var plan = Enum.GetValues<KILN_ASSET_LOAD_TYPE>().ToDictionary(type => type, _ => new List<KilnDownloadData>());
        foreach (var name in setting.GetStartAssetBundleNames())
        {
            if (SharedVersion(name) is { } server) plan[LoadTypeOf(server)].Add(new KilnDownloadData(server));
        }

        var download = plan[KILN_ASSET_LOAD_TYPE.DOWNLOAD];
        var left = 1 - Share(plan[KILN_ASSET_LOAD_TYPE.INCLUDE], WEIGHT_INCLUDE);
        left -= Share(plan[KILN_ASSET_LOAD_TYPE.DOWNLOADED], download.Count > 0 ? WEIGHT_DOWNLOADED : left);
        Share(download, left);
        return plan;
    }

    /// <summary>Divides a share evenly, and says how much of it was taken.</summary>
    static float Share(List<KilnDownloadData> entries, float share)
    {
        foreach (var entry in entries) entry.weight = share / entries.Count;
        return entries.Count > 0 ? share : 0;
    }

    KILN_ASSET_LOAD_TYPE LoadTypeOf(KilnVersionData server)
    {
        if (clientVersion?.GetVersionData(server.bundleName)?.version == server.version)
            return setting.IncludeAsset(server.bundleName) ? KILN_ASSET_LOAD_TYPE.INCLUDE : KILN_ASSET_LOAD_TYPE.RESOURCES;
        return IsCached(server) ? KILN_ASSET_LOAD_TYPE.DOWNLOADED : KILN_ASSET_LOAD_TYPE.DOWNLOAD;
    }

    /// <summary>The server's entry of a bundle that both lists hold.</summary>
    KilnVersionData? SharedVersion(string name) => clientVersion?.GetVersionData(name) is null ? null : serverVersion?.GetVersionData(name);

    bool IsCached(KilnVersionData server) =>
        server.GetHash() is { } hash && AssetLibrary.Current.Cache.Holds(GetURL(server.bundleName), hash);

    IEnumerator<Wait> ReadServerVersions(Action? finished, Action<string>? error)
    {
        var request = WebRequest.Get(GetURL("Versions.txt"));
        yield return request.Finished;
        if (request.Outcome != WebOutcome.Success)
        {
            error?.Invoke(request.Error);
            yield break;
        }

        serverVersion = KilnVersionDataCollection.Parse(request.Text);
        if (serverVersion is null) error?.Invoke($"Unable to parse version JSON: {request.Text}");
        else finished?.Invoke();
    }
}
