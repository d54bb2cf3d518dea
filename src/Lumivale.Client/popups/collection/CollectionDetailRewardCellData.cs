using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>One cell of a collection's reward strip: the step, or one of its rewards.</summary>
public sealed class CollectionDetailRewardCellData
{
    public enum REWARD_TYPE { ITEM = 0, STEP = 1 }

    public int step;
    public uint item_ref_no;
    public long item_cnt;
    public REWARD_TYPE rewardType;

    public cDataForm_REF_ITEM? itemForm => Tables.m_ref_item.Find(item_ref_no);
}
