/*
 * Holds the patch settings, read from a built-in text resource and turned to and from JSON by
 * KilnUtil. Loading ends in either the whole parsed object or a fresh one with the defaults, so
 * callers need no null check. The lookups and name lists walk patchList anew at each call, so an
 * edit to it shows at once.
 */
namespace Lumivale.Client;

/// <summary>The patch settings: the bundles that the patcher knows, in order.</summary>
public sealed class KilnSettingData
{
    const string FileName = "KilnSetting";

    public string baseUrl = "http://127.0.0.1:47310/cdn";
    public string exportPath = "cdn";
    public List<KilnPatchData> patchList = [];

    public static KilnSettingData Load() =>
        AssetLibrary.Current.BuiltIn.Load<TextAsset>($"Settings/{FileName}") is { } file ? ToObject(file.Text) : new();

    public static void Save(KilnSettingData data, string settingsFolder) =>
        File.WriteAllText(Path.Combine(settingsFolder, $"{FileName}.txt"), ToJson(data));

    /// <summary>Text that cannot be read gives the defaults.</summary>
    public static KilnSettingData ToObject(string text) =>
        KilnUtil.FromJson<KilnSettingData>(text) is { } data && data.patchList.TrueForAll(entry => entry is not null) ? data : new();

    public static string ToJson(KilnSettingData data) => KilnUtil.ToJson(data);

    /// <summary>
    /// Scans in list order with an exact, case-sensitive match: of two entries with one name the
    /// first wins, and an unknown name gives null.
    /// </summary>
    public KilnPatchData? GetPathData(string name)
    {
        foreach (var entry in patchList)
        {
            if (entry.name == name) return entry;
        }

        return null;
    }

    /// <summary>
    /// An unknown bundle counts as not included, since null fails the pattern.
    /// </summary>
    public bool IncludeAsset(string name) => GetPathData(name) is { include: true };

    public List<string> GetStartAssetBundleNames() => Names(entry => entry.start);

    public List<string> GetAllAssetBundleNames() => Names(_ => true);

    public List<string> GetExcludeBundleNames() => Names(entry => !entry.include);

    /// <summary>
    /// Hands out the live list, so a caller that changes it changes the settings.
    /// </summary>
    public List<KilnPatchData> GetPatchList() => patchList;

    public void AddPathData(KilnPatchData entry) => patchList.Add(entry);

    public void RemoveAt(int index) => patchList.RemoveAt(index);

    List<string> Names(Func<KilnPatchData, bool> wanted) => [.. patchList.Where(wanted).Select(entry => entry.name)];
}
