/*
 * Keeps a dictionary in memory, read from the JSON file on first use, and writes all of it back
 * through WholeFile before a change returns. Nothing here locks, so callers on several threads
 * must take turns.
 */
using System.Text.Json;

namespace Lumivale.Engine;

/// <summary>Texts by key, kept in one file that is replaced whole on every change.</summary>
public sealed class KeyValueStore(string path)
{
    Dictionary<string, string> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        // Setting an equal value again costs no disk write.
        if (Values.GetValueOrDefault(key) == value) return;
        Values[key] = value;
        Write();
    }

    public void Delete(string key)
    {
        if (Values.Remove(key)) Write();
    }

    public void Clear()
    {
        Values.Clear();
        Write();
    }

    Dictionary<string, string> Read()
    {
        try
        {
            // A file holding only the JSON word null deserializes to null, hence the second
            // fallback to empty.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read and starts empty: {error.Message}");
            return [];
        }
    }

    void Write()
    {
        try
        {
            WholeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The change stays in memory, and the next successful write carries it to disk.
            Log.Error($"{path} cannot be written: {error.Message}");
        }
    }
}
