/*
 * Runs the bundle patcher from end to end between two content folders: shipped is the installed
 * game with its data folder, served is what the server offers. Launch starts a game, Patch goes
 * through the steps of a patch and Download fetches one bundle on demand; both give null for
 * success or the error text. Tests change served and build it again to publish a new version. They
 * then compare the plan, the texts read by Note and the files the server was asked for.
 */
namespace Lumivale.Client.Tests;

public sealed class PatcherTests : IDisposable
{
    const string Theme = "slot.test";
    const string NoContent = "Error loading bundle";

    readonly ScratchContent shipped = new();
    readonly ScratchContent served = new();
    readonly FolderServer server;
    HeadlessHost? host;

    public PatcherTests()
    {
        // Both sides start from equal content, so the built-in ui counts as current and is not
        // downloaded until a test changes the served one.
        foreach (var content in new[] { shipped, served })
        {
            content.Write("bundles/ui/note.txt", "ui 1");
            content.Write("bundles/event.deal/note.txt", "deal 1");
            content.Write("bundles/slot.test/note.txt", "theme 1");
            // The score defines a sound named ding, which is later loaded as sound/ding.
            content.Write("bundles/slot.test/sound/all.score", "sound ding\nwood: c");
            content.Build();
        }

        server = new FolderServer($"{served.Output}/cdn");
    }

    static KilnAssetBundle Kiln => KilnAssetBundle.Instance;

    string[] CachedFiles => Directory.GetFiles(shipped.PathOf("data/cache"), "*", SearchOption.AllDirectories);

    public void Dispose()
    {
        // The host goes first, because it still uses the server and the folders.
        host?.Dispose();
        server.Dispose();
        shipped.Dispose();
        served.Dispose();
    }

    [Fact]
    public void The_first_run_downloads_and_the_next_takes_from_the_cache()
    {
        Launch();
        Assert.Equal(("ui 1", null), (Note("ui"), Note("event.deal")));
        Assert.Null(Patch());
        Assert.False(Kiln.IsDownloaded(Theme));
        Assert.Null(Download(Theme));
        Assert.True(Kiln.IsDownloaded(Theme));
        // The names stand in the order asked. There is no ui, as the built-in copy matches the
        // served one.
        Assert.Equal(["Versions.txt", "event.deal", Theme], server.Asked);

        Launch();
        // The cache holds the theme from the last launch, but it counts as downloaded only after
        // Patch has fetched the versions.
        Assert.False(Kiln.IsDownloaded(Theme));
        Assert.Null(Patch());
        Assert.True(Kiln.IsDownloaded(Theme));
        Assert.Null(Download(Theme));
        Assert.Equal(("ui 1", "deal 1", "theme 1"), (Note("ui"), Note("event.deal"), Note(Theme)));
        Assert.Equal(["Versions.txt"], server.Asked);
    }

    [Fact]
    public void Newer_bundles_replace_built_in_assets_and_cached_versions()
    {
        Launch();
        Patch();
        served.Write("bundles/ui/note.txt", "ui 2");
        served.Build();
        // Two bundles to load share the progress equally, 0.5 each, whether they come from the
        // server or from the cache.
        Assert.Null(Patch(plan => Assert.Equal("DOWNLOAD ui 0.5, DOWNLOADED event.deal 0.5", plan)));
        Assert.Equal("ui 2", Note("ui"));

        served.Write("bundles/event.deal/note.txt", "deal 2");
        served.Build();
        Assert.Null(Patch());
        Assert.Equal("deal 2", Note("event.deal"));
        // One file for ui and one for event.deal: the older version of event.deal was removed when
        // the new one was saved.
        Assert.Equal(2, CachedFiles.Length);

        // Without loaded bundles, reading falls back to the built-in asset, which the patch left
        // untouched.
        Kiln.UnloadAllBundles();
        Assert.Equal("ui 1", Note("ui"));
    }

    [Fact]
    public void Each_kind_of_the_plan_carries_its_share_of_the_progress()
    {
        Launch();
        // A start bundle joins the plan; without this mark the theme would wait for a download on
        // demand.
        Kiln.setting.GetPathData(Theme)!.start = true;
        Assert.Null(Patch(plan => Assert.Equal("DOWNLOAD event.deal 0.5, DOWNLOAD slot.test 0.5, RESOURCES ui 0", plan)));

        // The packaged copy of ui is as new as the served one, and only the theme has changed on the server.
        var folder = Directory.CreateDirectory($"{shipped.Output}/packaged/aos").FullName;
        File.Copy($"{shipped.Output}/cdn/aos/ui", $"{folder}/ui");
        Kiln.setting.GetPathData("ui")!.include = true;
        served.Write("bundles/slot.test/note.txt", "theme 2");
        served.Build();
        var reports = new List<float>();
        Assert.Null(Patch(
            plan => Assert.Equal("DOWNLOAD slot.test 0, DOWNLOADED event.deal 0.5, INCLUDE ui 0.5", plan), reports.Add));
        Assert.Equal(("theme 2", "deal 1"), (Note(Theme), Note("event.deal")));
        // Progress may stand still but not fall.
        Assert.Equal(reports.Order(), reports);
        // The last report in this plan is 0.5, not 1, so the end of a patch must be taken from the
        // done callback and not from a full bar.
        Assert.Equal(0.5f, reports[^1]);

        server.Asked.Clear();
        Kiln.setting.GetPathData("ui")!.include = false;
        Assert.Null(Patch(plan => Assert.Equal("DOWNLOADED event.deal 0.5, DOWNLOADED slot.test 0.5, RESOURCES ui 0", plan)));
        Kiln.setting.GetPathData("ui")!.include = true;
        // INCLUDE takes 0.5, and the two DOWNLOADED bundles share the other half, 0.25 each. In
        // the plan before, with no INCLUDE, they had 0.5 each.
        Assert.Null(Patch(plan => Assert.Equal("DOWNLOADED event.deal 0.25, DOWNLOADED slot.test 0.25, INCLUDE ui 0.5", plan)));
        // Two patches, two requests for the version list, and no bundle: all the rest was on disk.
        Assert.Equal(["Versions.txt", "Versions.txt"], server.Asked);
    }

    [Fact]
    public void A_bundle_on_demand_calls_back_after_a_failure_and_at_once_when_it_is_loaded()
    {
        Launch();
        Patch();
        // Deleted after the patch, so the versions still list the theme and the failure comes from
        // the bundle's own download.
        File.Delete($"{served.Output}/cdn/aos/{Theme}");
        var ends = 0;
        // The callback carries no result, so a caller has to ask IsLoaded whether the bundle came.
        Kiln.TryLoadBundle(Theme, () => ends++);
        Assert.True(Kiln.IsDownloading(Theme));
        Assert.InRange(Kiln.GetDownloadingPrograss(Theme), 0, 1);
        Assert.True(host!.RunUntil(() => ends == 1));
        Assert.False(Kiln.IsLoaded(Theme) || Kiln.IsDownloading(Theme) || Kiln.IsDownloaded(Theme));
        Assert.Equal(0, Kiln.GetDownloadingPrograss(Theme));

        served.Build();
        Kiln.TryLoadBundle(Theme, () => ends++);
        Assert.True(host.RunUntil(() => ends == 2));
        Assert.Equal("theme 1", Note(Theme));
        server.Asked.Clear();
        Kiln.TryLoadBundle(Theme, () => ends++);
        // No host run lies between the call and this check: for a loaded bundle the callback comes
        // before TryLoadBundle returns.
        Assert.Equal(3, ends);
        Assert.Empty(server.Asked);
    }

    /// <summary>
    /// A null damage deletes the file, other values overwrite it. The list whose hash holds path
    /// steps must fail as unparsable, before the hash can become part of a file name.
    /// </summary>
    [Theory]
    [InlineData("Versions.txt", null, "HTTP 404")]
    [InlineData("Versions.txt", "<html>", "Unable to parse version JSON: <html>")]
    [InlineData("Versions.txt", """{"bundles":[null]}""", "Unable to parse")]
    [InlineData("Versions.txt", """{"bundles":[{"bundleName":"ui","hash":"../../../../../../../../../../ab"}]}""", "Unable to parse")]
    [InlineData("event.deal", null, "HTTP 404")]
    [InlineData("event.deal", "not a bundle", NoContent)]
    public void A_damaged_file_on_the_server_fails_the_patch_and_a_retry_succeeds(string file, string? damage, string error)
    {
        var path = $"{served.Output}/cdn/aos/{file}";
        if (damage is null) File.Delete(path);
        else File.WriteAllText(path, damage);

        Launch();
        Assert.StartsWith(error, Patch());
        Assert.False(Kiln.IsDownloaded("event.deal") || Kiln.IsDownloading("event.deal"));
        Assert.Equal("ui 1", Note("ui"));

        // The build writes the file anew, and the retry runs in the same launch, so nothing the
        // failure left behind may stand in its way.
        served.Build();
        Assert.Null(Patch());
        Assert.Equal("deal 1", Note("event.deal"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{"bundles":""")]
    public void Without_a_readable_built_in_version_list_nothing_is_patched_and_the_built_in_assets_stay(string? damage)
    {
        var path = $"{shipped.Output}/builtin/aos/Versions.txt";
        if (damage is null) File.Delete(path);
        else File.WriteAllText(path, damage);

        Launch();
        // The served list is still fetched, but without a built-in list to set it against the plan
        // stays empty, and that counts as success.
        Assert.Null(Patch(plan => Assert.Equal("", plan)));

        Assert.Equal(("ui 1", null), (Note("ui"), Note("event.deal")));
        Assert.False(Kiln.IsDownloaded(Theme));
        Assert.Equal(["Versions.txt"], server.Asked);
    }

    [Theory]
    [InlineData("Versions.txt")]
    [InlineData("event.deal")]
    public void A_connection_that_falls_silent_fails_the_patch_and_a_retry_succeeds(string file)
    {
        Launch();
        // FolderServer takes one connection at a time and holds a stalled one until the client
        // closes it. The retry can therefore succeed only if the request that timed out was hung
        // up.
        var web = host!.Local<WebSession>();
        (server.Stalled, web.StallLimit) = (file, TimeSpan.FromSeconds(1));
        Assert.Equal("No answer in time", Patch());
        Assert.False(Kiln.IsDownloaded("event.deal") || Kiln.IsDownloading("event.deal"));

        (server.Stalled, web.StallLimit) = (null, TimeSpan.FromMinutes(1));
        Assert.Null(Patch());
        Assert.Equal("deal 1", Note("event.deal"));
    }

    [Fact]
    public void A_theme_that_cannot_be_cached_counts_as_downloaded_while_it_is_loaded()
    {
        Launch();
        // A file where the cache wants a folder makes saving impossible, while the downloaded
        // bundle can still be loaded from memory.
        File.WriteAllText(Path.Combine(host!.Folders.Cache, "bundles"), "in the folder's way");
        Assert.Null(Patch());
        Assert.Null(Download(Theme));
        Assert.True(Kiln.IsDownloaded(Theme));

        // Patch unloads all bundles first, and with no cached copy the theme no longer counts as
        // downloaded.
        Assert.Null(Patch());
        Assert.False(Kiln.IsDownloaded(Theme));
    }

    [Fact]
    public void A_damaged_cached_bundle_is_downloaded_again()
    {
        Launch();
        Patch();
        // The second launch clears Asked, so event.deal found there below means a second download.
        Launch();
        var cached = Assert.Single(CachedFiles);
        // Swapping one digit for another keeps the length, so the damage can be noticed only from
        // the content.
        File.WriteAllBytes(cached, [.. File.ReadAllBytes(cached).Select(value => value == '1' ? (byte)'7' : value)]);

        Assert.Null(Patch());
        Assert.Equal("deal 1", Note("event.deal"));
        Assert.Contains("event.deal", server.Asked);
    }

    [Theory]
    [InlineData(true, "packaged")]
    [InlineData(false, "ui 1")]
    public void A_packaged_copy_is_used_unless_it_has_no_content(bool sound, string note)
    {
        using var other = new ScratchContent();
        other.Write("bundles/ui/note.txt", "packaged");
        other.Build();
        var folder = Directory.CreateDirectory($"{shipped.Output}/packaged/aos").FullName;
        // Three bytes are no bundle. The plan lists ui under INCLUDE all the same, and loading
        // must then fall back to the built-in note without failing the patch.
        File.WriteAllBytes($"{folder}/ui", sound ? File.ReadAllBytes($"{other.Output}/cdn/aos/ui") : [1, 2, 3]);

        Launch();
        Kiln.setting.GetPathData("ui")!.include = true;
        Assert.Null(Patch(plan => Assert.Equal("DOWNLOAD event.deal 0.5, INCLUDE ui 0.5", plan)));
        Assert.Equal(note, Note("ui"));
    }

    [Fact]
    public void Templates_and_sounds_come_with_their_bundle_and_outlive_it()
    {
        Launch();
        Templates.Register(Theme, "ui/Pack", () => new Node());
        Patch();
        Assert.Null(Kiln.Load<Template>(Theme, "ui/Pack", "prefab"));

        Download(Theme);
        var pack = Kiln.Load<Template>(Theme, "ui/Pack", "prefab");
        var ding = Kiln.Load<AudioClip>(Theme, "sound/ding", "mp3");
        // Downloading a bundle that is already loaded reports an error, yet the loaded one stays
        // usable, as the same clip coming back shows. The extension plays no part in finding it.
        Assert.StartsWith(NoContent, Download(Theme));
        Assert.Same(ding, Kiln.Load<AudioClip>(Theme, "sound/ding", "wav"));

        Kiln.UnloadAllBundles();
        Assert.Null(Kiln.Load<Template>(Theme, "ui/Pack", "prefab"));
        // Objects handed out before the unloading still work; only new loads fail.
        Assert.Equal(("Pack", "ding"), (pack?.Instantiate().Name, ding?.Name));
    }

    [Fact]
    public void No_name_leads_out_of_the_resource_folders()
    {
        Launch();
        // This file exists in the output folder, so null means the path was refused and not that
        // nothing was there.
        Assert.Null(Kiln.Load<TextAsset>("ui", "../../cdn/aos/Versions", "txt"));
        Assert.Null(Kiln.Load<TextAsset>("..", "cdn/aos/Versions", "txt"));

        // The folder must exist for the path to lead anywhere: packaged/aos/../../cdn/aos/ui is
        // the real cdn/aos/ui.
        Directory.CreateDirectory($"{shipped.Output}/packaged/aos");
        var loaded = new List<AssetBundle?>();
        Kiln.LoadBundle("../../cdn/aos/ui", loaded.Add);
        host!.RunUntil(() => loaded.Count > 0);
        Assert.Null(Assert.Single(loaded));
    }

    static string? Note(string bundle) => Kiln.Load<TextAsset>(bundle, "note", "txt")?.Text;

    /// <summary>Starts the game anew on the same data folder.</summary>
    void Launch()
    {
        // The old game must end before a new one opens the same data folder. What was cached stays
        // there, which is how tests check a second run.
        host?.Dispose();
        server.Asked.Clear();
        host = new HeadlessHost { Folders = new DataFolders(shipped.PathOf("data")) };
        AssetLibrary.Current.ContentFolder = shipped.Output;
        Kiln.SetUrl(server.Url);
    }

    /// <summary>Patches as the intro does, and gives the error if there was one.</summary>
    string? Patch(Action<string>? checkPlan = null, Action<float>? onProgress = null)
    {
        // The order matters: unload, read the built-in versions, fetch the served ones, and only
        // then ask for the plan that is built from both. If the versions fail, the error is
        // returned and checkPlan is not called.
        Kiln.UnloadAllBundles();
        Kiln.DownloadLocalVersions(null, null);
        if (Await((done, fail) => Kiln.DownloadVersions(done, fail)) is { } error) return error;

        var plan = Kiln.GetDownloadList();
        // One entry reads like "DOWNLOAD ui 0.5": kind, bundle and share of the progress.
        var entries = plan.SelectMany(kind => kind.Value.Select(entry => $"{kind.Key} {entry.bundleName} {entry.weight}"));
        checkPlan?.Invoke(string.Join(", ", entries));
        return Await((done, fail) => Kiln.StartDownload(plan, onProgress, fail, done));
    }

    string? Download(string bundle) => Await((done, fail) => Kiln.DownloadBundle(bundle, null, fail, done));

    string? Await(Action<Action, Action<string>> start)
    {
        // Success adds null and failure adds its text, so the list tells "ended well" from "not
        // ended yet", which a single nullable string could not.
        var ends = new List<string?>();
        start(() => ends.Add(null), ends.Add);
        Assert.True(host!.RunUntil(() => ends.Count > 0));
        return ends[0];
    }
}
