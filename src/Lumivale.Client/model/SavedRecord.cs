namespace Lumivale.Client;

/// <summary>Keeps records in the settings store, as JSON.</summary>
static class SavedRecord
{
    /// <summary>The stored record, or a new one when there is none or it is damaged.</summary>
    public static T Load<T>(string key) where T : class, new() => GameJson.TryRead<T>(cCustomPrefs.GetString(key, "")) ?? new T();

    public static void Save(string key, object record) => cCustomPrefs.SetString(key, GameJson.Write(record));
}
