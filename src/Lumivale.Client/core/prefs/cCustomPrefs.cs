/*
 * Gives typed access to the maps in memory and passes saving and loading to cCustomPrefExporter.
 * Int, float and string have a map each, while the wider integers and JSON records go through the
 * string map as text. Getters read memory only, so the file's values appear after Load. Setters
 * change memory and, unless auto_save is false, start a save of the whole store.
 */
namespace Lumivale.Client;

/// <summary>The settings store: all that the client keeps between launches, by key.</summary>
public static class cCustomPrefs
{
    public static int CurrentUserNo => 0;

    static cCustomPrefsStorage.PrefData Data => cCustomPrefsStorage.Instance.GlobalPrefData;

    public static int GetInt(string key, int default_value = 0) => Data.IntData.GetValueOrDefault(key, default_value);

    public static float GetFloat(string key, float default_value = 0) => Data.FloatData.GetValueOrDefault(key, default_value);

    public static string GetString(string key, string default_value = "") => Data.StringData.GetValueOrDefault(key, default_value);

    public static uint GetUInt(string key, uint default_value = 0) => GetNonZero(key, default_value);

    public static long GetLong(string key, long default_value = 0) => GetNonZero(key, default_value);

    public static ulong GetULong(string key, ulong default_value = 0) => GetNonZero(key, default_value);

    /// <summary>The JSON record under a key; nothing when there is none or it does not parse.</summary>
    public static T? GetObject<T>(string key) where T : class => GameJson.TryRead<T>(GetString(key));

    public static void SetInt(string key, int value, bool auto_save = true) => Set(Data.IntData, key, value, auto_save);

    public static void SetFloat(string key, float value, bool auto_save = true) => Set(Data.FloatData, key, value, auto_save);

    public static void SetString(string key, string value, bool auto_save = true) => Set(Data.StringData, key, value, auto_save);

    public static void SetUInt(string key, uint value, bool auto_save = true) => SetString(key, value.ToString(), auto_save);

    public static void SetLong(string key, long value, bool auto_save = true) => SetString(key, value.ToString(), auto_save);

    public static void SetULong(string key, ulong value, bool auto_save = true) => SetString(key, value.ToString(), auto_save);

    public static string SetObject<T>(string key, T obj, bool auto_save = true) where T : class
    {
        var text = GameJson.Write(obj);
        SetString(key, text, auto_save);
        return text;
    }

    /// <summary>
    /// A key in one map is invisible to the getters of the others: after SetLong this is true, yet
    /// GetInt still returns its default.
    /// </summary>
    public static bool HasKey(string key) =>
        Data.IntData.ContainsKey(key) || Data.FloatData.ContainsKey(key) || Data.StringData.ContainsKey(key);

    /// <summary>The removal reaches the file with the next save.</summary>
    public static void DeleteKey(string key)
    {
        // The maps are independent, so one key can stand in several and has to be removed from
        // each.
        Data.IntData.Remove(key);
        Data.FloatData.Remove(key);
        Data.StringData.Remove(key);
    }

    public static void DeleteAll()
    {
        Data.Clear();
        Save();
    }

    /// <summary>Starts writing the store as it is now, and returns at once.</summary>
    public static void Save() => cCustomPrefExporter.ExportGlobal();

    /// <summary>
    /// A save still waiting is written first, then the maps are emptied and refilled. Changes set
    /// with auto_save false and not saved since are lost.
    /// </summary>
    public static void Load() => cCustomPrefExporter.ImportGlobal();

    /// <summary>
    /// Missing, unparsable, out-of-range and zero text all give the default: after SetUInt(key, 0),
    /// GetUInt(key, 5) returns 5.
    /// </summary>
    static T GetNonZero<T>(string key, T default_value) where T : IBinaryInteger<T> =>
        T.TryParse(GetString(key), null, out var value) && !T.IsZero(value) ? value : default_value;

    static void Set<T>(Dictionary<string, T> map, string key, T value, bool auto_save)
    {
        // The map changes before the save, because saving copies the maps at the moment of the
        // call.
        map[key] = value;
        if (auto_save) Save();
    }
}
