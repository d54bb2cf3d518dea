/*
 * Offers gold for an ad while the player's gold is below a limit and refills remain. Init has to
 * be called on opening, since it brings the limit, the refill state and the close callback. From
 * then on OnUpdate calls UpdateState to choose the button face and the countdown, and a click goes
 * through ReqGoldRefillReward to OnRefilled.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Gives a player who is nearly out of gold some more for an ad, a few times a day.</summary>
[Popup("Popup_GoldRefill")]
public sealed class cPopupGoldRefill : cPopupBase
{
    cUISwitch switch_Reward = null!;
    Label text_RemainTime = null!, text_Desc = null!;
    /// <summary>
    /// Null until Init has run, and afterwards too if there is no refill entry; UpdateState then
    /// leaves the controls alone.
    /// </summary>
    cTimeRewardInfo? timeData;
    Action? closeCallback;
    long GOLD_REFILL_LIMITE;

    /// <summary>
    /// Holding exactly the limit isn't low: with a limit of 1,000, a player with 999 passes and one
    /// with 1,000 doesn't.
    /// </summary>
    bool IsGoldLow => Player.gold < GOLD_REFILL_LIMITE;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        GOLD_REFILL_LIMITE = Constant("REFILL_COIN_CONDITION");
        timeData = Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.GOLD_REFILL);
        text_Desc.Text = cLanguageManager.Format(
            UI_STRING.POPUP_REFILL_DESC_MESSAGE, GOLD_REFILL_LIMITE.ToString("N0"), timeData?.Form?.m_item_cnt.ToString("N0") ?? "");
        UpdateState();
    }

    public override void OnExit()
    {
        Global.newIconInfo.UpdateNewIcon();
        // Tied to leaving and not to the reward, so it runs also when nothing was claimed.
        closeCallback?.Invoke();
    }

    public void OnClick_GetReward()
    {
        if (IsGoldLow) Global.timeRewardListInfo.ReqGoldRefillReward(OnRefilled);
        else Tell(UI_STRING.POPUP_GOLD_REFILL_IMPOSSIBLE_MESSAGE);
    }

    public void OnClick_Close() => Close();

    protected override void OnUpdate() => UpdateState();

    void UpdateState()
    {
        if (timeData is null) return;
        bool hasRefills = timeData.RemainCnt > 0;
        switch_Reward.SetActive(hasRefills && IsGoldLow);
        if (hasRefills) text_RemainTime.Text = "";
        else text_RemainTime.ShowTime(timeData.RemainTime);
    }

    /// <summary>
    /// A failed reply leaves the popup open. After a success the popup stays behind the reward
    /// window and closes together with it.
    /// </summary>
    void OnRefilled(Get_Time_Reward reply)
    {
        if (!reply.IsSuccess()) return;
        ShowReward(reply.data.reward, onClose: Close);
        Global.tutorialInfo.Offer(TUTORIAL_TYPE.GOLD_REFILL_COMPLETE);
    }

    /// <summary>
    /// Both faces call OnClick_GetReward, so a player with enough gold who presses the grey one is
    /// told why nothing comes.
    /// </summary>
    [Template("ui", "Popup/Popup_GoldRefill")]
    static Node Build() => Kit.Dialog<cPopupGoldRefill>(UI_STRING.POPUP_TIER_BENEFITS_ON_12, (900, 470), refill =>
    [
        Kit.Rays(460).At(-225, -10),
        Kit.Picture("freegold/fountain").At(-225, -14),
        Kit.Sparkles(300, 300).At(-225, 0),
        Kit.Heading("refill.heading", 36).Wide(420).At(190, 128),
        Kit.Panel(440, 130).At(190, 12),
        refill.text_Desc = Kit.Body(420, 110, 24).At(190, 12),
        Kit.TwoFaces(
                Kit.Button(Tone.Go, refill.OnClick_GetReward, UI_STRING.AD_BUTTON, "glyph/video").Sized(320, 80),
                Kit.Button(Tone.Disabled, refill.OnClick_GetReward, UI_STRING.AD_BUTTON, "glyph/video"))
            .At(190, -128).Set(faces => refill.switch_Reward = faces.Switch),
        refill.text_RemainTime = Kit.Label(size: 24).Tinted(Palette.Gold).At(190, -192),
    ], close: refill => refill.OnClick_Close());
}
