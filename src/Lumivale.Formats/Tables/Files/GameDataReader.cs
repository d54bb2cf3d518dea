using static Lumivale.Formats.DBDataConverter;

namespace Lumivale.Formats;

/// <summary>
/// Reads the table file: three version bytes, the sheet count, each sheet's offset, and sheets of fixed-size records.
/// The file is downloaded, so every count is checked against its length before anything is allocated.
/// </summary>
public sealed class GameDataReader
{
    internal const int VersionSize = 3;
    internal const int HeaderSize = VersionSize + sizeof(int);
    internal const int SheetHeaderSize = 2 * sizeof(int);

    readonly byte[] data;
    readonly StringTable texts;
    readonly StringTable translations;

    public GameDataReader(byte[] data, byte[] texts, byte[] translations)
    {
        this.data = data;
        this.texts = new StringTable(texts);
        this.translations = new StringTable(translations);
        RequireInFile(0, HeaderSize, "The header");
        SheetCount = Byte_ReadInt32(data, VersionSize);
        RequireInFile(HeaderSize, (long)SheetCount * sizeof(int), "The list of sheets");
    }

    public int SheetCount { get; }

    /// <summary>The rows of a sheet. What a record holds beyond the layout's columns is skipped.</summary>
    public List<object> ReadSheet(int sheet, RowLayout layout)
    {
        int start = Byte_ReadInt32(data, HeaderSize + sheet * sizeof(int));
        RequireInFile(start, SheetHeaderSize, layout.SheetName);
        int count = Byte_ReadInt32(data, start);
        int recordSize = Byte_ReadInt32(data, start + sizeof(int));
        if (count != 0 && recordSize < layout.RecordSize) throw new InvalidDataException($"{layout.SheetName} lacks columns.");
        start += SheetHeaderSize;
        RequireInFile(start, (long)count * recordSize, layout.SheetName);

        var rows = new List<object>(count);
        for (int i = 0; i < count; i++)
        {
            object row = layout.NewRow();
            foreach (var column in layout.Columns)
            {
                column.Field.SetValue(row, ReadField(column.Kind, start + i * recordSize + column.Offset));
            }
            rows.Add(row);
        }
        return rows;
    }

    object ReadField(ColumnKind kind, int offset) => kind switch
    {
        ColumnKind.UInt32 => Byte_ReadUInt32(data, offset),
        ColumnKind.Int32 => Byte_ReadInt32(data, offset),
        ColumnKind.UInt64 => Byte_ReadUInt64(data, offset),
        ColumnKind.Text => texts.GetText(Byte_ReadInt32(data, offset)),
        _ => translations.GetText(Byte_ReadInt32(data, offset)),
    };

    void RequireInFile(long offset, long length, string what)
    {
        if (offset < 0 || length < 0 || offset + length > data.Length)
        {
            throw new InvalidDataException($"{what} lies outside the table file.");
        }
    }
}
