/*
 * Decodes fixed-width numbers from a byte array in little-endian order, whatever the machine's own
 * order, for the table reader and the string tables. The methods keep no position, so the caller
 * works out each offset and picks the method that fits the stored width.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Lumivale.Formats;

/// <summary>Reads little-endian fields at any offset. A read past the end throws.</summary>
public static class DBDataConverter
{
    public static sbyte Byte_ReadInt8(byte[] data, int offset) => (sbyte)data[offset];

    public static short Byte_ReadInt16(byte[] data, int offset) => ReadInt16LittleEndian(data.AsSpan(offset));

    /// <summary>
    /// The lowest byte comes first: 01 02 00 00 gives 513.
    /// </summary>
    public static uint Byte_ReadUInt32(byte[] data, int offset) => ReadUInt32LittleEndian(data.AsSpan(offset));

    public static int Byte_ReadInt32(byte[] data, int offset) => ReadInt32LittleEndian(data.AsSpan(offset));

    public static ulong Byte_ReadUInt64(byte[] data, int offset) => ReadUInt64LittleEndian(data.AsSpan(offset));

    public static long Byte_ReadInt64(byte[] data, int offset) => ReadInt64LittleEndian(data.AsSpan(offset));

    public static float Byte_ReadFloat32(byte[] data, int offset) => ReadSingleLittleEndian(data.AsSpan(offset));

    public static double Byte_ReadDouble(byte[] data, int offset) => ReadDoubleLittleEndian(data.AsSpan(offset));
}
