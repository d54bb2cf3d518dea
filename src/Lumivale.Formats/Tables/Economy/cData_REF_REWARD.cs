namespace Lumivale.Formats;

/// <summary>One line of a reward group.</summary>
public sealed class cDataForm_REF_REWARD
{
    public uint m_idx;
    public uint m_ref_no; // the group
    public uint m_reward_type; // the line's weight on a wheel or in a box
    public uint m_item_ref_no; // an item or a roulette's jackpot segment
    public uint m_item_min_cnt;
    public uint m_item_max_cnt;
}

/// <summary>The reward groups.</summary>
public sealed class cData_REF_REWARD : RefTable<cDataForm_REF_REWARD>
{
    public const int NULL_IDX = -1;

    const uint JackpotItemBase = 161001000;

    public cDataForm_REF_REWARD? GetFromRefNo(uint ref_no) => First(row => row.m_ref_no == ref_no);

    public List<cDataForm_REF_REWARD> GetListByRefNo(uint ref_no) => Where(row => row.m_ref_no == ref_no);

    /// <summary>The position within its group of the line that gave a won amount: the segment at which a wheel stops.</summary>
    public int GetSortRewardIdx(uint ref_no, uint item_ref_no, long item_count) =>
        GetListByRefNo(ref_no).FindIndex(row =>
            row.m_item_ref_no == item_ref_no && row.m_item_min_cnt <= item_count && item_count <= row.m_item_max_cnt);

    public int GetSortRewardIdxByJackpot(uint ref_no, int win_type) =>
        GetListByRefNo(ref_no).FindIndex(row => row.m_item_ref_no == GetWinTypeItemRefNo(win_type));

    /// <summary>The item number that stands for a jackpot tier on a wheel; 0 for anything but the four tiers.</summary>
    public uint GetWinTypeItemRefNo(int win_type) =>
        Enum.IsDefined((JACKPOT_WIN_TYPE)win_type) ? JackpotItemBase + (uint)win_type : 0;
}
