/*
 * Lists the daily and weekly quests, claims their rewards and reloads the lists when the day
 * changes. Init stores the close callback and fills both lists through Refresh, while OnUpdate
 * keeps the countdowns running. A tap on a claim button leads to Claim, which previews the reward;
 * once the player has chosen, ReqReward sends the request and puts the real reward into the same
 * popup. Answers can arrive after this popup has closed, so the callbacks check IsClosed before
 * touching its lists or counters.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.cPopupRewardResult;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The daily quests and the weekly track, with the time left until each starts over.</summary>
[Popup("Popup_Mission")]
public sealed partial class cPopupQuest : cPopupBase
{
    const float GoldDropSeconds = 1.5f;

    Label text_dailyRemainTime = null!, text_weeklyRemainTime = null!;
    cUIQuestDailyListController dailyListController = null!;
    cUIQuestWeeklyListController weeklyListController = null!;
    cUICurrencyUIGroup currencyUIGroup = null!;
    Node dropEffect = null!;
    Action? closeCallback;

    /// <summary>When the lists were last loaded.</summary>
    DateTime showTime;

    public void Init(Action? close_callback)
    {
        closeCallback = close_callback;
        Refresh();
        showTime = cTime.Now_DT;
        dropEffect.Active = false;
        currencyUIGroup.Init();
    }

    public void Refresh()
    {
        if (IsClosed) return;
        var quests = Global.questInfo.GetQuestList();
        // Any type other than WEEK_QUEST lands in the daily list, so a new quest type would appear
        // there too.
        dailyListController.Init(quests.FindAll(quest => quest.QuestType != QUEST_TYPE.WEEK_QUEST), OnClick_RecvDaily);
        weeklyListController.Init(quests.FindAll(quest => quest.QuestType == QUEST_TYPE.WEEK_QUEST), OnClick_RecvWeekly);
    }

    public void RefreshTime()
    {
        var now = cTime.Now_DT;
        // Counts to the next midnight: at 22:30 there are 5,400 seconds left.
        text_dailyRemainTime.ShowTime((int)(now.Date.AddDays(1) - now).TotalSeconds);
        text_weeklyRemainTime.ShowTime((int)(cTime.FirstDayeOfWeek(now, DayOfWeek.Sunday).AddDays(7) - now).TotalSeconds);
    }

    /// <summary>What the quest gives at the player's tier, to be shown before it is claimed.</summary>
    public static RewardList GetDummyRewardList(uint quest_ref_no)
    {
        // An unknown quest gives an empty list rather than null, so the preview can still open.
        if (Tables.m_ref_quest.Get(quest_ref_no) is null) return new RewardList();
        uint group = Tables.m_ref_quest_reward.GetRewardRefNo(quest_ref_no, (uint)Player.GetCalcTier);
        return new RewardList
        {
            add_list = Tables.m_ref_reward.GetListByRefNo(group)
                .ConvertAll(line => new AddRewardData { ref_no = line.m_item_ref_no, add = (long)line.m_item_min_cnt }),
        };
    }

    public void ReqReward(uint questRefNo, cPopupRewardResult rewardPopup, bool isADReward, Action? onFinish)
    {
        // The callback handles the server's answer, while the returned flag tells whether a
        // request went out at all; without one, no callback would finish the preview.
        bool isSent = Global.questInfo.ReqGetReward(questRefNo, isADReward, reward =>
        {
            // A failed claim has no reward, on which the popup closes.
            rewardPopup.Init(reward, DIRECTION_TYPE.NONE, CountUp, null, isADReward, 1);
            // The reward popup gets its result even if the quest popup is gone; just the refresh
            // of the lists is skipped.
            if (!IsClosed) onFinish?.Invoke();
        });

        // The preview takes neither a tap nor the back key, so the player could never leave it.
        if (!isSent) rewardPopup.Close();
    }

    /// <summary>
    /// CellData is set here, since the row raises this callback through its own CellData. After an
    /// ad, the daily claim reloads both lists.
    /// </summary>
    public void OnClick_RecvDaily(cUIQuestDailyListItem row) => Claim(row.CellData!.questData.QuestRefNo, afterAd: Refresh);

    /// <summary>
    /// After an ad, the weekly claim just redraws the track and its cells.
    /// </summary>
    public void OnClick_RecvWeekly(cUIQuestWeeklyListItem cell) => Claim(cell.QuestData!.QuestRefNo, weeklyListController.Refresh);

    public void OnClick_Close() => Close();

    public override void OnExit()
    {
        closeCallback?.Invoke();
        Global.newIconInfo.UpdateNewIcon();
    }

    protected override void OnUpdate()
    {
        RefreshTime();
        // Compares calendar days, so the reload comes at the first update after midnight, not 24
        // hours after opening.
        if (showTime.DayOfYear == cTime.Now_DT.DayOfYear) return;
        // Moved forward before the request, or each update until the answer came would send
        // another one.
        showTime = cTime.Now_DT;
        Global.questInfo.ReqQuestList(Refresh);
    }

    void Claim(uint questRefNo, Action afterAd)
    {
        Popups.Show<cPopupRewardResult>().Init(GetDummyRewardList(questRefNo), DIRECTION_TYPE.QUEST, null, OnChosen, false, 1);

        void OnChosen(cPopupRewardResult preview, bool wantsBonus)
        {
            if (wantsBonus)
            {
                // The first callback claims with the ad flag and the second without it, so either
                // outcome still claims the quest.
                cAdManager.Instance.ShowAD(
                    () => ReqReward(questRefNo, preview, isADReward: true, afterAd),
                    () => ReqReward(questRefNo, preview, isADReward: false, afterAd));
                // Keeps the plain claim below from being sent as well.
                return;
            }
            // Without an ad the preview closes as soon as the claim is answered; after an ad it
            // stays open with the reward that ReqReward has put in.
            ReqReward(questRefNo, preview, isADReward: false, () =>
            {
                Refresh();
                preview.Close();
            });
        }
    }

    void CountUp()
    {
        // The reward popup runs this as a callback and can outlive the quest popup, whose counters
        // must then be left alone.
        if (IsClosed) return;
        dropEffect.Active = false;
        currencyUIGroup.SetDropObject(cUICurrencyUIGroup.CURRENCY_TYPE.GOLD, dropEffect, GoldDropSeconds);
        currencyUIGroup.UpdateToRealData();
    }
}
