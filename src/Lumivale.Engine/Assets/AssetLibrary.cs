namespace Lumivale.Engine;

/// <summary>A host's built-in resources, its loaded bundles, and the rules by which files become assets.</summary>
public sealed class AssetLibrary : IDisposable
{
    readonly Dictionary<Type, AssetFormat> formats = [];

    public AssetLibrary()
    {
        Define((name, bytes) => new TextAsset(name, bytes), "bytes", "txt");
        Define((name, bytes) => AudioClip.Decode(name, bytes), "wav");
        Scenes.Changed += _ => ReleaseUnused();
    }

    public static AssetLibrary Current => Host.Current.Local<AssetLibrary>();

    /// <summary>The compiled content that ships with the program; it can be moved until the first asset is loaded.</summary>
    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public AssetSource BuiltIn => field ??= new BuiltInResources(this, Path.Combine(ContentFolder, "builtin"));

    public BundleCache Cache => field ??= new BundleCache(Path.Combine(Host.Current.Folders.Cache, "bundles"));

    internal List<AssetBundle> Bundles { get; } = [];

    /// <summary>Says which files hold assets of a class, and how one is made from its name and bytes.</summary>
    public void Define<T>(Func<string, byte[], T> decode, params string[] extensions) where T : class =>
        formats[typeof(T)] = new AssetFormat(decode, extensions);

    /// <summary>Lets the collector take every loaded asset that nothing else refers to.</summary>
    public void ReleaseUnused()
    {
        BuiltIn.ReleaseUnused();
        foreach (var bundle in Bundles) bundle.ReleaseUnused();
    }

    public void Dispose()
    {
        while (Bundles.Count > 0) Bundles[^1].Unload();
    }

    internal AssetFormat? FormatOf(Type type) => formats.GetValueOrDefault(type);

    internal sealed record AssetFormat(Func<string, byte[], object> Decode, string[] Extensions);
}
