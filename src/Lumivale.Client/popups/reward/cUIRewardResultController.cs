/*
 * Turns a reward's add_list into cells in the same order, leaving out rows whose count is not
 * above zero and items that the item table does not know.
 */
using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

/// <summary>A reward's items as a recycling list.</summary>
public sealed class cUIRewardResultController : BaseController<RewardResultCellData>
{
    public void Init(RewardList rewardList, bool isBonus) => CellData =
    [
        .. rewardList.add_list
            .Select(row => RewardResultCellData.Item(row.ref_no, row.cnt, isBonus))
            .Where(row => row is { item_cnt: > 0, itemForm: not null }),
    ];
}
