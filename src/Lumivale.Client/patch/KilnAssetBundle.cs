namespace Lumivale.Client;

/// <summary>The one way to an asset: from its bundle when that has been downloaded, otherwise from the built-in resources.</summary>
public sealed partial class KilnAssetBundle : MonoSingleton<KilnAssetBundle>
{
    readonly Dictionary<string, AssetBundle> bundles = [];

    internal KilnSettingData setting = null!;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        AssetLibrary.Current.Define(DecodeSprite, "png");
        setting = KilnSettingData.Load();
    }

    public static string GetResourcePath(RESOURCE_TYPE type) => type switch
    {
        RESOURCE_TYPE.DATA => "data",
        RESOURCE_TYPE.UI => "ui",
        RESOURCE_TYPE.SOUND => "sound",
        RESOURCE_TYPE.MOVIE => "movie",
        RESOURCE_TYPE.EFFECT => "effect",
        RESOURCE_TYPE.COLLECTION => "pack.collection",
        RESOURCE_TYPE.DEAL => "event.deal",
        _ => "",
    };

    public T? Load<T>(RESOURCE_TYPE type, string asset_name, string extension) where T : class =>
        Load<T>(GetResourcePath(type), asset_name, extension);

    /// <summary>Never downloads and never complains: a missing asset is null.</summary>
    public T? Load<T>(string bundle_name, string asset_name, string extension) where T : class
    {
        var patch = setting.GetPathData(bundle_name);
        if (bundles.TryGetValue(bundle_name, out var bundle))
            return patch is null ? null : bundle.LoadAsset<T>($"assets/{patch.path}/{asset_name}.{extension}");

        var folder = patch is null ? bundle_name : bundle_name.Replace('.', '/');
        return AssetLibrary.Current.BuiltIn.Load<T>($"{folder}/{asset_name}");
    }

    /// <summary>Loads from the selected slot's bundle.</summary>
    public T? LoadPack<T>(string asset_name, string extension) where T : class => Load<T>(PackBundleName, asset_name, extension);

    /// <summary>Loads from the running challenge event's bundle.</summary>
    public T? LoadChallenge<T>(string asset_name, string extension) where T : class =>
        Load<T>(cGlobalInfo.Instance.challengeQuestInfo.BundleName, asset_name, extension);

    internal static string PackBundleName => cGlobalInfo.Instance.gameInfo.SelectedSlotForm?.m_bundle_name ?? "";

    /// <summary>Empties the registry without unloading anything.</summary>
    public void Init() => bundles.Clear();

    /// <summary>Screens and music that are showing stay usable; their memory goes when they do.</summary>
    public void UnloadAllBundles()
    {
        foreach (var bundle in bundles.Values) bundle.Unload();
        bundles.Clear();
        AssetLibrary.Current.ReleaseUnused();
    }

    /// <summary>Assets that are in use outlive their bundle, whatever <paramref name="unloadAssets"/> says.</summary>
    public void UnloadBundle(string bundleName, bool unloadAssets)
    {
        if (bundles.Remove(bundleName, out var bundle)) bundle.Unload();
    }

    /// <summary>Re-applies the sorting orders in a loaded object. The engine has no shaders, so there are none to find again.</summary>
    public static void RefreshShader(object? obj, bool isSharedMtrl = true)
    {
        if (obj is not Node node) return;
        foreach (var layer in node.GetAllInChildren<cOrderLayer>(includeInactive: true)) layer.ChangeOrder();
    }

    static Sprite DecodeSprite(string name, byte[] bytes)
    {
        var file = SpriteFile.Read(bytes);
        var border = new Insets(file.Left, file.Top, file.Right, file.Bottom);
        return Sprite.Decode(file.Image, file.PixelsPerUnit, border, name) ?? throw new InvalidDataException("It is not an image.");
    }
}
