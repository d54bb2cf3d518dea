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

    const int MostStoredBlockBytes = ushort.MaxValue;

    const int StoredHeaderBytes = 2, StoredBlockHeaderBytes = 5, StoredChecksumBytes = 4;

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
    /// The zlib stream of the bytes in stored blocks, which any inflater reads as it reads a compressed one. The server's replies
    /// go only to this machine, where a deflater costs far more than the bytes it saves: it takes a few hundred kilobytes of
    /// tables for each stream, and the program has the C library map blocks that large afresh each time and zero them.
    /// </summary>
    /// <param name="stream">At least <see cref="StoredLength"/> of the bytes' length; the stream is written at its start.</param>
    public static void Store(ReadOnlySpan<byte> bytes, Span<byte> stream)
    {
        int blocks = StoredBlocks(bytes.Length);
        // A window of 32 KiB and the flags of the lowest levels, with the check bits that make the pair a multiple of 31.
        stream[0] = 0x78;
        stream[1] = 0x01;
        int at = StoredHeaderBytes;
        for (int block = 0; block < blocks; block++)
        {
            var data = bytes.Slice(block * MostStoredBlockBytes, Math.Min(MostStoredBlockBytes, bytes.Length - block * MostStoredBlockBytes));
            stream[at] = block == blocks - 1 ? (byte)1 : (byte)0;
            BinaryPrimitives.WriteUInt16LittleEndian(stream[(at + 1)..], (ushort)data.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(stream[(at + 3)..], (ushort)~data.Length);
            data.CopyTo(stream[(at + StoredBlockHeaderBytes)..]);
            at += StoredBlockHeaderBytes + data.Length;
        }
        BinaryPrimitives.WriteUInt32BigEndian(stream[at..], Adler32(bytes));
    }

    /// <summary>The length of the zlib stream that <see cref="Store"/> makes of that many bytes.</summary>
    public static int StoredLength(int length) =>
        StoredHeaderBytes + StoredBlocks(length) * StoredBlockHeaderBytes + length + StoredChecksumBytes;

    static int StoredBlocks(int length) => Math.Max(1, (length + MostStoredBlockBytes - 1) / MostStoredBlockBytes);

    /// <summary>The inflated bytes, or a single zero byte when the stream is damaged, cut short or too large.</summary>
    public static byte[] Decompress(byte[] bytes) => TryInflate(bytes) ?? [0];

    public static string CompressToBase64(string text) => Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(text)));

    public static JsonNode? DecompressToJson(string base64) => JsonNode.Parse(Decompress(Convert.FromBase64String(base64)));

    /// <summary>The inflated bytes, or null when the stream is damaged, cut short, followed by more, or larger than the most.</summary>
    internal static byte[]? TryInflate(byte[] bytes, int maxBytes = MaxInflatedBytes) => Inflater.TryInflate(bytes, maxBytes);

    internal static uint Adler32(ReadOnlySpan<byte> bytes)
    {
        // The most bytes whose sums cannot overflow 32 bits before they are reduced.
        const int MostUnreduced = 5552;
        const uint Modulus = 65521;
        uint low = 1, high = 0;
        for (int start = 0; start < bytes.Length; start += MostUnreduced)
        {
            foreach (byte value in bytes.Slice(start, Math.Min(MostUnreduced, bytes.Length - start)))
            {
                low += value;
                high += low;
            }
            low %= Modulus;
            high %= Modulus;
        }
        return high << 16 | low;
    }
}
