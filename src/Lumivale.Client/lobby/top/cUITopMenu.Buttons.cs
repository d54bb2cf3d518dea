/*
 * Answers taps on the top bar, its offers and its drop-down menu. The static handlers open popups
 * or change the game's state; the others need the menu's own switch or tooltip anchors. Entries of
 * the drop-down go through OpenFromSubMenu, which folds the menu before the popup appears.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUITopMenu
{
    static void OnClick_Home() => cUIStateManager.Instance.GotoState(STATE_ID.LOBBY);

    static void OnClick_Mail() => Global.mailManager.ShowMailBoxPopup(Global.newIconInfo.UpdateNewIcon);

    static void OnClick_AD() => Popups.Show<cPopupAdReward>();

    static void OnClick_DealShop() => Popups.Show<cPopupDealShop>();

    static void OnClick_PiggyBank() => Popups.Show<cPopupPiggyBank>();

    static void OnClick_GoldRefill() => Popups.Show<cPopupGoldRefill>().Init(null);

    static void OnClick_Shop() => Popups.Show<cPopupShop>();

    static void OnClick_Booster() => Popups.Show<cPopupBooster>();

    static void OnClick_RoyalJackpot() => Popups.Show<cPopupRoyalJackpotOpen>().Init(() => Popups.Show<cPopupJackpotTime>().Init(null));

    static void OnClick_LevelupInfo()
    {
        // At the highest level there is no next one to tell of, so the tap does nothing.
        if (Player.level < Tables.m_ref_level.GetMaxLevel()) Popups.Show<cPopupLevelupInfo>();
    }

    static void OnClick_Profile()
    {
        Popups.ShowNetworkLoading(3);
        Global.rankingListInfo.ReqRankPlayerInfo(_ =>
        {
            // The profile opens only once the ranking data has come, whose content is not used
            // here.
            Popups.HideNetworkLoading();
            Popups.Show<cPopupProfile>();
        });
    }

    void OnClick_RoyalJackpotTooltip() => ShowTooltip(anchorRoyalJackpotTooltip, UI_STRING.JACKPOT_TIME_TOOLTIP_MESSAGE);

    void OnClick_GoldTooltip() => ShowTooltip(anchorGoldTooltip, UI_STRING.TOOLTIP_DESC_GOLD_COIN);

    void OnClick_Menu() => switch_SubMenu.SetActive(!switch_SubMenu.IsActive);

    void OnClick_Account() => OpenFromSubMenu<cPopupAccount>();

    void OnClick_Setting() => OpenFromSubMenu<cPopupGameSetting>();

    void OnClick_About() => OpenFromSubMenu<cPopupAbout>();

    void OnClick_Tier() => OpenFromSubMenu<cPopupTier>();

    /// <summary>
    /// The switch counts as active while the menu is folded, hence true to close it.
    /// </summary>
    void FoldSubMenu() => switch_SubMenu.SetActive(true);

    void OpenFromSubMenu<T>() where T : cPopupBase
    {
        FoldSubMenu();
        Popups.Show<T>();
    }
}
