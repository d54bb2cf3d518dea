using System.Text.Json;

namespace Lumivale.Client;

/// <summary>Small helpers of the patcher.</summary>
public static class KilnUtil
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true, WriteIndented = true };

    public static string GetPlatform(KILN_PLATFORM platform) => platform.ToString().ToLowerInvariant();

    /// <summary>Every platform shares the one set of bundles.</summary>
    public static string CurrentPlatformString() => GetPlatform(KILN_PLATFORM.AOS);

    public static string GetAssetPath(string base_path, KILN_PLATFORM platform) => $"{base_path}/{GetPlatform(platform)}";

    /// <summary>Sets the headers that keep a request's answer out of every cache on the way.</summary>
    public static void AddNoneCache(IDictionary<string, string> requestHeaders)
    {
        requestHeaders["Cache-Control"] = "no-cache, no-store, must-revalidate";
        requestHeaders["Pragma"] = "no-cache";
        requestHeaders["Expires"] = "0";
    }

    internal static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Json);

    internal static T? FromJson<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Not a {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
