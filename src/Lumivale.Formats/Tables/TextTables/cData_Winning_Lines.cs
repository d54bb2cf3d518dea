namespace Lumivale.Formats;

/// <summary>The pay lines of all slots, by number and by slot, with the edits that the line tool makes.</summary>
public sealed class cData_Winning_Lines
{
    const uint FirstRefNo = 140000001;
    const uint SlotDigits = 10000;
    const uint NumbersPerSlot = 1000;

    readonly SortedDictionary<uint, cDataForm_Winning_Lines> list = [];
    readonly RowIndex<uint, cDataForm_Winning_Lines> line_dic = new();

    /// <summary>The number of a slot's line at a position counted from 0.</summary>
    public static uint RefNoOf(uint slot_ref_no, int position) =>
        FirstRefNo + slot_ref_no % SlotDigits * NumbersPerSlot + (uint)position;

    /// <summary>Adds a line to its slot. If its number is taken, <see cref="Get"/> goes on finding the earlier line.</summary>
    public bool Add(cDataForm_Winning_Lines line)
    {
        list.TryAdd(line.ref_no, line);
        line_dic.Add(line.slot_ref_no, line);
        return true;
    }

    /// <summary>Adds a line without cells after the slot's others.</summary>
    public cDataForm_Winning_Lines Add(uint slot_ref_no)
    {
        var line = new cDataForm_Winning_Lines
        {
            ref_no = FreeRefNo(slot_ref_no, GetLineCount(slot_ref_no)),
            slot_ref_no = slot_ref_no,
            line_array_json = "[]",
        };
        Add(line);
        return line;
    }

    public cDataForm_Winning_Lines? Get(uint ref_no) => list.GetValueOrDefault(ref_no);

    public bool IsContainKey(uint ref_no) => list.ContainsKey(ref_no);

    public List<cDataForm_Winning_Lines> ToList() => [.. list.Values];

    /// <summary>The slot's lines. The list is shared: copy it before changing it.</summary>
    public List<cDataForm_Winning_Lines> GetListBySlotRefNo(uint slot_ref_no) => line_dic[slot_ref_no];

    public int GetLineCount(uint slot_ref_no) => line_dic[slot_ref_no].Count;

    public List<uint> GetSlotRefNoList() => [.. line_dic.Keys];

    /// <summary>Files the lines anew after their numbers were edited.</summary>
    public void OnChangeDictionary()
    {
        var lines = ToList();
        list.Clear();
        foreach (var line in lines) list.TryAdd(line.ref_no, line);
        line_dic.Rebuild(lines.OrderBy(line => line.ref_no), line => line.slot_ref_no);
    }

    /// <summary>Removes a line; the slot's later lines move down by one.</summary>
    public void Remove(uint ref_no)
    {
        if (!list.Remove(ref_no, out var line)) return;
        line_dic[line.slot_ref_no].Remove(line);
        ResetListRefNo();
        OnChangeDictionary();
    }

    /// <summary>
    /// Numbers each slot's lines from its first number on, in their present order. A line whose number another took
    /// in the file gets one of its own.
    /// </summary>
    public void ResetListRefNo()
    {
        var all = line_dic.Keys.SelectMany(slot => line_dic[slot]).OrderBy(line => line.ref_no);
        var slots = all.GroupBy(line => line.slot_ref_no).ToList();
        list.Clear();
        foreach (var (position, line) in slots.SelectMany(lines => lines.Index()))
        {
            line.ref_no = FreeRefNo(line.slot_ref_no, position);
            list.Add(line.ref_no, line);
        }
    }

    public string ToText() => cDataForm_Winning_Lines.Title() + "\n" + string.Concat(list.Values.Select(line => line.ToText() + "\n"));

    uint FreeRefNo(uint slot_ref_no, int position)
    {
        uint ref_no = RefNoOf(slot_ref_no, position);
        while (list.ContainsKey(ref_no)) ref_no++;
        return ref_no;
    }
}
