/*
 * Turns WAV bytes into a clip that voices read frame by frame. Decode checks the RIFF header and
 * walks the chunks, remembering channels and rate until a data chunk lets it call the private
 * constructor. The clip holds a slice of the memory passed in, so those bytes must stay unchanged
 * while it is in use.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumivale.Engine;

/// <summary>A sound in memory: 16-bit samples, mono or stereo, played straight from the bytes of its file.</summary>
public sealed class AudioClip
{
    const int FileHeader = 12, ChunkHeader = 8, FormatSize = 16;
    const int PcmFormat = 1, SampleBits = 16;

    readonly ReadOnlyMemory<byte> data;

    AudioClip(string name, int channels, int rate, ReadOnlyMemory<byte> data)
    {
        (Name, Channels, Rate, this.data) = (name, channels, rate, data);
        // A frame is one sample per channel; the division drops an incomplete last one, so 10
        // stereo bytes give 2 frames.
        Frames = data.Length / (channels * sizeof(short));
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / Rate;

    internal int Channels { get; }

    internal int Rate { get; }

    internal int Frames { get; }

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>Reads a WAV file, whatever its name says it is.</summary>
    /// <exception cref="InvalidDataException">The bytes are not 16-bit PCM WAV.</exception>
    public static AudioClip Decode(string name, ReadOnlyMemory<byte> file)
    {
        int channels = 0, rate = 0;
        bool wave = file.Length >= FileHeader && file.Span.StartsWith("RIFF"u8) && file.Span[8..].StartsWith("WAVE"u8);
        for (int at = FileHeader; wave && at + ChunkHeader <= file.Length;)
        {
            var header = file.Span[at..];
            // A declared size beyond the end of the file is cut to the bytes left, which also
            // keeps the cast within int.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header[4..]), header.Length - ChunkHeader);
            var chunk = file.Slice(at + ChunkHeader, size);
            if (header.StartsWith("fmt "u8) && size >= FormatSize && IsPcm16(chunk.Span))
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(chunk.Span[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk.Span[4..]);
            }
            // A data chunk ahead of any usable format is skipped like an unknown one.
            if (header.StartsWith("data"u8) && channels is 1 or 2 && rate > 0) return new AudioClip(name, channels, rate, chunk);
            // Chunks are padded to even length: a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += ChunkHeader + size + size % 2;
        }
        throw new InvalidDataException($"The sound {name} is not a 16-bit PCM WAV file.");
    }

    /// <summary>
    /// Needs at least 16 bytes, which the caller checks first, since the sample width sits at
    /// offset 14.
    /// </summary>
    static bool IsPcm16(ReadOnlySpan<byte> format) =>
        BinaryPrimitives.ReadInt16LittleEndian(format) == PcmFormat &&
        BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == SampleBits;
}
