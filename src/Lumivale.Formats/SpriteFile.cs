using System.Runtime.InteropServices;

namespace Lumivale.Formats;

/// <summary>A compiled picture: its scale and nine-slice border in design units, followed by a PNG or JPEG image.</summary>
public sealed record SpriteFile(byte[] Image, float PixelsPerUnit, float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    const int HeaderLength = 5 * sizeof(float);

    public static SpriteFile Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= HeaderLength) throw new InvalidDataException("The sprite is cut short.");
        var header = MemoryMarshal.Cast<byte, float>(bytes[..HeaderLength]);
        return new(bytes[HeaderLength..].ToArray(), header[0], header[1], header[2], header[3], header[4]);
    }

    public byte[] ToBytes() => [.. MemoryMarshal.AsBytes<float>([PixelsPerUnit, Left, Top, Right, Bottom]), .. Image];
}
