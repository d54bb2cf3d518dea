using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Celebrates new levels and claims their rewards, doubled after an ad.</summary>
[Popup("Popup_RewardLevelUp")]
public sealed partial class cPopupRewardLevelup : cPopupBase
{
    const float WAIT_CLOSE_TIME = 7;
    const string LevelUpSound = "general_UI_levelup";

    RewardRows rows = null!;
    Node anchorRewardButton = null!, objNextLevelArrow = null!, anchorNextLevel = null!;
    Label text_level = null!, text_nextLevel = null!, text_countDown = null!;

    List<RewardResultCellData> rewards = [];
    AudioClip? sound;
    Action<bool>? closeCallback;
    IEnumerator<Wait>? waitClose;

    // Answered, whatever the answer: a refused claim has been reported, and the close button then only closes.
    bool isRewarded;
    bool isGranted;

    /// <param name="closeCallback">Gets false when there was nothing to show; is not run once the game screen has been left.</param>
    public void Init(int prevLevel, int newLevel, Action<bool>? closeCallback)
    {
        if (newLevel <= prevLevel)
        {
            Close();
            closeCallback?.Invoke(false);
            return;
        }

        this.closeCallback = closeCallback;
        bool isSeveral = newLevel - prevLevel > 1;
        objNextLevelArrow.Active = anchorNextLevel.Active = isSeveral;
        text_level.Text = (isSeveral ? prevLevel : newLevel).ToString();
        text_nextLevel.Text = newLevel.ToString();

        rows.Show(rewards = LevelRewards.GetLevelupTotalRewardList(prevLevel, newLevel));
        if (Session.HasAutoSpinCnt) waitClose = Run(CountDown());
        Sfx.Play(LevelUpSound);
    }

    /// <summary>Holds its sound. The level and the rewards are written only at the opening, when all the levels reached are known.</summary>
    public override void OnPrepared() => sound = cSoundManager.Instance.GetAudioClip(LevelUpSound, "wav");

    public void OnClick_Close()
    {
        EndChoice();
        if (isRewarded) Close();
        else ReqLevelupReward(isViewedAd: false, Close);
    }

    public void OnClick_ReqRewardButton()
    {
        EndChoice();
        cAdManager.Instance.ShowAD(() => ReqLevelupReward(isViewedAd: true, ShowDoubled), null);
    }

    /// <summary>Does nothing while another request holds the screen.</summary>
    public void ReqLevelupReward(bool isViewedAd, Action? onFinish)
    {
        if (!Popups.ShowNetworkLoading(3)) return;
        Protocol.Levelup_Reward(isViewedAd, reply =>
        {
            Popups.HideNetworkLoading();
            isRewarded = true;
            isGranted = reply.IsSuccess();
            onFinish?.Invoke();
        });
    }

    public override void OnExit()
    {
        if (cUIStateManager.Instance.CurrentState?.ID == STATE_ID.GAME) closeCallback?.Invoke(true);
    }

    void EndChoice()
    {
        Stop(waitClose);
        text_countDown.Node.Active = false;
        anchorRewardButton.Active = false;
    }

    void ShowDoubled()
    {
        if (!isGranted || IsClosed) return;
        foreach (var reward in rewards.Where(row => row.rewardType == RewardResultCellData.REWARD_TYPE.REWARD))
        {
            reward.item_cnt *= 2;
            reward.isBonus = true;
        }
        rows.Show(rewards);
    }

    IEnumerator<Wait> CountDown()
    {
        text_countDown.Node.Active = true;
        int shown = -1;
        for (float left = WAIT_CLOSE_TIME; left > 0;)
        {
            left -= Time.Delta;
            if ((int)left != shown) text_countDown.Text = (shown = (int)left).ToString();
            yield return Wait.Frame;
        }
        anchorRewardButton.Active = false;
        ReqLevelupReward(isViewedAd: false, Close);
    }
}
