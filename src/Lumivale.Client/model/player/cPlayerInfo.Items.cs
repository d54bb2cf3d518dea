using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cPlayerInfo
{
    readonly Dictionary<uint, cItemInfo> itemDic = [];
    readonly Dictionary<uint, cPuzzleInfo> puzzleDic = [];

    /// <summary>Replaces all held items.</summary>
    public void SetItem(Dictionary<string, cItemInfo>? items)
    {
        if (items == null) return;
        itemDic.Clear();
        foreach (var item in items.Values) SetItem(item.item_ref_no, item.cnt);
    }

    public void SetItem(uint item_ref_no, long count)
    {
        if (!itemDic.TryGetValue(item_ref_no, out var item)) itemDic[item_ref_no] = item = new cItemInfo { item_ref_no = item_ref_no };
        item.cnt = count;
    }

    public cItemInfo? GetItem(uint item_ref_no) => itemDic.GetValueOrDefault(item_ref_no);

    public long GetItemCount(uint item_ref_no) => GetItem(item_ref_no)?.cnt ?? 0;

    /// <summary>Whether taking that many more would pass the item's cap. A cap of "0" is none; an unknown item cannot be taken.</summary>
    public bool IsItemOverCount(uint item_ref_no, long add_count)
    {
        if (Tables.m_ref_item.Get(item_ref_no) is not { } form) return true;
        if (long.TryParse(form.m_max_cnt, out long cap) && cap == 0) return false;
        return cap < GetItemCount(item_ref_no) + add_count;
    }

    /// <summary>Replaces all puzzle steps. The keys are slot numbers; any other key is passed over.</summary>
    public void AddPuzzle(Dictionary<string, int>? puzzles)
    {
        if (puzzles == null) return;
        puzzleDic.Clear();
        foreach (var (key, step) in puzzles)
        {
            if (uint.TryParse(key, out uint slot)) SetPuzzleStep(slot, step);
        }
    }

    public void AddPuzzleUp(uint slot_ref_no) => SetPuzzleStep(slot_ref_no, GetPuzzleStep(slot_ref_no) + 1);

    public int GetPuzzleStep(uint slot_ref_no) => puzzleDic.GetValueOrDefault(slot_ref_no)?.step ?? 0;

    /// <summary>How many different pieces of the slot's puzzle are held.</summary>
    public int GetPuzzleTypeCount(uint slot_ref_no) => HeldPieces(slot_ref_no).Count(piece => piece.cnt > 0);

    public int GetPuzzleTypeMax(uint slot_ref_no) => Tables.m_ref_slots.Find(slot_ref_no)?.m_puzzle_type == (uint)PUZZLE_TYPE._3X3 ? 9 : 4;

    /// <summary>The pieces of which there are enough to exchange.</summary>
    public List<cItemInfo> GetPuzzlieExchangeItemList(uint slot_ref_no) =>
        [.. HeldPieces(slot_ref_no).Where(piece => piece.cnt >= Constant("PUZZLE_EXCHANGE_COUNT"))];

    public bool IsPuzzleExchage(uint slot_ref_no) => GetPuzzlieExchangeItemList(slot_ref_no).Count > 0;

    /// <summary>Whether some puzzle is complete and still has a reward to pay.</summary>
    public bool IsPuzzleReward() => Tables.m_ref_slots.Rows.Select(slot => slot.m_ref_no)
        .Any(slot => GetPuzzleStep(slot) < cPuzzleInfo.LastStep && GetPuzzleTypeCount(slot) == GetPuzzleTypeMax(slot));

    void SetPuzzleStep(uint slot, int step) => puzzleDic[slot] = new cPuzzleInfo { slot_ref_no = slot, step = step };

    IEnumerable<cItemInfo> HeldPieces(uint slot) =>
        Tables.m_ref_slot_puzzle.GetListBySlotRefNo(slot).Select(piece => GetItem(piece.m_item_ref_no)).OfType<cItemInfo>();
}
