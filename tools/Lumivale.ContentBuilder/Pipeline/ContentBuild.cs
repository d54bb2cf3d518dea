using System.Collections.Concurrent;

namespace Lumivale.ContentBuilder;

/// <summary>One run over the content folder: its sources, what the stages made of them, and the faults they found.</summary>
sealed class ContentBuild(string root, BuildCache cache)
{
    const string BundleFolder = "bundles";

    readonly Dictionary<string, ConcurrentDictionary<string, byte[]>> assets = [];
    readonly ConcurrentDictionary<string, byte[]> files = [];
    readonly ConcurrentBag<ContentException> errors = [];

    public string Root { get; } = Path.GetFullPath(root);
    public BuildCache Cache { get; } = cache;
    public IReadOnlyList<BundleInfo> Bundles { get; private set; } = [];

    /// <summary>The loose files for the servers, by path below the output folder.</summary>
    public IReadOnlyDictionary<string, byte[]> Files => files;

    public IReadOnlyList<ContentException> Errors =>
        [.. errors.DistinctBy(error => error.Message).OrderBy(error => error.File).ThenBy(error => error.Line)];

    /// <summary>Runs the stages in order, up to the first that finds faults: later ones would only report their consequences.</summary>
    public void Run(IEnumerable<IStage> stages)
    {
        Attempt(ReadBundleList);
        foreach (var stage in stages.TakeWhile(_ => errors.IsEmpty)) Attempt(() => stage.Run(this));
    }

    public SourceFile Source(string path)
    {
        var file = Describe(Root, Path.GetFullPath(path, Root));
        return File.Exists(file.FullPath) ? file : throw file.Error(1, "the file is missing");
    }

    /// <summary>The matching files in a folder and below it, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> Sources(string folder, string pattern)
    {
        var start = Path.GetFullPath(folder, Root);
        if (!Directory.Exists(start)) return [];
        var options = new EnumerationOptions { RecurseSubdirectories = true };
        var found = Directory.EnumerateFiles(start, pattern, options).Select(path => Describe(start, path));
        return [.. found.OrderBy(file => file.Name + file.Extension, StringComparer.Ordinal)];
    }

    /// <summary>The matching files of every bundle.</summary>
    public IReadOnlyList<SourceFile> BundleSources(string pattern) =>
    [
        .. from bundle in Bundles
           from file in Sources($"{BundleFolder}/{bundle.Name}", pattern)
           select file with { Bundle = bundle.Name },
    ];

    public bool HasBundle(string bundle) => assets.ContainsKey(bundle);

    /// <summary>What a bundle holds so far, by path with extension.</summary>
    public IReadOnlyDictionary<string, byte[]> AssetsOf(string bundle) => assets[bundle];

    public void AddAsset(string bundle, string path, byte[] bytes)
    {
        if (!assets[bundle].TryAdd(path, bytes)) Report(Path.Combine(Root, BundleFolder, bundle, path), 1, "two sources make this asset");
    }

    public void AddFile(string path, byte[] bytes)
    {
        if (!files.TryAdd(path, bytes)) Report(Path.Combine(Root, path), 1, "two sources make this file");
    }

    public void Report(string file, int line, string reason) => errors.Add(new ContentException(file, line, reason));

    /// <summary>Works through the items in parallel; a fault in one does not keep the others from being checked.</summary>
    public void ForEach<T>(IEnumerable<T> items, Action<T> work)
    {
        var oneByOne = Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneByOne, options, item => Attempt(() => work(item)));
    }

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException error)
        {
            errors.Add(error);
        }
    }

    void ReadBundleList()
    {
        Bundles = BundleInfo.ReadList(Source(BundleInfo.ListFile));
        foreach (var bundle in Bundles) assets[bundle.Name] = [];
        foreach (var file in Sources(BundleFolder, "*").DistinctBy(TopFolder).Where(file => !HasBundle(TopFolder(file))))
            Report(file.FullPath, 1, $"'{TopFolder(file)}' is not a bundle of {BundleInfo.ListFile}");

        static string TopFolder(SourceFile file) => file.Name.Split('/')[0];
    }

    static SourceFile Describe(string folder, string path) =>
        new(path, Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
}
