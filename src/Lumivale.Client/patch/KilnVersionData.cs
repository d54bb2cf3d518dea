namespace Lumivale.Client;

/// <summary>One line of a version list.</summary>
public class KilnVersionData
{
    public string bundleName = "";
    public uint version;
    public uint crc;
    public string hash = "";

    public ContentHash? GetHash() => ContentHash.Parse(hash);
}

/// <summary>A bundle of the download plan, with its share of the whole progress.</summary>
public sealed class KilnDownloadData : KilnVersionData
{
    public float weight;

    public KilnDownloadData(KilnVersionData source) =>
        (bundleName, version, crc, hash) = (source.bundleName, source.version, source.crc, source.hash);
}

/// <summary>Versions by bundle name, for build tools.</summary>
public sealed class VersionsDictionary : Dictionary<string, uint>;
