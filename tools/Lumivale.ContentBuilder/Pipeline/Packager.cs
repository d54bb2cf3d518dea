using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lumivale.ContentBuilder;

/// <summary>Lays a finished build out as built-in resources, bundles, version lists and patch settings.</summary>
static class Packager
{
    const string BuiltIn = "builtin";
    const string Cdn = "cdn/aos";
    const string DevelopmentUrl = "http://127.0.0.1:47310/cdn";

    /// <summary>A fixed date keeps the same assets packing to the same bytes, and so to the same hash.</summary>
    static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    /// <summary>Every output file, by its path below the output folder.</summary>
    public static Dictionary<string, byte[]> Package(ContentBuild build)
    {
        var output = new Dictionary<string, byte[]>(build.Files);
        var served = new List<VersionLine>();
        var shipped = new List<VersionLine>();
        var packed = build.Bundles.AsParallel().AsOrdered().Select(bundle => Pack(bundle, build.AssetsOf(bundle.Name)));
        foreach (var (bundle, archive, version) in packed)
        {
            output[$"{Cdn}/{bundle.Name}"] = archive;
            served.Add(version);
            if (bundle.Delivery == Delivery.BuiltIn)
            {
                shipped.Add(version);
                foreach (var (path, bytes) in build.AssetsOf(bundle.Name)) output[$"{BuiltIn}/{bundle.Folder}/{path}"] = bytes;
            }
            else
            {
                // The patcher ignores a bundle that the built-in list lacks; version 0 says that no copy ships.
                shipped.Add(new VersionLine(bundle.Name, 0, 0, new string('0', version.Hash.Length)));
            }
        }

        output[$"{Cdn}/Versions.txt"] = ToJson(new { bundles = served });
        output[$"{BuiltIn}/aos/Versions.txt"] = ToJson(new { bundles = shipped });
        output[$"{BuiltIn}/Settings/KilnSetting.txt"] = PatchSettings(build.Bundles);

        // Templates are code and leave no file here, so the game needs telling whose templates count as built in.
        var builtIn = build.Bundles.Where(bundle => bundle.Delivery == Delivery.BuiltIn).Select(bundle => bundle.Name);
        output[$"{BuiltIn}/bundles.txt"] = Encoding.UTF8.GetBytes(string.Join('\n', builtIn));
        return output;
    }

    static (BundleInfo, byte[], VersionLine) Pack(BundleInfo bundle, IReadOnlyDictionary<string, byte[]> assets)
    {
        using var buffer = new MemoryStream(assets.Values.Sum(bytes => bytes.Length + 256));
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in assets.OrderBy(asset => asset.Key, StringComparer.Ordinal))
            {
                // Pictures and sounds, which are nearly all of it, would hardly shrink.
                var entry = zip.CreateEntry($"assets/{bundle.Folder}/{path}", CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        var archive = buffer.ToArray();
        var hash = SHA256.HashData(archive)[..16];
        var version = Math.Max(1, BinaryPrimitives.ReadUInt32BigEndian(hash));
        return (bundle, archive, new VersionLine(bundle.Name, version, 0, Convert.ToHexStringLower(hash)));
    }

    static byte[] PatchSettings(IEnumerable<BundleInfo> bundles) => ToJson(new
    {
        baseUrl = DevelopmentUrl,
        exportPath = "cdn",
        patchList = bundles.Select(bundle => new
        {
            force_aos = false,
            force_ios = false,
            include = false,
            start = bundle.Delivery != Delivery.OnDemand,
            name = bundle.Name,
            path = bundle.Folder,
        }),
    });

    static byte[] ToJson(object value) => JsonSerializer.SerializeToUtf8Bytes(value, Json);

    sealed record VersionLine(string BundleName, uint Version, uint Crc, string Hash);
}
