using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Lumivale.Client.Packet.Receiver;
using Lumivale.Client.Packet.Sender;

namespace Lumivale.Client;

/// <summary>The JSON form of messages and saved records: public fields by name, and a property only where it asks to be included.</summary>
public static class GameJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    /// <summary>
    /// Builds the reader and writer of the saved records, then of every message, ahead of their first use, which would otherwise
    /// cost the frame that reads the first reply of each kind some tens of milliseconds. Any thread may call it.
    /// </summary>
    public static void Ready(IEnumerable<Type> records)
    {
        var readied = new HashSet<Type>();
        foreach (var record in records) Ready(record, readied);
        foreach (var type in typeof(GameJson).Assembly.GetTypes())
        {
            if (!type.IsAbstract && !type.ContainsGenericParameters && (type.IsSubclassOf(typeof(ResPacketBase)) || type.IsSubclassOf(typeof(SendPacketBase))))
            {
                Ready(type, readied);
            }
        }
    }

    /// <summary>The type and each of its parts: their metadata, and the code that writes and reads them, run once on a blank value.</summary>
    static void Ready(Type type, HashSet<Type> readied)
    {
        if (!readied.Add(type)) return;
        var info = options.GetTypeInfo(type);
        foreach (var part in info.Properties) Ready(part.PropertyType, readied);
        if (info.ElementType is { } element) Ready(element, readied);
        if (info.KeyType is { } key) Ready(key, readied);
        if (info.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type.IsInterface) return;
        try
        {
            // A blank is made without its constructor, which may look at the game's state, and that belongs to the frame loop; for
            // the same reason a request, which takes the player's session as it is made, is only written, as it only ever is.
            string json = JsonSerializer.Serialize(RuntimeHelpers.GetUninitializedObject(type), info);
            if (!type.IsSubclassOf(typeof(SendPacketBase))) JsonSerializer.Deserialize(json, info);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A part that a blank value cannot show is left to be readied where it is first read, as it would be anyway.
        }
    }

    /// <summary>Writes the value as its own class, whatever it is declared as.</summary>
    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The text is null.");

    /// <summary>The record, or null when the text is empty or damaged.</summary>
    public static T? TryRead<T>(string? json) where T : class
    {
        var record = TryRead<T>(json, out string? warning);
        if (warning is not null) Log.Warning(warning);
        return record;
    }

    /// <summary>The record, or null when the text is empty or damaged, and then for a damaged one what to log. Any thread may call it.</summary>
    public static T? TryRead<T>(string? json, out string? warning) where T : class
    {
        warning = null;
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            return Read<T>(json);
        }
        catch (JsonException error)
        {
            warning = $"Ignored an unreadable {typeof(T).Name}: {error.Message}";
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
