/*
 * Handles the taps on the top menu. Popups opened through OpenPaused receive GameResume as a
 * callback, so the game stays paused until the popup calls it. Mail pauses and resumes by itself,
 * quests send their requests before pausing, and home pauses and then leaves for the lobby.
 * Network answers may arrive after this screen has stopped running, so those paths test IsRunning
 * before they go on.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cUIGameTopMenu
{
    /// <summary>Opens a popup over the paused game. Pausing comes first, because a popup may close again while it is set up.</summary>
    static void OpenPaused<TPopup>(Action<TPopup, Action> init) where TPopup : cPopupBase
    {
        cGameMode.GamePause();
        init(Popups.Show<TPopup>(), cGameMode.GameResume);
    }

    void OpenFromSubMenu<TPopup>(Action<TPopup, Action> init) where TPopup : cPopupBase
    {
        FoldSubMenu();
        OpenPaused(init);
    }

    /// <summary>
    /// The switch is inverted: active means that the sub menu is folded away.
    /// </summary>
    void FoldSubMenu() => switch_SubMenu.SetActive(true);

    void OnClick_Menu() => switch_SubMenu.SetActive(!switch_SubMenu.IsActive);

    void OnClick_PayTable() => OpenFromSubMenu<cPopupPayTable>((popup, resume) => popup.Init(Session.SelectedSlotRefNo, resume));

    void OnClick_Account() => OpenFromSubMenu<cPopupAccount>((popup, resume) => popup.Init(resume));

    void OnClick_Setting() => OpenFromSubMenu<cPopupGameSetting>((popup, resume) => popup.Init(resume));

    void OnClick_About() => OpenFromSubMenu<cPopupAbout>((popup, resume) => popup.Init(resume));

    /// <summary>
    /// The tier button stands on the bar itself, yet it also folds an open sub menu.
    /// </summary>
    void OnClick_Tier() => OpenFromSubMenu<cPopupTier>((popup, resume) => popup.Init(resume));

    static void OnClick_PiggyBank() => OpenPaused<cPopupPiggyBank>((popup, resume) => popup.Init(resume));

    static void OnClick_Booster() => OpenPaused<cPopupBooster>((popup, resume) => popup.Init(resume));

    static void OnClick_GoldRoulette() => OpenPaused<cPopupRouletteGold>((popup, resume) => popup.Init(resume));

    static void OnClick_DealShop() => OpenPaused<cPopupDealShop>((popup, resume) => popup.Init(resume));

    static void OnClick_Shop() => OpenPaused<cPopupShop>((popup, resume) => popup.SetCloseCallback(resume));

    static void OnClick_LevelupInfo()
    {
        // At the highest level a tap does nothing, and the game is not paused either.
        if (Player.level < Tables.m_ref_level.GetMaxLevel()) OpenPaused<cPopupLevelupInfo>((popup, resume) => popup.Init(resume));
    }

    void OnClick_Mail()
    {
        cGameMode.GamePause();
        Global.mailManager.ShowMailBoxPopup(() =>
        {
            // The badge state has to be updated before RefreshMail, which reads it to choose the
            // glyph.
            Global.newIconInfo.UpdateNewIcon();
            cGameMode.GameResume();
            RefreshMail();
        });
    }

    // The game runs on while the two requests are in flight.
    void OnClick_Quest()
    {
        Popups.ShowNetworkLoading(3);
        // The count request starts only from the list's callback, so the popup opens after both
        // have answered.
        Global.questInfo.ReqQuestList(() => Global.questInfo.ReqUpdateCount(() =>
        {
            Popups.HideNetworkLoading();
            if (IsRunning) OpenPaused<cPopupQuest>((popup, resume) => popup.Init(resume));
        }));
    }

    void OnClick_Home()
    {
        Popups.ShowNetworkLoading(3);
        cGameMode.GamePause();
        // The lobby is reached either way; a failed status request only skips the quest count.
        Global.jackpotInfo.Jackpot_Get_Status(succeeded =>
        {
            if (succeeded) Global.questInfo.ReqUpdateCount(LeaveForLobby);
            else LeaveForLobby();
        });
    }

    void LeaveForLobby()
    {
        // Comes before the IsRunning test, so the loading sign goes away even if the screen has
        // stopped in the meantime.
        Popups.HideNetworkLoading();
        if (!IsRunning) return;
        Popups.ShowLoading(1);
        cUIStateManager.Instance.GotoState(STATE_ID.LOBBY);
    }

    void OnClick_BonusTooltip()
    {
        // A bonus of 0.5 reads "50%"; the cast drops any fraction of a percent.
        static string Share(float bonus, UI_STRING source) => $"{(int)(bonus * 100)}%  {cLanguageManager.Get(source)}";
        Popups.Show<cPopupTooltip>().Init(text_Bonus.Node, string.Join('\n',
            cLanguageManager.Get(UI_STRING.APPLYING_BONUS_MULTIPLE_TITLE),
            "",
            Share(Session.GetJockpotTimeBonus(), UI_STRING.APPLYING_BONUS_MULTIPLE_ROYAL_JACKPT_TIME),
            Share(Session.GetFreeSpinBonus(), UI_STRING.APPLYING_BONUS_MULTIPLE_FREE_SPIN)));
    }

    void OnClick_GoldTooltip() =>
        Popups.Show<cPopupTooltip>().Init(anchorGoldTooltip, cLanguageManager.Get(UI_STRING.TOOLTIP_DESC_GOLD_COIN));
}
