/*
 * Works out each badge on demand from the state of the other features and stores no result. Code
 * that changes such state calls UpdateNewIcon, which runs the registered callbacks, and the
 * screens then ask IsNew again. Only the time of the last visit to the ranking is kept, in the
 * settings store.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The buttons that can wear a "new" badge.</summary>
public enum NEW_ICON_TYPE
{
    AD_REWARD = 0,
    GOLD_REFILL = 1,
    MAIL = 2,
    QUEST = 3,
    COLLECTION = 4,
    RANKING = 5,
    PIGGY_BANK = 6,
    SHOP = 7,
    CHALLENGE = 8,
}

/// <summary>Says which badges should show, and tells the screens when to ask again.</summary>
public sealed class cNewIconInfo
{
    const int RankingLevel = 50;

    Action? updateCallback;

    /// <summary>
    /// Drops all subscribers, so a screen that outlives a reset has to register again.
    /// </summary>
    public void Init() => updateCallback = null;

    public void AddUpdateCallback(Action? callback) => updateCallback += callback;

    public void RemoveUpdateCallback(Action? callback) => updateCallback -= callback;

    public void UpdateNewIcon() => updateCallback?.Invoke();

    public void OpenRankingPopup() => cCustomPrefs.SetInt(cCustomPrefsString.LAST_OPEN_RANKING_UI, Now);

    /// <summary>
    /// A missing time reward gives null, and null &gt; 0 is false, so it shows no badge.
    /// </summary>
    public bool IsNew(NEW_ICON_TYPE type) => type switch
    {
        NEW_ICON_TYPE.AD_REWARD => TimeRewards.GetTimeRewardInfo(TIME_REWARD_TYPE.AD_REWARD)?.reward_cnt > 0
            && TimeRewards.CanReqReward(TIME_REWARD_TYPE.AD_REWARD),
        NEW_ICON_TYPE.GOLD_REFILL => TimeRewards.GetTimeRewardInfo(TIME_REWARD_TYPE.GOLD_REFILL)?.RemainCnt > 0
            && cTimeRewardListInfo.IsGoldLow,
        NEW_ICON_TYPE.MAIL => Global.mailManager.hasMail,
        NEW_ICON_TYPE.QUEST => Global.questInfo.GetQuestList().Exists(quest => quest.IsClear && !quest.IsReward),
        NEW_ICON_TYPE.COLLECTION => Player.IsPuzzleReward(),
        NEW_ICON_TYPE.RANKING => IsRankingUnseen(),
        NEW_ICON_TYPE.PIGGY_BANK => Player.IsPiggyBankMax,
        NEW_ICON_TYPE.SHOP => Tables.m_ref_shop.Rows.Any(IsFreeGoldOnOffer),
        NEW_ICON_TYPE.CHALLENGE => Global.challengeQuestInfo is { HasChallengeEvent: true, IsFinished: false },
        _ => false,
    };

    static cTimeRewardListInfo TimeRewards => Global.timeRewardListInfo;

    static bool IsRankingUnseen()
    {
        // Opened on Monday at 15:00, this is Monday 00:00; a day later makes Tuesday 00:00, after
        // which the badge may return.
        var opened = cTime.ToDateTimeMidNight(cCustomPrefs.GetInt(cCustomPrefsString.LAST_OPEN_RANKING_UI));
        return Player.level >= RankingLevel && cTime.Now_DT > opened.AddDays(1) && !cRankingListInfo.IsSettling;
    }

    /// <summary>
    /// Both level limits are inclusive: a range of 10 to 20 still offers the product at level 20.
    /// </summary>
    static bool IsFreeGoldOnOffer(cDataForm_REF_SHOP product) =>
        (SHOP_TYPE)product.m_shop_type == SHOP_TYPE.GOLD && cShopInfo.IsFree(product)
        && product.m_level_min <= Player.level && Player.level <= product.m_level_max
        && !Global.shopInfo.IsWaitingResale(product.m_ref_no);
}
