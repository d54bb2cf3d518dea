using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>What the slot-win and jackpot popups have in common: a counted amount, an OK button and sharing for a reward.</summary>
public abstract partial class cPopupCelebration : cPopupBase
{
    protected const string CountingSound = "general_Win_gold";

    const uint SharingRewardRow = 101;

    public Node anchorOk = null!;
    public Node anchorShare = null!;
    public Label text_gold = null!;
    public Label text_reward = null!;

    /// <summary>The seconds left of the count; negative while nothing is counted.</summary>
    protected float goldAnimTime = -1;
    protected long targetGold;
    protected Action? onCloseCallback;

    bool hasShared;
    long? shownGold;

    protected static bool IsInGame => cUIStateManager.Instance.CurrentState?.ID == STATE_ID.GAME;

    protected void Begin(long winGold, Action? onClose)
    {
        (targetGold, onCloseCallback) = (winGold, onClose);
        anchorOk.Active = anchorShare.Active = false;
        if (Tables.m_ref_time_reward.Get(SharingRewardRow) is { } row)
            text_reward.Text = $"+{GlobalUtil.getValueWithCommaToString((long)row.m_item_cnt)}";
        ShowGold(0);
        Sfx.Loop(CountingSound);
    }

    /// <summary>Writes the amount only when it differs from the one shown, since a new text is a new string laid out anew.</summary>
    protected void ShowGold(long gold)
    {
        if (gold == shownGold) return;
        shownGold = gold;
        text_gold.Text = GlobalUtil.getValueWithCommaToString(gold);
    }

    protected void ShowButtons(bool isShareable)
    {
        anchorOk.Active = true;
        anchorShare.Active = isShareable && !hasShared
            && Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.SHARING)?.RemainCnt > 0;
    }

    protected void Share(FACEBOOK_FEED_TYPE feed, Action? onRewardClosed) => SocialLink.Ensure(() =>
        GlobalUtil.FeedShareFacebook(feed, targetGold, result =>
        {
            if (result.Failed || string.IsNullOrEmpty(result.RawResult)) return;
            Global.timeRewardListInfo.ReqSharingReward(onRewardClosed);
            hasShared = true;
            if (!IsDestroyed) anchorShare.Active = false;
        }));
}
