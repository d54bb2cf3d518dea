namespace Lumivale.Formats;

/// <summary>One pay line: a cell of each reel, from left to right.</summary>
public sealed class cDataForm_Winning_Lines
{
    public uint ref_no;
    public uint slot_ref_no;
    public string line_array_json = "";

    /// <summary>The cells; empty until <see cref="InitLine"/>.</summary>
    public List<int> lineArray = [];

    public static string Title() => "ref_no\tslot_ref_no\tline_array_json";

    public void InitLine() => lineArray = NumberList.Parse<int>(line_array_json);

    public bool IsLine(int cell) => lineArray.Contains(cell);

    public List<int> GetLine() => lineArray;

    public string ToText() => $"{ref_no}\t{slot_ref_no}\t{line_array_json}";
}
