namespace Lumivale.Client;

public abstract partial class cGameModeBase<T>
{
    const int RefillTutorialMarker = 70101;

    /// <summary>When the gold does not cover the bet, ends auto spin and offers the shop, and to the nearly broke a refill.</summary>
    protected bool IsLackToPlay()
    {
        if (playerInfo.gold >= gameInfo.SelectedBetGold) return false;
        gameInfo.AutoSpin = 0;
        if (playerInfo.gold >= (long)cExcelData.Instance.m_ref_constant.GetValue("REFILL_COIN_CONDITION")) OfferShop();
        else OfferRefill();
        return true;
    }

    void OfferShop() => cPopupManager.Instance.Show<cPopupTwoButton>()?.Init(
        cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_TITLE), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_INFO_MESSAGE),
        "", cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_SHOP), OpenGoldShop, FallBackToPlayableBet);

    void OfferRefill()
    {
        if (cPopupManager.Instance.Show<cPopupThreeButton>() is not { } offer) return;
        offer.Init(
            cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_TITLE), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_INFO_MESSAGE_2),
            cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_REFILL), cLanguageManager.Get(UI_STRING.POPUP_LACK_GOLD_BUTTON_SHOP),
            OpenGoldShop, OpenRefill, FallBackToPlayableBet);

        if (!cGlobalInfo.tutorialInfo.SetTutorial(TUTORIAL_TYPE.GOLD_REFILL_ASK_POPUP)) return;
        var refill = offer.text_Left.Node.GetInParents<Button>()!;
        refill.Node.Add(new cUITutorialObject
        {
            idx = RefillTutorialMarker,
            focusSize = refill.Node.Size,
            handPosition = new(13, 0),
            targetButton = refill,
        });
        cGlobalInfo.tutorialInfo.TryTutorialNext();
    }

    void OpenGoldShop()
    {
        if (!IsOnScreen || cPopupManager.Instance.Show<cPopupShop>() is not { } shop) return;
        shop.SetCloseCallback(FallBackToPlayableBet);
        shop.ChangeTap(cPopupShop.TapType.Tap_Gold);
    }

    void OpenRefill()
    {
        if (IsOnScreen) cPopupManager.Instance.Show<cPopupGoldRefill>()?.Init(FallBackToPlayableBet);
    }

    void FallBackToPlayableBet()
    {
        if (!IsOnScreen) return;
        gameInfo.RecommandPlayableBet();
        UIGame.RefreshBet();
        UIGame.topMenu.Init();
    }
}
