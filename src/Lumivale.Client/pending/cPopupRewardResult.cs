/*
 * Carries the popup name "Popup_RewardResult" and fixes its direction types at 0 to 3. Init
 * accepts a null reward list and runs neither callback.
 */
using Lumivale.Client.Packet.Receiver;

namespace Lumivale.Client;

[Popup("Popup_RewardResult")]
public sealed class cPopupRewardResult : cPopupBase
{
    public enum DIRECTION_TYPE
    {
        NONE = 0,
        BOX = 1,
        QUEST = 2,
        SHOP_BUY = 3,
    }

    public void Init(
        RewardList? rewardList, DIRECTION_TYPE directionType, Action? closeCallback, Action<cPopupRewardResult, bool>? reqReward,
        bool isBonus, int boxNum)
    {
    }
}
