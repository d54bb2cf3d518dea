/*
 * Keeps one record per reward type and uses it to decide locally whether a reward may be asked
 * for. The records come from SetTimeRewardDic; until it has run, or after Init, there are none and
 * requests are refused. The public request methods go through TryRequest or RequestAfterAd, which
 * handle the loading indicator, and end in ReqGetTimeReward. That method checks availability,
 * sends the request and stores the new count before the caller's callback runs.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The rewards that can be had a limited number of times per period: whether each is available, and asking for it.</summary>
public sealed class cTimeRewardListInfo
{
    /// <summary>
    /// The wait between two ad rewards, counted from the record's update_time.
    /// </summary>
    public const int AD_DELAY_SEC = 300;

    /// <summary>The status of the reply that stands in for a request that the client did not even send.</summary>
    const int NotSent = -1;

    readonly Dictionary<TIME_REWARD_TYPE, cTimeRewardInfo> timeRewardInfoDic = [];

    /// <summary>The player is poor enough for a gold refill.</summary>
    public static bool IsGoldLow => Player.gold < Constant("REFILL_COIN_CONDITION");

    public void Init() => timeRewardInfoDic.Clear();

    public cTimeRewardInfo? GetTimeRewardInfo(TIME_REWARD_TYPE type) => timeRewardInfoDic.GetValueOrDefault(type);

    public void GetTimeRewardList(Action? onFinish) => Protocol.Get_Time_Reward_List(reply =>
    {
        // A failed reply leaves the old records in place, and onFinish runs all the same.
        if (reply.IsSuccess()) SetTimeRewardDic(reply.data.time_reward_list);
        onFinish?.Invoke();
    });

    public void SetTimeRewardDic(IEnumerable<cTimeRewardInfo> records)
    {
        timeRewardInfoDic.Clear();
        foreach (var record in records)
        {
            timeRewardInfoDic[record.type] = record;
            // A count whose period has already ended is set to zero here, before anyone reads it.
            record.ResetIfDue();
        }
        // Types that the list left out get an empty record, so a later lookup finds one for every
        // type.
        foreach (var type in Enum.GetValues<TIME_REWARD_TYPE>()) timeRewardInfoDic.TryAdd(type, new cTimeRewardInfo(type));
    }

    public bool CanReqReward(TIME_REWARD_TYPE type)
    {
        if (GetTimeRewardInfo(type) is not { Form: { } form } record) return false;
        // Ads go by waiting time, which a new day waives.
        if (type == TIME_REWARD_TYPE.AD_REWARD) return record.diff_day > 0 || GetADReqRemainTime() <= 0;
        // A cap of 0 means no limit. ResetIfDue comes last because it changes the record: with a
        // cap of 3 and 3 taken, it zeroes the count if the period is over and allows the request,
        // and otherwise refuses it.
        return form.m_max_cnt == 0 || record.reward_cnt < form.m_max_cnt || record.ResetIfDue();
    }

    /// <summary>
    /// With the last ad at 1000 and the time now 1100, 1000 - 1100 + 300 leaves 200 seconds. An
    /// update_time of 0 gives a large negative number, so no wait.
    /// </summary>
    public int GetADReqRemainTime() => (GetTimeRewardInfo(TIME_REWARD_TYPE.AD_REWARD)?.update_time ?? 0) - Now + AD_DELAY_SEC;

    /// <summary>Always calls back: at once, with a failed reply, when the reward is not available.</summary>
    public void ReqGetTimeReward(TIME_REWARD_TYPE type, Action<Get_Time_Reward>? callback, string? snsId = "")
    {
        if (!CanReqReward(type) || (type == TIME_REWARD_TYPE.FRIEND_GIFT && string.IsNullOrEmpty(snsId)))
        {
            callback?.Invoke(new Get_Time_Reward { cmd = cWebPacketCode.get_time_reward, status = NotSent });
            return;
        }
        Protocol.Get_Time_Reward(type, snsId ?? "", reply =>
        {
            // The record is looked up again because the dictionary may have been refilled while
            // the request was under way. Updating it first lets the callback see the new count.
            if (reply.IsSuccess()) GetTimeRewardInfo(type)?.UpdateRewardCnt(reply.data.reward_cnt);
            callback?.Invoke(reply);
        });
    }

    public void ReqSharingReward(Action? closeRewardPopup) => TryRequest(TIME_REWARD_TYPE.SHARING, showLoading: true, reply =>
    {
        if (reply.IsSuccess()) ShowReward(reply.data.reward, onClose: closeRewardPopup);
        else closeRewardPopup?.Invoke();
    });

    public void ReqGoldRefillReward(Action<Get_Time_Reward>? endCallback)
    {
        // Returns without calling back when the player has enough gold.
        if (!IsGoldLow) return;
        RequestAfterAd(TIME_REWARD_TYPE.GOLD_REFILL, reply =>
        {
            if (reply.IsSuccess()) Global.dealShopInfo.CheckGoldRefillItem();
            endCallback?.Invoke(reply);
        });
    }

    public void ReqADReward(Action<Get_Time_Reward>? endCallback) => RequestAfterAd(TIME_REWARD_TYPE.AD_REWARD, endCallback);

    public void ReqSallyGift(Action? onFinish)
    {
        const TIME_REWARD_TYPE Gift = TIME_REWARD_TYPE.SALLY_GIFT;
        // Checking first keeps the indicator from appearing for a gift that is not available.
        // onFinish runs once either way: here if nothing was sent, otherwise in OnAnswer.
        if (!CanReqReward(Gift) || !TryRequest(Gift, showLoading: true, OnAnswer)) onFinish?.Invoke();

        void OnAnswer(Get_Time_Reward reply)
        {
            if (reply.IsSuccess()) Global.mailManager.CountDelivery();
            onFinish?.Invoke();
        }
    }

    public void ReqFriendInviteReward(Action<bool>? callback, bool showLoading) =>
        TryRequest(TIME_REWARD_TYPE.FRIEND_INVITE, showLoading, reply => callback?.Invoke(reply.IsSuccess()));

    public void ReqFriendGiftReward(string snsId, Action? endCallback, bool showLoading) =>
        TryRequest(TIME_REWARD_TYPE.FRIEND_GIFT, showLoading, reply =>
        {
            if (reply.IsSuccess())
            {
                Global.friendListInfo.pointSendChecker.CheckedFriendId(snsId);
                Global.questInfo.AddCount(QUEST_TYPE.FRIEND_SOCIAL_POINT_COUNT, 1);
            }
            endCallback?.Invoke();
        }, snsId);

    public void CallAfterMidnight()
    {
        foreach (var record in timeRewardInfoDic.Values) record.CallAfterMidnight();
    }

    /// <summary>False, with nothing sent or called, when the indicator is wanted but another request already has it.</summary>
    bool TryRequest(TIME_REWARD_TYPE type, bool showLoading, Action<Get_Time_Reward> callback, string snsId = "")
    {
        if (showLoading && !Popups.ShowNetworkLoading()) return false;
        ReqGetTimeReward(type, showLoading ? HidingIndicator(callback) : callback, snsId);
        return true;
    }

    void RequestAfterAd(TIME_REWARD_TYPE type, Action<Get_Time_Reward>? callback)
    {
        // The check comes before the ad, so nobody watches one for a reward that would be refused.
        // The indicator then stays up until the reply, or until the ad's second callback hides it,
        // in which case the caller's callback does not run.
        if (!CanReqReward(type) || !Popups.ShowNetworkLoading()) return;
        cAdManager.Instance.ShowAD(() => ReqGetTimeReward(type, HidingIndicator(callback)), Popups.HideNetworkLoading);
    }

    static Action<Get_Time_Reward> HidingIndicator(Action<Get_Time_Reward>? callback) => reply =>
    {
        // Hidden before the callback, which may start another request that needs the indicator.
        Popups.HideNetworkLoading();
        callback?.Invoke(reply);
    };
}
