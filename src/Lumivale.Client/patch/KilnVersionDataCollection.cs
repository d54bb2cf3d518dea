using System.Text.Json.Serialization;

namespace Lumivale.Client;

/// <summary>A version list: the built-in one or the content server's.</summary>
public sealed class KilnVersionDataCollection
{
    [JsonRequired] public List<KilnVersionData> bundles = [];
    [JsonIgnore] public readonly Dictionary<string, KilnVersionData> bundleList = [];

    /// <summary>The indexed list; null when the text is not one, or when a hash, which names a cached file, is not a hash.</summary>
    public static KilnVersionDataCollection? Parse(string text)
    {
        var list = KilnUtil.FromJson<KilnVersionDataCollection>(text);
        if (list is null || list.bundles.Exists(entry => entry?.GetHash() is null)) return null;
        list.ApplyList();
        return list;
    }

    public void ApplyList()
    {
        bundleList.Clear();
        foreach (var entry in bundles) bundleList[entry.bundleName] = entry;
    }

    public KilnVersionData? GetVersionData(string name) => bundleList.GetValueOrDefault(name);
}
