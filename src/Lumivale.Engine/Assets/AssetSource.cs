namespace Lumivale.Engine;

/// <summary>A set of assets by path. Each is made when first asked for, and is the same object for as long as it is in use.</summary>
public abstract class AssetSource(AssetLibrary library)
{
    readonly Dictionary<(Type, string), WeakReference<object>> loaded = [];
    readonly HashSet<object> kept = new(ReferenceEqualityComparer.Instance);

    private protected AssetLibrary Library => library;

    /// <summary>The asset of that class at a path without extension; null when there is none or it is damaged.</summary>
    public T? Load<T>(string path) where T : class
    {
        var key = (typeof(T), path);
        if (!loaded.TryGetValue(key, out var known) || !known.TryGetTarget(out var asset))
        {
            asset = FindCode<T>(path) ?? Decode(typeof(T), path);
            if (asset is null) return null;
            loaded[key] = new WeakReference<object>(asset);
        }

        kept.Add(asset);
        return (T)asset;
    }

    internal void ReleaseUnused() => kept.Clear();

    private protected void Forget()
    {
        foreach (var sprite in kept.OfType<Sprite>()) sprite.ReleasePixels();
        loaded.Clear();
        kept.Clear();
    }

    /// <summary>The bytes of a file of this source, or null.</summary>
    private protected abstract byte[]? Read(string file);

    /// <summary>The template, clip or other asset that is written as code and counts as part of this source, or null.</summary>
    private protected abstract T? FindCode<T>(string path) where T : class;

    private protected static T? FindCode<T>(string root, string bundle, string path) where T : class
    {
        var folder = $"{root}{bundle.Replace('.', '/')}/";
        return path.StartsWith(folder, StringComparison.OrdinalIgnoreCase) ? Templates.Find<T>(bundle, path[folder.Length..]) : null;
    }

    object? Decode(Type type, string path)
    {
        if (library.FormatOf(type) is not { } format) return null;
        try
        {
            var bytes = format.Extensions.Select(extension => Read($"{path}.{extension}")).FirstOrDefault(found => found is not null);
            return bytes is null ? null : format.Decode(path[(path.LastIndexOf('/') + 1)..], bytes);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The asset {path} cannot be read: {error.Message}");
            return null;
        }
    }
}
