using System.Text;
using static Lumivale.Formats.DBDataConverter;

namespace Lumivale.Formats;

/// <summary>A file of numbered texts: their count, one offset more than that, and the UTF-8 bytes between the offsets.</summary>
public sealed class StringTable
{
    readonly byte[] data;
    readonly int areaStart;

    public StringTable(byte[] data)
    {
        this.data = data;
        Count = data.Length >= sizeof(int) ? Byte_ReadInt32(data, 0) : -1;
        if (Count < 0 || OffsetPosition(Count + 1L) > data.Length) throw new InvalidDataException("The string table is cut short.");
        areaStart = (int)OffsetPosition(Count + 1L);
    }

    public int Count { get; }

    /// <summary>A text as it is stored.</summary>
    public string this[int index]
    {
        get
        {
            if (index < 0 || index >= Count) throw new InvalidDataException($"The string table has no text {index}.");
            int start = Byte_ReadInt32(data, (int)OffsetPosition(index));
            int end = Byte_ReadInt32(data, (int)OffsetPosition(index + 1));
            if (start < 0 || end < start || end > data.Length - areaStart)
            {
                throw new InvalidDataException($"Text {index} lies outside its string table.");
            }
            return Encoding.UTF8.GetString(data, areaStart + start, end - start);
        }
    }

    /// <summary>A text with each written backslash-n turned into a line feed.</summary>
    public string GetText(int index) => this[index].Replace("\\n", "\n");

    /// <summary>Reads a table in which each name is followed by its text.</summary>
    public Dictionary<string, string> ToPairs()
    {
        var pairs = new Dictionary<string, string>();
        for (int i = 0; i < Count; i += 2) pairs.TryAdd(this[i], GetText(i + 1));
        return pairs;
    }

    public static byte[] Write(IEnumerable<string> texts)
    {
        var encoded = texts.Select(text => Encoding.UTF8.GetBytes(text)).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(encoded.Count);
        int offset = 0;
        writer.Write(offset);
        foreach (byte[] text in encoded) writer.Write(offset += text.Length);
        foreach (byte[] text in encoded) writer.Write(text);
        return stream.ToArray();
    }

    static long OffsetPosition(long index) => sizeof(int) * (1 + index);
}
