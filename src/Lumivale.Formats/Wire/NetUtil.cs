using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Lumivale.Formats;

/// <summary>The zlib layer of the game server's messages.</summary>
public static class NetUtil
{
    /// <summary>Far above any real message; it keeps a tiny body from inflating into all the memory there is.</summary>
    public const int MaxInflatedBytes = 1 << 20;

    const int ChunkSize = 1024;

    static readonly ZLibCompressionOptions QuickLevel = new() { CompressionLevel = 1 };

    public static byte[] Compress(byte[] bytes, int chunkSize = ChunkSize)
    {
        using var output = new MemoryStream(bytes.Length);
        using (var deflater = new ZLibStream(output, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            new MemoryStream(bytes).CopyTo(deflater, chunkSize);
        }
        return output.ToArray();
    }

    /// <summary>
    /// The zlib stream of the bytes at the cheapest level that still compresses, in one pass: several times quicker than
    /// <see cref="Compress"/>, for a stream a few tenths larger. Any inflater reads either.
    /// </summary>
    public static byte[] CompressQuickly(ReadOnlySpan<byte> bytes)
    {
        using var output = new MemoryStream(bytes.Length / 2 + 64);
        using (var deflater = new ZLibStream(output, QuickLevel, leaveOpen: true))
        {
            deflater.Write(bytes);
        }
        return output.ToArray();
    }

    /// <summary>The inflated bytes, or a single zero byte when the stream is damaged, cut short or too large.</summary>
    public static byte[] Decompress(byte[] bytes) => TryInflate(bytes) ?? [0];

    public static string CompressToBase64(string text) => Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(text)));

    public static JsonNode? DecompressToJson(string base64) => JsonNode.Parse(Decompress(Convert.FromBase64String(base64)));

    internal static byte[]? TryInflate(byte[] bytes)
    {
        using var inflater = new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress);
        using var output = new MemoryStream();
        Span<byte> chunk = stackalloc byte[ChunkSize];
        try
        {
            for (int count; (count = inflater.Read(chunk)) > 0;)
            {
                if (output.Length + count > MaxInflatedBytes) return null;
                output.Write(chunk[..count]);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return null;
        }

        // ZLibStream ends quietly where its input ends, so only the trailer shows that nothing is missing.
        byte[] inflated = output.ToArray();
        bool whole = bytes.Length > sizeof(uint) && BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(^4)) == Adler32(inflated);
        return whole ? inflated : null;
    }

    static uint Adler32(byte[] bytes)
    {
        const uint Modulus = 65521;
        uint low = 1, high = 0;
        foreach (byte value in bytes)
        {
            low = (low + value) % Modulus;
            high = (high + low) % Modulus;
        }
        return high << 16 | low;
    }
}
