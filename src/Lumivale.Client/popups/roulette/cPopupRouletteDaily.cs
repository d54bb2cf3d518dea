/*
 * Takes the daily spin from the click to the counted prize. Init closes the popup if no spin is
 * left, and otherwise fills both boards and readies the wheel. OnClick_Spin starts the wheel and
 * sends the request; the answer fills the result panel and picks the segment, and SpinAfterAction
 * opens the panel once the wheel rests. OnClick_Close, which the panel's collect button also
 * calls, sends the prize to the counters and closes after they have finished. The flag isBlocked
 * admits one spin per Init, and isLeaving admits one close.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The roulette that greets the player once a day. Its prize grows with the tier and with the days in a row.</summary>
[Popup("Popup_Roulette_Daily")]
public sealed partial class cPopupRouletteDaily : cPopupRouletteBase
{
    const int LastBonusDay = 6;
    /// <summary>
    /// Limits, in seconds, the wait in CloseAfterCounting, so that counters that stay busy cannot
    /// hold the popup open.
    /// </summary>
    const float CountersTimeOut = 10;

    public readonly RewardUI rewardUI = new();
    public readonly List<cUIRouletteTierListItem> tierItemList = [];
    public readonly List<cUIRouletteAttendListItem> attendItemList = [];

    bool isBlocked;
    bool isLeaving;
    Action? closeCallback;

    protected override uint rouletteRefNO => 190000001;
    protected override string goldCheckConstantString => "DAILY_ROULETTE_GOLD_GET_";

    public void Init(Action? on_close)
    {
        // The callback is stored before the check below, so it is already set if the popup closes
        // at once.
        closeCallback = on_close;
        var daily = Global.rouletteInfo.dailyRouletteInfo;
        if (!daily.CanSpinDr)
        {
            Close();
            return;
        }

        isBlocked = false;
        // While spin_day is at most 1, the lit day is continue_days + 2 and stops at 6: 2 days
        // give 3 here and light day 4, and 7 days give 5 and light day 6. A higher spin_day lights
        // day 1.
        int attendDate = Math.Min(daily.continue_days + 1, LastBonusDay - 1);
        int today = daily.spin_day <= 1 ? attendDate + 1 : 1;
        for (int tier = 1; tier <= tierItemList.Count; tier++)
            tierItemList[tier - 1].Init(tier == Player.GetCalcTier, Percent($"DAILY_ROULETTE_TIER_BONUS_RATE_{tier}"));
        for (int day = 1; day <= attendItemList.Count; day++)
            attendItemList[day - 1].Init(day == today, Percent($"DAILY_ROULETTE_ATTEND_BONUS_RATE_DAY{day}"), day);
        rewardUI.Init();
        // The int argument selects the base class's Init, which sets the segment count; without
        // that count StartSpin does nothing.
        Init(ROULETTE_ITEM_COUNT);
    }

    public void OnClick_Spin()
    {
        // The indicator is asked for last, so a click that the flags refuse does not raise it.
        if (isBlocked || isLeaving || !Popups.ShowNetworkLoading()) return;
        isBlocked = true;
        SetActiveSpinit(false);
        StartSpin();
        Protocol.Roulette_Spin_Daily(reply =>
        {
            Popups.HideNetworkLoading();
            Global.rouletteInfo.dailyRouletteInfo.SpunDailySpin();
            if (TakePrize(reply.IsSuccess() ? reply.data.reward : null) is not { } prize) return;
            // The sum in prize.add includes the bonuses: a base of 1,000 and a sum of 1,500 show a
            // bonus of 500.
            rewardUI.SetData(reply.data.base_item_cnt, prize.add);
            // The segment is looked up with the base count, because the sum with its bonuses is
            // not an amount from the wheel's reward rows.
            SetRoulletWinTarget(prize.ref_no, reply.data.base_item_cnt);
        });
    }

    public void OnClick_Close()
    {
        if (isLeaving) return;
        isLeaving = true;
        rewardUI.SetActive(false);
        // If no prize is kept, nothing drops, so this also serves a close before the spin.
        CollectPrize();
        Run(CloseAfterCounting());
    }

    public override void OnExit() => closeCallback?.Invoke();

    protected override void SpinAfterAction()
    {
        base.SpinAfterAction();
        // A player who is already leaving does not get the panel opened again by the wheel coming
        // to rest.
        if (!isLeaving) Run(ShowResult());
    }

    static double Percent(string constant) => GlobalUtil.GetRate((ulong)Constant(constant));

    IEnumerator<Wait> ShowResult()
    {
        // SetData has hidden the three amounts, so the panel opens without them; they follow after
        // 1.5, 1.7 and 1.9 seconds.
        rewardUI.SetActive(true);
        yield return Wait.Seconds(1.5f);
        rewardUI.ShowBaseReward();
        Sfx.Play("general_UI_present_gauge");
        yield return Wait.Seconds(0.2f);
        rewardUI.ShowBonusReward();
        Sfx.Play("general_UI_present_gauge");
        yield return Wait.Seconds(0.2f);
        rewardUI.ShowTotalReward();
        Sfx.Play("general_UI_reward");
    }

    IEnumerator<Wait> CloseAfterCounting()
    {
        yield return Wait.Frame;
        for (float waited = 0; currencyUIGroup.IsOnDirecting && waited < CountersTimeOut; waited += Time.Delta) yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        Close();
    }

    /// <summary>The panel that adds the bonuses to the wheel's prize, line by line.</summary>
    public sealed class RewardUI
    {
        public Node anchor = null!;
        public Node anchorBaseReward = null!, anchorBonusReward = null!, anchorTotalReward = null!;
        public Label text_baseReward = null!, text_bonusReward = null!, text_totalReward = null!;

        public void Init() => SetActive(false);

        public void SetActive(bool active) => anchor.Active = active;

        public void SetData(long baseReward, long totalReward)
        {
            text_baseReward.Text = GlobalUtil.getValueWithCommaToString(baseReward);
            text_bonusReward.Text = GlobalUtil.getValueWithCommaToString(totalReward - baseReward);
            text_totalReward.Text = GlobalUtil.getValueWithCommaToString(totalReward);
            anchorBaseReward.Active = anchorBonusReward.Active = anchorTotalReward.Active = false;
        }

        public void ShowBaseReward() => anchorBaseReward.Active = true;

        public void ShowBonusReward() => anchorBonusReward.Active = true;

        public void ShowTotalReward() => anchorTotalReward.Active = true;
    }
}
