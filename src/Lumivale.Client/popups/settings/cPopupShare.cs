/*
 * Writes the amount of the sharing reward into a label that Build has stored beforehand. OnEnter
 * calls Init to look the reward up, and OnExit runs the callback given to SetCloseCallback.
 */
using static Lumivale.Client.ModelAccess;
using static Lumivale.Client.PosterDialog;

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

    /// <summary>
    /// Both a missing entry and an entry without a Form fail the pattern, and the popup then closes
    /// itself rather than show an empty amount. The label must exist by now, since it is written
    /// without a null check.
    /// </summary>
    public void Init()
    {
        if (Global.timeRewardListInfo.GetTimeRewardInfo(TIME_REWARD_TYPE.SHARING)?.Form is { } reward)
            text_RewardCnt.Text = GlobalUtil.getValueWithCommaToString(reward.m_item_cnt);
        else Close();
    }

    [Template("ui", "Popup/Popup_Share")]
    static Node Build() => Kit.Dialog<cPopupShare>("share.title", Size, popup =>
    [
        Spread(Kit.Picture("poster/together"),
            Notice(
                Kit.Body(UI_STRING.POPUP_SHARE_INFO_MESSAGE, 490, 84, 27).At(0, 56),
                Kit.Icon("item/shop_gold_3", 130).At(-150, -46).Pulsing(),
                Kit.Well(280, 72, popup.text_RewardCnt = Kit.Amount(44)).At(70, -48)),
            Buttons(Kit.Button(Tone.Blue, null, "share.title", "glyph/share").Named("Share"))),
    ]);
}
