/*
 * Turns the three settings maps into one JSON object and back. Write names the members after
 * PREF_TYPE and Read binds them to the Maps record, so the two sets of names must stay equal. Read
 * merges into the maps it is given, so a caller that wants only the document's entries clears them
 * first.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumivale.Client;

/// <summary>The JSON form of the settings: one member for each map, with floats written as text.</summary>
static class PrefDocument
{
    public static string Write(cCustomPrefsStorage.PrefData data) => new JsonObject
    {
        [nameof(cCustomPrefExporter.PREF_TYPE.INT)] = Member(data.IntData, value => value),
        [nameof(cCustomPrefExporter.PREF_TYPE.FLOAT)] = Member(data.FloatData, value => value.ToString(CultureInfo.CurrentCulture)),
        [nameof(cCustomPrefExporter.PREF_TYPE.STRING)] = Member(data.StringData, value => value),
    }.ToJsonString();

    /// <summary>Adds a document's entries to the maps.</summary>
    /// <exception cref="JsonException">The text is not such a document.</exception>
    public static void Read(string text, cCustomPrefsStorage.PrefData data)
    {
        // A missing member, or a document that is just null, adds no entries.
        var maps = JsonSerializer.Deserialize<Maps>(cJsonStringIndentation.EscapeRawControls(text));
        foreach (var (key, value) in maps?.INT ?? []) data.IntData[key] = value;
        foreach (var (key, value) in maps?.STRING ?? []) data.StringData[key] = value ?? "";
        foreach (var (key, value) in maps?.FLOAT ?? [])
        {
            // This throws after the INT and STRING entries have gone in, so the caller must
            // discard the half-filled maps.
            data.FloatData[key] = float.TryParse(value, out float number) ? number : throw new JsonException($"{key} is no number.");
        }
    }

    /// <summary>
    /// Entries under an empty key are left out and do not survive a save.
    /// </summary>
    static JsonObject Member<T>(Dictionary<string, T> map, Func<T, JsonNode?> toJson) =>
        new(map.Where(entry => entry.Key.Length > 0).Select(entry => KeyValuePair.Create(entry.Key, toJson(entry.Value))));

    sealed record Maps(Dictionary<string, int>? INT, Dictionary<string, string?>? FLOAT, Dictionary<string, string?>? STRING);
}
