/*
 * Loads asset bundles from the server or the packaged folder, registers them by name in bundles,
 * and reports progress. StartDownload takes the plan made by GetDownloadList: RunPlan first takes
 * the bundles to fetch, then those already cached, both through Download, and last the included
 * ones through LoadPackaged. The server's version list should be read first, since the plan and
 * the hashes come from it.
 */
namespace Lumivale.Client;

public sealed partial class KilnAssetBundle
{
    /// <summary>
    /// Used when a request ends without a bundle and gives no error text of its own.
    /// </summary>
    const string NoContentMessage = "Error loading bundle, probably another bundle with same files is already loaded.";

    /// <summary>
    /// Holds a name only while Download is waiting for it; the presence of the key is what
    /// IsDownloading reports.
    /// </summary>
    readonly Dictionary<string, float> downloadPrograssDic = [];

    static string PackagedFolder => Path.Combine(AssetLibrary.Current.ContentFolder, "packaged", KilnUtil.CurrentPlatformString());

    public bool IsLoaded(string bundle_name) => bundles.ContainsKey(bundle_name);

    public bool IsDownloading(string bundle_name) => downloadPrograssDic.ContainsKey(bundle_name);

    /// <summary>
    /// Gives 0 for a bundle not yet begun and also for one that has finished, so use IsLoaded to
    /// tell them apart.
    /// </summary>
    public float GetDownloadingPrograss(string bundle_name) => downloadPrograssDic.GetValueOrDefault(bundle_name);

    /// <summary>Runs a plan one bundle at a time. The first error ends it, without <paramref name="onFinish"/>.</summary>
    public void StartDownload(
        Dictionary<KILN_ASSET_LOAD_TYPE, List<KilnDownloadData>> plan,
        Action<float>? onChangeProgress,
        Action<string>? onError,
        Action? onFinish) => Run(RunPlan(plan, onChangeProgress, onError, onFinish));

    /// <summary><paramref name="onFinish"/> runs after an error too.</summary>
    public void DownloadBundle(
        string bundleName, Action<float>? onChangeProgress = null, Action<string>? error = null, Action? onFinish = null) =>
        Run(Download(bundleName, onChangeProgress, error, onFinish));

    /// <summary>Calls back after a failure too, so the caller must test what it then loads.</summary>
    public void TryLoadBundle(string bundleName, Action? on_load_finish)
    {
        // For a loaded bundle the callback runs before this method returns, so the caller must be
        // ready for it by then.
        if (IsLoaded(bundleName)) on_load_finish?.Invoke();
        else DownloadBundle(bundleName, onFinish: on_load_finish);
    }

    /// <summary>Loads and registers the copy of a bundle that ships among the packaged files.</summary>
    public Progress LoadBundle(string bundleName, Action<AssetBundle?>? finished)
    {
        // Made here and not inside the coroutine, so that the returned progress and the loading
        // watch the same request.
        var request = BundleRequest.FromFile(PackagedFolder, bundleName);
        Run(LoadPackaged(bundleName, request, finished));
        return new LoadFileProgress(request);
    }

    /// <summary>
    /// The plan must have a list for DOWNLOAD, DOWNLOADED and INCLUDE, even an empty one, or the
    /// lookup throws. RESOURCES entries are not loaded here.
    /// </summary>
    IEnumerator<Wait> RunPlan(
        Dictionary<KILN_ASSET_LOAD_TYPE, List<KilnDownloadData>> plan,
        Action<float>? onChangeProgress,
        Action<string>? onError,
        Action? onFinish)
    {
        var fullProgress = 0f;
        foreach (var entry in plan[KILN_ASSET_LOAD_TYPE.DOWNLOAD].Concat(plan[KILN_ASSET_LOAD_TYPE.DOWNLOADED]))
        {
            var current = 0f;
            string? failure = null;
            // A coroutine returns no value, so the error comes out through failure. The plan's own
            // onFinish is held back, or it would run after each bundle.
            yield return Wait.For(Download(entry.bundleName, Report, message => failure = message, onFinish: null));
            fullProgress += current;
            onChangeProgress?.Invoke(fullProgress);
            if (failure is not null)
            {
                // Bundles loaded before the failure stay registered; the rest of the plan,
                // included bundles among them, is not tried.
                onError?.Invoke(failure);
                yield break;
            }

            void Report(float progress)
            {
                // Set, not added, because progress is the bundle's total so far. With 0.5 done
                // before, a weight of 0.25 and progress 0.4, current is 0.1 and the caller hears
                // 0.6.
                current = entry.weight * progress;
                onChangeProgress?.Invoke(fullProgress + current);
            }
        }

        foreach (var entry in plan[KILN_ASSET_LOAD_TYPE.INCLUDE])
        {
            // With no callback passed, a packaged copy without content does not stop the plan, and
            // its weight still counts.
            yield return Wait.For(LoadPackaged(entry.bundleName, BundleRequest.FromFile(PackagedFolder, entry.bundleName), null));
            yield return Wait.Frame;
            fullProgress += entry.weight;
            onChangeProgress?.Invoke(fullProgress);
        }

        onFinish?.Invoke();
    }

    IEnumerator<Wait> Download(string bundleName, Action<float>? onChangeProgress, Action<string>? error, Action? onFinish)
    {
        // IsCached looks a bundle up by this same address and hash, so change both places
        // together. The hash is null while the server's list is unread or lacks the bundle.
        var request = BundleRequest.Get(GetURL(bundleName), serverVersion?.GetVersionData(bundleName)?.GetHash());
        while (!request.IsDone)
        {
            var progress = downloadPrograssDic[bundleName] = request.Progress;
            onChangeProgress?.Invoke(progress);
            yield return Wait.Frame;
        }

        // Removed before the callbacks run, so that they see the bundle as loaded or failed and no
        // longer as downloading.
        downloadPrograssDic.Remove(bundleName);
        if (request.Bundle is { } bundle) bundles[bundleName] = bundle;
        else error?.Invoke(request.Error ?? NoContentMessage);
        onFinish?.Invoke();
    }

    IEnumerator<Wait> LoadPackaged(string bundleName, BundleRequest request, Action<AssetBundle?>? finished)
    {
        yield return Wait.Until(() => request.IsDone);

        // A copy without content stays unregistered, or it would hide the built-in assets.
        if (request.Bundle is { } bundle) bundles[bundleName] = bundle;
        // Passes null when the copy gave no bundle.
        finished?.Invoke(request.Bundle);
    }

    /// <summary>A source of a progress value from 0 to 1.</summary>
    public abstract class Progress
    {
        public abstract float GetProgress();
    }

    /// <summary>The progress of loading a bundle's file.</summary>
    public sealed class LoadFileProgress(BundleRequest request) : Progress
    {
        /// <summary>
        /// Read from the request at each call, so the caller has to poll; nothing is pushed to it.
        /// </summary>
        public override float GetProgress() => request.Progress;
    }

    /// <summary>The progress of a web request.</summary>
    public sealed class DownloadProgress(WebRequest request) : Progress
    {
        public override float GetProgress() => request.Progress;
    }
}
