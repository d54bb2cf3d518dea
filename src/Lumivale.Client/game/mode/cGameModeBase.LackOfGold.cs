/*
 * Checks the player's gold before a paid spin: PlaySpin asks IsLackToPlay and leaves the reels
 * alone when it returns true. By then a popup has been requested, with two buttons or three
 * depending on the gold left. Its callbacks lead to the shop, the refill popup or straight to
 * FallBackToPlayableBet, which both of those popups also receive as their callback.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public abstract partial class cGameModeBase<T>
{
    const int RefillTutorialMarker = 70101;

    /// <summary>When the gold does not cover the bet, ends auto spin and offers the shop, and to the nearly broke a refill.</summary>
    protected bool IsLackToPlay()
    {
        // Gold equal to the bet is enough: 500 covers a bet of 500.
        if (Player.gold >= Session.SelectedBetGold) return false;
        // Clears a remaining count and endless auto spin, which is held as a negative number,
        // alike.
        Session.AutoSpin = 0;
        if (Player.gold >= Constant("REFILL_COIN_CONDITION")) OfferShop();
        else OfferRefill();
        return true;
    }

    void OfferShop() => Popups.Show<cPopupTwoButton>().Showing("poster/no_gold").Init(
        cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_TITLE), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_INFO_MESSAGE),
        "", cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_SHOP), OpenGoldShop, FallBackToPlayableBet);

    void OfferRefill()
    {
        var offer = Popups.Show<cPopupThreeButton>().Showing("poster/no_gold");
        offer.Init(
            cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_TITLE), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_INFO_MESSAGE_2),
            cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_REFILL), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_SHOP),
            OpenGoldShop, OpenRefill, FallBackToPlayableBet);

        // The popup is already set up here, so a refusal leaves out only the tutorial marker.
        if (!Global.tutorialInfo.SetTutorial(TUTORIAL_TYPE.GOLD_REFILL_ASK_POPUP)) return;
        var refill = offer.labelLeft.Node.GetInParents<Button>()!;
        refill.Node.Add(new cUITutorialObject
        {
            idx = RefillTutorialMarker,
            focusSize = refill.Node.Size,
            handPosition = new(13, 0),
            targetButton = refill,
        });
        Global.tutorialInfo.TryTutorialNext();
    }

    void OpenGoldShop()
    {
        // This callback is handed over without WhileOnScreen, so it checks for itself that the
        // game screen was not left.
        if (!IsOnScreen) return;
        var shop = Popups.Show<cPopupShop>();
        shop.SetCloseCallback(FallBackToPlayableBet);
        shop.ChangeTap(cPopupShop.TapType.Tap_Gold);
    }

    void OpenRefill()
    {
        if (IsOnScreen) Popups.Show<cPopupGoldRefill>().Init(FallBackToPlayableBet);
    }

    void FallBackToPlayableBet()
    {
        if (!IsOnScreen) return;
        // The session's bet changes first, so that the refreshes after it run with the new one.
        Session.RecommandPlayableBet();
        UIGame.RefreshBet();
        UIGame.topMenu.Init();
    }
}
