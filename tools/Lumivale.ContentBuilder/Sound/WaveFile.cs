/*
 * Fills an array of exactly the final size with a 44-byte header and one 16-bit value a sample.
 * BinaryWriter writes each number at the width of its type, so the int and short types of the
 * constants are part of the format.
 */
namespace Lumivale.ContentBuilder;

/// <summary>Writes mono samples as a 16-bit WAV file.</summary>
static class WaveFile
{
    public const int HeaderBytes = 44;
    const int FormatBytes = 16;
    const short Uncompressed = 1;
    const short Channels = 1;

    public static byte[] Encode(float[] samples)
    {
        var file = new byte[HeaderBytes + samples.Length * sizeof(short)];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes: 10 samples make 64 bytes and a value of 56.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderBytes);
        // Nothing is clipped here, so samples must lie between -1 and 1; 1 becomes 32767.
        foreach (var sample in samples) writer.Write((short)MathF.Round(sample * short.MaxValue));
        return file;
    }
}
