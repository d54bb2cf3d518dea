namespace Lumivale.Engine;

/// <summary>The assets that ship with the program as loose files.</summary>
sealed class BuiltInResources : AssetSource
{
    const string BundleList = "bundles.txt";

    // Only files found here are ever opened, so no asset name can lead out of the folder.
    readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    readonly string[] bundles = [];

    public BuiltInResources(AssetLibrary library, string folder) : base(library)
    {
        if (!Directory.Exists(folder)) return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            files[Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        if (files.TryGetValue(BundleList, out var list)) bundles = File.ReadAllLines(list);
    }

    private protected override byte[]? Read(string file) => files.TryGetValue(file, out var path) ? File.ReadAllBytes(path) : null;

    private protected override T? FindCode<T>(string path) where T : class =>
        bundles.Select(bundle => FindCode<T>("", bundle, path)).FirstOrDefault(asset => asset is not null);
}
