/*
 * Sends the player to the store page and, a moment later, asks the server for the review reward
 * without learning whether a rating was given. Init closes the popup at once when the reward has
 * already been taken. Otherwise a press leads from OnClick_RateUs through the delay to
 * RequestReward, whose reply closes the popup.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Asks for a rating in the store, and rewards it once.</summary>
[Popup("Popup_Review")]
public sealed class cPopupReview : cPopupBase
{
    /// <summary>The first level at which a player is asked.</summary>
    public const int REVIEW_LEVEL = 5;

    const float RewardDelay = 0.2f;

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
        // isRating is not reset, so a second press cannot ask for the reward again.
        if (isRating) return;
        isRating = true;
        WebLinks.Open(WebLinks.StorePage);
        this.After(RewardDelay, RequestReward);
    }

    void RequestReward()
    {
        Popups.ShowNetworkLoading();
        Protocol.Review_Reward(reply =>
        {
            Close();
            Popups.HideNetworkLoading();
            // The flag that Init checks is set when the reward popup closes; a failed reply leaves
            // it as it was.
            if (reply.IsSuccess()) ShowReward(reply.data.reward, onClose: () => Player.review_reward = 1);
        });
    }

    /// <summary>
    /// The star places run from -2 to 2: the middle one is 112 in size at height 150, the outer
    /// ones 84 at height 98.
    /// </summary>
    [Template("ui", "Popup/Popup_Review")]
    static Node Build() => Kit.Dialog<cPopupReview>("review.title", (720, 520), popup =>
    [
        Kit.Rays(420).At(0, 60),
        .. Enumerable.Range(-2, 5).Select(Star),
        Kit.Icon("item/item_box", 130).At(0, 26).Pulsing(),
        Kit.Sparkles(560, 200).At(0, 90),
        Kit.Body(UI_STRING.POPUP_REVIEW_MESSAGE, 620, 90, 27).At(0, -90),
        Kit.Button(Tone.Go, popup.OnClick_RateUs, "review.rate", "glyph/star").Sized(320, 78).At(0, -190),
    ]);

    /// <param name="place">Along the arc, from its middle.</param>
    static Node Star(int place) =>
        Kit.Group(Kit.Icon("kit/star", 112 - 14 * Math.Abs(place)).PoppingIn(0.1f, delay: 0.4f + place * 0.1f))
            .At(place * 108, 150 - 13 * place * place).Rotated(place * -10);
}
