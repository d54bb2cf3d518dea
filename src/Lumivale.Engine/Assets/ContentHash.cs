using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace Lumivale.Engine;

/// <summary>The version of a bundle: the first 128 bits of the SHA-256 hash of its file.</summary>
public readonly record struct ContentHash(UInt128 Value)
{
    const int Digits = 32;

    /// <summary>Reads exactly 32 hexadecimal digits; anything else gives null.</summary>
    public static ContentHash? Parse(string? text) =>
        text?.Length == Digits && UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value) ? new(value) : null;

    public static ContentHash Of(Stream content) => new(BinaryPrimitives.ReadUInt128BigEndian(SHA256.HashData(content)));

    public override string ToString() => Value.ToString("x32");
}
