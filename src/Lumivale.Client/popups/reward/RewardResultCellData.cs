using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One prize in a row of them: an item, a new tier or a higher bet. A record of no kind is a blank.</summary>
public sealed class RewardResultCellData
{
    public enum REWARD_TYPE { TIER = 1, BET_UP = 2, REWARD = 3 }

    public bool isBonus;
    public int tier;
    public uint item_ref_no;
    public long item_cnt;
    public REWARD_TYPE rewardType;

    /// <summary>It has been revealed.</summary>
    public bool isActived;

    public cDataForm_REF_ITEM? itemForm => Tables.m_ref_item.Find(item_ref_no);

    public static RewardResultCellData Item(uint item_ref_no, long item_cnt, bool isBonus = false) =>
        new() { rewardType = REWARD_TYPE.REWARD, item_ref_no = item_ref_no, item_cnt = item_cnt, isBonus = isBonus };
}
