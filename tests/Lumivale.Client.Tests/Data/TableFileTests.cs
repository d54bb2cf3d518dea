/*
 * Checks how GameTables and GameDataReader turn three byte arrays, for data, texts and
 * translations, into rows. Record sizes are held to a fixed list, one small file is built number
 * by number so that the reader is not judged only by what GameDataWriter produces, and written
 * files are then damaged byte by byte. A damaged file may still load, but the only exception
 * allowed is InvalidDataException.
 */
namespace Lumivale.Client.Tests;

public sealed class TableFileTests
{
    const int ConstantSheet = 4;

    [Fact]
    public void Records_have_the_sizes_of_the_file_format()
    {
        int[] sizes = [60, 24, 64, 28, 16, 36, 24, 16, 24, 24, 52, 40, 84, 32, 92, 12, 36, 16, 24, 20, 40, 12, 16, 32, 36];
        Assert.Equal(sizes, new GameTables().Sheets.Select(table => table.Layout.RecordSize));
    }

    [Fact]
    public void A_file_laid_out_by_hand_is_read_past_padding_duplicates_and_extra_sheets()
    {
        // 26 sheets, all the empty one at offset 111 except the constants, whose records are 4 bytes longer than their columns.
        int[] sheets = [.. Enumerable.Range(0, 26).Select(sheet => sheet == ConstantSheet ? 119 : 111)];
        // After the 3 leading bytes come 27 numbers, so the empty sheet (0, 0) starts at 3 + 27 *
        // 4 = 111 and the constants at 119, with 3 records of 20 bytes. The first holds number 7,
        // text 0, the value's low half 5 and high half 1, then -1 as padding. The second repeats
        // number 7 and is dropped.
        int[] numbers = [26, .. sheets, 0, 0, 3, 20, 7, 0, 5, 1, -1, 7, 1, 9, 0, -1, 2, 1, 6, 0, -1];
        byte[] data = [1, 2, 3, .. numbers.SelectMany(BitConverter.GetBytes)];
        // Two texts with the bounds 0, 7 and 7: seven bytes, of which 金 takes three and the
        // backslash and n are two characters read as a line break, then an empty text.
        byte[] texts = [.. new[] { 2, 0, 7, 7 }.SelectMany(BitConverter.GetBytes), .. @"a\n金b"u8];

        var misses = new List<string>();
        var tables = new GameTables(misses.Add);
        Assert.True(tables.ReadSheets(new GameDataReader(data, texts, StringTable.Write([]))));

        Assert.Equal(
            [(7u, "a\n金b", (1ul << 32) + 5), (2u, "", 6ul)],
            tables.m_ref_constant.Rows.Select(r => (r.m_ref_no, r.m_key, r.m_value)));
        Assert.Null(tables.m_ref_constant.Get(3));
        Assert.Equal(["cDataForm_REF_CONSTANT Key Error: 3"], misses);
    }

    [Fact]
    public void Any_damage_is_either_harmless_or_reported_as_invalid_data()
    {
        var writer = new GameDataWriter();
        foreach (var table in new GameTables().Sheets) writer.AddSheet(table.Layout, [table.Layout.NewRow()]);
        byte[][] whole = [writer.ToData(), writer.ToTexts(), writer.ToTranslations(text => text)];

        foreach (var (which, file) in whole.Index())
        {
            for (int at = 0; at < file.Length; at++)
            {
                // A cut file must be refused at any length, whereas a changed byte may go
                // unnoticed.
                Assert.IsType<InvalidDataException>(ReadWith(file[..at]));
                foreach (byte value in new byte[] { 0, 0x7F, 0xFF })
                {
                    var error = ReadWith([.. file[..at], value, .. file[(at + 1)..]]);
                    Assert.True(error is null or InvalidDataException, $"File {which}, byte {at}: {error}");
                }
            }

            Exception? ReadWith(byte[] damaged)
            {
                byte[][] files = [.. whole];
                files[which] = damaged;
                return Record.Exception(() => new GameTables().ReadSheets(new GameDataReader(files[0], files[1], files[2])));
            }
        }
    }
}
