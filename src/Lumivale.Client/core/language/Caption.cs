namespace Lumivale.Client;

/// <summary>The words that views carry, by the names they have in content/texts/captions.</summary>
public static class Caption
{
    /// <summary>The caption in the player's language with its {0}, {1}, ... filled in. A missing one is an error.</summary>
    public static string Get(string name, params ReadOnlySpan<object?> arguments)
    {
        if (cLanguageManager.Instance.FindCaption(name) is { } text) return arguments.IsEmpty ? text : string.Format(text, arguments);
        Log.Error($"There is no caption \"{name}\".");
        return name;
    }
}
