using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public static partial class GlobalUtil
{
    /// <summary>Celebrates a win, then perhaps asks for a review.</summary>
    public static void ShowSlotWinPopup(long bet_gold, long win_gold, Action? on_close)
    {
        if (win_gold > 0) Popups.Show<cPopupSlotWin>().Init(bet_gold, win_gold, () => ShowReviewPopup(bet_gold, win_gold, on_close));
        else on_close?.Invoke();
    }

    /// <summary>Asks for a review once, after a super win of a player who has stayed a while.</summary>
    public static void ShowReviewPopup(long bet_gold, long win_gold, Action? on_close)
    {
        if (!IsReviewDue(bet_gold, win_gold))
        {
            on_close?.Invoke();
            return;
        }
        Popups.Show<cPopupReview>().Init(() =>
        {
            cCustomPrefs.SetInt(cCustomPrefsString.SHOWN_REVIEW_POPUP, 1);
            on_close?.Invoke();
        });
    }

    public static cPopupJackpot ShowJackpotPopup(
        JACKPOT_TYPE jackpot_type, JACKPOT_WIN_TYPE jackpot_win_type, long win_gold, Action? on_close) =>
        Popups.Show<cPopupJackpot>().Set(popup => popup.Init(jackpot_type, jackpot_win_type, win_gold, on_close));

    /// <summary>Shows the update prompt, which comes back each time it is confirmed.</summary>
    public static void ShowApplicationUpdate() => Popups.ShowSystem<cPopupOneButton>().Showing("poster/maintenance").Init(
        cLanguageManager.Get(UI_STRING.APPLICATION_UPDATE_TITLE),
        cLanguageManager.Get(UI_STRING.APPLICATION_UPDATE_MESSAGE),
        () =>
        {
            WebLinks.Open(cDefine.MARKET_URL);
            ShowApplicationUpdate();
        });

    /// <summary>Offers a win for sharing. Without a feed row nothing happens, and the callback is not called.</summary>
    public static void FeedShareFacebook(FACEBOOK_FEED_TYPE type, long winGold, Action<SocialResult>? callback)
    {
        if (Tables.m_ref_facebook_feed.Get((uint)type) is not { } feed) return;
        var message = feed.m_message.Replace("<USER_NAME>", Player.name).Replace("<ADD_GOLD>", getValueWithCommaToString(winGold));
        cNative.FBShareLink(feed.m_title, message, feed.m_icon, callback);
    }

    static bool IsReviewDue(long bet_gold, long win_gold) =>
        Player.review_reward != 1
        && cUIStateManager.Instance.CurrentState?.ID == STATE_ID.GAME
        && cCustomPrefs.GetInt(cCustomPrefsString.SHOWN_REVIEW_POPUP) != 1
        && win_gold >= (long)(GetRate((ulong)Constant("SUPER_WIN_RATE")) * bet_gold)
        && Player.level >= cPopupReview.REVIEW_LEVEL;
}
