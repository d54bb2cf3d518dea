using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumivale.Client;

/// <summary>The JSON form of messages and saved records: public fields by name, and a property only where it asks to be included.</summary>
public static class GameJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    /// <summary>Writes the value as its own class, whatever it is declared as.</summary>
    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The text is null.");

    /// <summary>The record, or null when the text is empty or damaged.</summary>
    public static T? TryRead<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return Read<T>(json);
        }
        catch (JsonException error)
        {
            Log.Warning($"Ignored an unreadable {typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    // The properties of records look things up in tables and clocks, and some even write.
    static void DropProperties(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
