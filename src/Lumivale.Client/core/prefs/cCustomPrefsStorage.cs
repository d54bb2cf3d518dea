namespace Lumivale.Client;

/// <summary>Holds the maps of the settings store.</summary>
public sealed class cCustomPrefsStorage : Singleton<cCustomPrefsStorage>
{
    public PrefData GlobalPrefData { get; } = new();

    /// <summary>Three independent maps. Unsigned and 64-bit values are kept as text.</summary>
    public sealed class PrefData
    {
        public Dictionary<string, int> IntData { get; private init; } = [];

        public Dictionary<string, float> FloatData { get; private init; } = [];

        public Dictionary<string, string> StringData { get; private init; } = [];

        public PrefData Copy() => new() { IntData = new(IntData), FloatData = new(FloatData), StringData = new(StringData) };

        public void Clear()
        {
            IntData.Clear();
            FloatData.Clear();
            StringData.Clear();
        }
    }
}
