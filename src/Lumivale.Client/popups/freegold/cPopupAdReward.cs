/*
 * Runs the daily ladder of ad rewards: which step is next, when an ad may be asked for, and the
 * show after one pays. OnEnter calls Init, which loads the reward state and the table rows of the
 * player's tier before anything is drawn from them. OnUpdate then keeps the button and the
 * countdowns current, and a click sends a request whose successful reply plays Directing. The
 * button text, the ladder and the finished panels all follow RewardCount and isOpen.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The daily ladder of rewards, one step for each ad. Its last two steps are for the higher tiers.</summary>
[Popup("Popup_Ad_Reward")]
public sealed partial class cPopupAdReward : cPopupBase
{
    const TIME_REWARD_TYPE Ads = TIME_REWARD_TYPE.AD_REWARD;
    const int Steps = 8, StepsForEveryone = 6;
    const float GoldDropSeconds = 2;

    readonly BonusUIGroup bonusUIGroup = new();
    readonly List<cUIAdRewardListItem> rewardListItem = [];
    Node anchorStep = null!, anchorStepOver = null!, anchorStepOverGoldTier = null!;
    Node dropEffect = null!, objReelEffect = null!, objFlare = null!;
    cUICurrencyUIGroup currencyUIGroup = null!;
    cUISwitch btn_Reward = null!;
    Label text_RemainResetTime = null!, text_RewardDilayTime = null!, text_ButtonState = null!;
    List<cDataForm_REF_TIME_REWARD> formList = [];
    cTimeRewardInfo? adRewardInfo;
    /// <summary>
    /// The count the button text was last written for. Null makes the first ready update write it,
    /// whatever the count is.
    /// </summary>
    int? labelledCount;

    static cTimeRewardListInfo timeRewardInfo => Global.timeRewardListInfo;

    static bool isOpen => Tables.m_ref_tier.HasAdOpen((uint)Player.GetCalcTier);

    int RewardCount => adRewardInfo?.reward_cnt ?? 0;

    bool IsStepOverOpenTier => isOpen && RewardCount >= Steps;

    /// <summary>
    /// Six rewards finish the ladder for a tier without the last steps, while an open tier goes on
    /// to eight. So a count of 6 is the end when isOpen is false, and leads to step 7 when it is
    /// true.
    /// </summary>
    bool IsStepOverUnderTier => !isOpen && RewardCount >= StepsForEveryone;

    bool IsStepOver => IsStepOverOpenTier || IsStepOverUnderTier;

    public override void OnEnter(int param) => Init();

    public override void OnExit() => Global.newIconInfo.UpdateNewIcon();

    public void OnClick_Rewrad()
    {
        if (!timeRewardInfo.CanReqReward(Ads)) return;
        timeRewardInfo.ReqADReward(reply =>
        {
            // The reply comes later, and the popup may have been closed by then.
            if (reply.IsSuccess() && !IsClosed) Run(Directing(reply.data));
        });
    }

    public void OnClick_Close() => Close();

    protected override void OnUpdate()
    {
        UpdateButton();
        text_RemainResetTime.ShowTime(cTime.RemainTimeToMidnight());
    }

    void Init()
    {
        adRewardInfo = timeRewardInfo.GetTimeRewardInfo(Ads);
        // Row i pays step i, so the order of the rows is the order of the ladder.
        formList = Tables.m_ref_time_reward.GetList(Ads).FindAll(row => row.m_tier == Player.GetCalcTier);
        UpdateButton();
        UpdateUI();
        currencyUIGroup.Init();
        dropEffect.Active = false;
        SpinReel();
    }

    void UpdateButton()
    {
        bool isReady = timeRewardInfo.CanReqReward(Ads);
        btn_Reward.SetActive(isReady);
        if (!isReady)
        {
            text_RewardDilayTime.ShowTime(timeRewardInfo.GetADReqRemainTime());
            return;
        }

        // OnUpdate comes through here again and again, so the text and the ladder are redrawn only
        // when the count has changed.
        if (labelledCount == RewardCount) return;
        labelledCount = RewardCount;
        text_ButtonState.Text = IsStepOver
            ? cLanguageManager.Get(UI_STRING.AD_BUTTON)
            : cLanguageManager.Format(UI_STRING.AD_STEP_BUTTON, RewardCount + 1);

        // Midnight resets the count while the popup is open, and the ladder has to follow the button.
        UpdateUI();
    }

    void UpdateUI()
    {
        anchorStepOverGoldTier.Active = IsStepOverOpenTier;
        anchorStepOver.Active = IsStepOverUnderTier;
        anchorStep.Active = !IsStepOver;
        if (IsStepOver) return;

        // With a count of 3, indexes 0 to 2 are ticked, 3 is marked as next and the rest are still
        // to come; 6 and 7 are locked as well unless isOpen. A step without a table row gets an
        // amount of 0 and no icon.
        for (int i = 0; i < rewardListItem.Count; i++)
        {
            var step = formList.ElementAtOrDefault(i);
            rewardListItem[i].Init(
                isLock: i >= StepsForEveryone && !isOpen,
                isCheck: i < RewardCount,
                isNow: i == RewardCount,
                rewardCnt: step?.m_item_cnt ?? 0,
                iconName: step is null ? "" : Tables.m_ref_item.Get(step.m_item_ref_no)?.m_icon_name ?? "");
        }
    }

    void SpinReel()
    {
        bonusUIGroup.SetActive(0);
        objReelEffect.Active = true;
        objFlare.Active = false;
    }

    IEnumerator<Wait> Directing(Get_Time_Reward.AnsData answer)
    {
        objReelEffect.Active = false;
        objFlare.Active = true;
        bonusUIGroup.SetActive(answer.reward_bonus);
        Sfx.Play("general_UI_ad_bonus");
        yield return Wait.Seconds(0.9f);

        // Turns true when the player closes the reward window, and the coins wait for that.
        bool isSeen = false;
        ShowReward(answer.reward, onClose: () => isSeen = true);
        yield return Wait.Until(() => isSeen);

        dropEffect.Active = false;
        currencyUIGroup.SetDropObject(cUICurrencyUIGroup.CURRENCY_TYPE.GOLD, dropEffect, GoldDropSeconds);
        currencyUIGroup.UpdateToRealData();
        // This wait and the half second below add up to GoldDropSeconds, so the ladder is redrawn
        // as the coin drop runs out.
        yield return Wait.Seconds(1.5f);
        if (!IsStepOver) rewardListItem.ElementAtOrDefault(RewardCount)?.ShowEffect();
        yield return Wait.Seconds(0.5f);
        UpdateUI();
        yield return Wait.Seconds(0.5f);
        SpinReel();
    }

    sealed class BonusUIGroup
    {
        public Node bonus1 = null!, bonus2 = null!, bonus3 = null!;

        /// <summary>
        /// A number outside 1 to 3 hides all three pictures; SpinReel passes 0 for that.
        /// </summary>
        public void SetActive(int bonusNum) =>
            (bonus1.Active, bonus2.Active, bonus3.Active) = (bonusNum == 1, bonusNum == 2, bonusNum == 3);
    }
}
