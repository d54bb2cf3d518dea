namespace Lumivale.Formats;

/// <summary>The key of the settings file and the server-information file. Client and server take it as a setting.</summary>
public static class FixedKey
{
    public const string Default = "lumi-vale.night~gold_rim!jewels?";
}
