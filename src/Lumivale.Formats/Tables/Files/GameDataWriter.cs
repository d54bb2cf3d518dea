/*
 * Builds the table file and its string tables in memory. AddSheet turns rows into one finished
 * block and replaces each text by an index into one of two lists, which all sheets share. ToData
 * then joins the blocks in the order in which they were added, and that order gives the sheet
 * numbers. Take the string tables after the last AddSheet, or later records will point at texts
 * that they lack.
 */
namespace Lumivale.Formats;

/// <summary>Writes what <see cref="GameDataReader"/> reads, and collects the texts that the records point at.</summary>
public sealed class GameDataWriter
{
    readonly List<byte[]> sheets = [];
    readonly OrderedDictionary<string, int> texts = [];
    readonly OrderedDictionary<string, int> translated = [];

    static ReadOnlySpan<byte> Version => [1, 0, 0];

    public void AddSheet(RowLayout layout, IReadOnlyCollection<object> rows)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rows.Count);
        writer.Write(layout.RecordSize);
        foreach (object row in rows)
        {
            foreach (var column in layout.Columns) WriteField(writer, column.Kind, column.Field.GetValue(row)!);
        }
        sheets.Add(stream.ToArray());
    }

    public byte[] ToData()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        writer.Write(sheets.Count);
        // The first sheet follows the header and the offset list: with two sheets that is 7 + 8 =
        // 15, and if the first takes 100 bytes the second starts at 115.
        int offset = GameDataReader.HeaderSize + sheets.Count * sizeof(int);
        foreach (byte[] sheet in sheets)
        {
            writer.Write(offset);
            offset += sheet.Length;
        }
        foreach (byte[] sheet in sheets) writer.Write(sheet);
        return stream.ToArray();
    }

    public byte[] ToTexts() => StringTable.Write(texts.Keys);

    /// <summary>The string table of one language; <paramref name="translate"/> is given what the rows' fields held.</summary>
    public byte[] ToTranslations(Func<string, string> translate) => StringTable.Write(translated.Keys.Select(translate));

    void WriteField(BinaryWriter writer, ColumnKind kind, object value)
    {
        switch (value)
        {
            case uint number:
                writer.Write(number);
                break;
            case int number:
                writer.Write(number);
                break;
            case ulong number:
                writer.Write(number);
                break;
            case string text:
                var table = kind == ColumnKind.Translated ? translated : texts;
                // The count before the insertion is the new text's index, and a repeated text
                // keeps its first one: "a", "b", "a" are written as 0, 1, 0.
                table.TryAdd(text, table.Count);
                writer.Write(table[text]);
                break;
        }
    }
}
