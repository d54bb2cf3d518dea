using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Shows the reward for sharing. Nothing opens it at present: wins are shared from their own popups.</summary>
[Popup("Popup_Share")]
public sealed class cPopupShare : cPopupBase
{
    Label text_RewardCnt = null!;
    Action? closeCallback;

    public void SetCloseCallback(Action? on_close) => closeCallback = KeepUntilClose(on_close);

    public override void OnEnter(int param) => Init();

    public override void OnExit() => closeCallback?.Invoke();

    public void Init()
    {
        if (Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.SHARING)?.Form is { } reward)
            text_RewardCnt.Text = GlobalUtil.getValueWithCommaToString(reward.m_item_cnt);
        else Close();
    }

    [Template("ui", "Popup/Popup_Share")]
    static Node Build() => Kit.Dialog<cPopupShare>("share.title", (680, 500), popup =>
    [
        Kit.Rays(380).At(0, 90),
        Kit.Icon("icon/friends", 170).At(0, 100).Bobbing(),
        Kit.Body(UI_STRING.POPUP_SHARE_INFO_MESSAGE, 580, 76).At(0, -26),
        Kit.GoldCounter(popup.text_RewardCnt = Kit.Amount(30)).At(0, -100),
        Kit.Button(Tone.Blue, null, "share.title", "glyph/share").Named("Share").At(0, -184),
    ]);
}
