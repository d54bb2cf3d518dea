namespace Lumivale.Formats;

/// <summary>Reads the pay lines. Short rows are skipped.</summary>
public sealed class cDBReaderWinningLines(cData_Winning_Lines data, Func<string, string?> loadText)
    : DBReader<cData_Winning_Lines>(data, loadText)
{
    public const string FileName = "winning_lines";

    public override string file_name => FileName;

    /// <summary>A line with the fields that stand before the first number that does not parse.</summary>
    public static cDataForm_Winning_Lines Parse(string[] fields)
    {
        var line = new cDataForm_Winning_Lines();
        if (uint.TryParse(fields[0], out line.ref_no) && uint.TryParse(fields[1], out line.slot_ref_no))
        {
            line.line_array_json = fields[2];
        }
        return line;
    }

    protected override void MakeData(string[] fields)
    {
        if (fields.Length >= 3) mData.Add(Parse(fields));
    }
}
