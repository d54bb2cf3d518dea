using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Asks for a rating in the store, and rewards it once.</summary>
[Popup("Popup_Review")]
public sealed class cPopupReview : cPopupBase
{
    Action? closeCallback;
    bool isRating;

    public void Init(Action? closeCallback)
    {
        this.closeCallback = closeCallback;
        if (Player.review_reward == 1) Close();
    }

    public override void OnExit() => closeCallback?.Invoke();

    void OnClick_RateUs()
    {
        if (isRating) return;
        isRating = true;
        WebLinks.Open(WebLinks.StorePage);
        this.After(0.2f, RequestReward);
    }

    void RequestReward()
    {
        Popups.ShowNetworkLoading(3);
        Protocol.Review_Reward(reply =>
        {
            Close();
            Popups.HideNetworkLoading();
            if (reply.IsSuccess()) ShowReward(reply.data.reward, onClose: () => Player.review_reward = 1);
        });
    }

    [Template("ui", "Popup/Popup_Review")]
    static Node Build() => Kit.Dialog<cPopupReview>("review.title", (720, 520), popup =>
    [
        Kit.Rays(420).At(0, 60),
        .. Enumerable.Range(-2, 5).Select(i => Kit.Group(Kit.Icon("kit/star", 112 - 14 * Math.Abs(i)).PoppingIn(0.1f, delay: 0.4f + i * 0.1f))
            .At(i * 108, 150 - 13 * i * i).Rotated(i * -10)),
        Kit.Icon("item/item_box", 130).At(0, 26).Pulsing(),
        Kit.Sparkles(560, 200).At(0, 90),
        Kit.Body(UI_STRING.POPUP_REVIEW_MESSAGE, 620, 90, 27).At(0, -90),
        Kit.Button(Tone.Go, popup.OnClick_RateUs, "review.rate", "glyph/star").Sized(320, 78).At(0, -190),
    ]);
}
