/*
 * Handles the controls of the game screen and shows the bet, wins, gold and win gauge. Build must
 * have filled the node fields before Init runs, and Hide removes the icon callback that Init adds.
 * Spin requests meet in PlaySpin, which passes them to cGameMode only while activeInput is true.
 * SetActiveSpin sets that flag and picks the buttons to show from the session's state. OnUpdate
 * drives the win count, the gold display and the timer of a held spin button.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The game screen's controls: spin, auto spin, bet and win, with the top bar and the win gauge.</summary>
public sealed partial class cUIGame : Component
{
    /// <summary>
    /// What the release of the spin button will do: only PRESS can spin. HIDE_POPUP marks a press
    /// that closed the auto-spin list, and NONE a press that was called off.
    /// </summary>
    enum BUTTON_STATE { NONE = 0, PRESS = 1, HIDE_POPUP = 2 }

    enum INPUT_STATE { ON = 0, OFF = 1, FREE_SPIN = 2, AUTO = 3 }

    const float AUTO_SPIN_HOLD_TIME = 0.8f;

    static readonly int[] AutoSpinCounts = [25, 50, 100, 200, -1];

    public cUIGameTopMenu topMenu = null!;
    public Node anchorJackpot = null!;

    /// <summary>
    /// Created with the object, because Build hands it to the top menu before Init runs.
    /// </summary>
    readonly NewIconGroup newIconGroup = new();
    cUIGameAutoSpin autoSpin = null!;
    cUIGameInputSlot bgInput = null!;
    cUIGameWinCumulativeReward winCumulativeReward = null!;
    Node anchorMaxBetOn = null!, anchorMaxBetOff = null!, anchorBetOn = null!, anchorBetOff = null!;
    Node anchorEnableSpinButton = null!, anchorDisableSpinButton = null!, anchorFreeSpinButton = null!;
    Node anchorTotalBet = null!, anchorFreespinBet = null!, anchorBettingPopup = null!;
    Node anchorNormalWin = null!, anchorFreespinWin = null!;
    Node anchorPiggyAddEffect = null!, anchorAddFreeSpin = null!;
    Node[] anchorSlotWinEffect = [];
    Label[] text_BetGold = [];
    Label text_FreeSpin = null!, text_AddFreeSpin = null!;

    BUTTON_STATE autoSpinState;
    /// <summary>
    /// Seconds until a held spin button opens the auto-spin list; at or below 0 no hold is being
    /// timed.
    /// </summary>
    float showAutoSpinTime = -1;

    /// <summary>Whether the controls may start a spin.</summary>
    public bool activeInput { get; private set; } = true;

    /// <summary>The player already holds a spin's reward that the reels have not shown yet, so the top bar must not give it away.</summary>
    public bool HasUnshownReward { get; set; }

    /// <summary>Free spins are won but have not begun: their count and multiplier are for the reels and the entry to reveal.</summary>
    static bool AwaitsFreeSpins => Session.FreeSpinCount >= 1 && Session.GameType != GAME_TYPE.FREE_SPIN;

    public void Init()
    {
        // Comes first, since SetActiveSpin below already shows or hides the auto-spin button.
        autoSpin.Init(this, AutoSpinCounts);
        SetBetGold();
        SetWinGold(0, 0);
        SetActiveSpin(true);
        RefreshType();
        cGameMode.Init();
        topMenu.Init();
        winCumulativeReward.Init();
        if (!Global.tutorialInfo.IsTutorial(TUTORIAL_TYPE.GAME)) CheckJackpotBettingPopup();
        newIconGroup.UpdateIcon();
        Global.newIconInfo.AddUpdateCallback(newIconGroup.UpdateIcon);
        cGameMode.OnStart();
        cSoundManager.Instance.Play(Session.SelectedSlotPackName + "_BGM", "mp3", cSoundManager.ESoundType.BGM);
    }

    public void Hide()
    {
        Scenes.Find<IGameMode>()?.Leave();
        autoSpin.Clear();
        StopSpin();
        // Delegates for the same method on the same object are equal, so this matches the one
        // added in Init.
        Global.newIconInfo.RemoveUpdateCallback(newIconGroup.UpdateIcon);
    }

    /// <summary>The one spin request of the screen: button, auto-spin choice, tap on the reels and lever all end here.</summary>
    public void PlaySpin()
    {
        // Done even when no spin may start, so that a hold still being timed cannot open the list
        // afterwards.
        autoSpin.HideList();
        ForgetPress();
        if (activeInput) cGameMode.PlaySpin();
    }

    public void StopSpin()
    {
        autoSpin.StopAutoSpin();
        // Comes last because it picks the buttons from the session, auto-spin count included, as
        // it stands by then.
        SetActiveSpin(true);
    }

    public void SetActiveSpin(bool isActive)
    {
        activeInput = isActive;
        // The first match wins. With 5 free spins in a FREE_SPIN game the free-spin button shows,
        // even if auto spins are left. With the same 5 while the game type is still SPIN, they are
        // only awaited: the auto button shows if auto spins are left, and otherwise the disabled
        // one, even when isActive is true. The buttons can therefore differ from activeInput.
        SetActiveInput(
            Session.FreeSpinCount >= 1 && !AwaitsFreeSpins ? INPUT_STATE.FREE_SPIN
            : Session.HasAutoSpinCnt ? INPUT_STATE.AUTO
            : isActive && !AwaitsFreeSpins ? INPUT_STATE.ON
            : INPUT_STATE.OFF);
    }

    /// <summary>Free spins show the bet that they are played at: a level-up may have raised the selected one since.</summary>
    public void SetBetGold() => SetBetGold(Session.GameType == GAME_TYPE.SPIN ? Session.SelectedBetGold : Session.FreeSpinBetGold);

    /// <summary>
    /// Changes only the labels; the session's selected bet stays as it is.
    /// </summary>
    public void SetBetGold(long bet)
    {
        foreach (var text in text_BetGold) text.Text = GlobalUtil.getValueWithCommaToString(bet);
    }

    /// <summary>Shows a newly selected bet, and the win gauge of its class.</summary>
    public void RefreshBet()
    {
        SetBetGold();
        UpdateWinReward();
    }

    /// <summary>Shows what the player gained or spent in a popup.</summary>
    public void RefreshAfterPopup()
    {
        if (HasUnshownReward || AwaitsFreeSpins) return;
        RefreshTopMenu();
        UpdateWinReward();
    }

    public void SetFreeSpinCount(int count) => text_FreeSpin.Text = $"{count}";

    public void ShowAddFreeSpin(int count)
    {
        anchorAddFreeSpin.Active = true;
        text_AddFreeSpin.Text = $"{count}";
    }

    public void RefreshType()
    {
        // A bonus game keeps the headings and the bet of the game type before it.
        if (Session.GameType == GAME_TYPE.BONUS) return;
        bool isFree = Session.GameType == GAME_TYPE.FREE_SPIN;
        anchorTotalBet.Active = anchorNormalWin.Active = !isFree;
        anchorFreespinBet.Active = anchorFreespinWin.Active = isFree;
        SetBetGold();
    }

    public void RefreshTopMenu() => topMenu.Refresh();

    public void RefreshBonus() => topMenu.RefreshBonus();

    public void UpdateMoney(long currentGold, long targetGold)
    {
        topMenu.PlayAnimUpdateGold(currentGold, targetGold);
        topMenu.SetLevel(Player.level);
        // An unchanged amount also plays the sound; only a drop is silent.
        if (targetGold >= currentGold) Sfx.Slot("_UI_gold");
    }

    public void UpdateWinReward() => winCumulativeReward.UpdateWinCumulative();

    public void UpdatePiggy()
    {
        // The coin flies only while the piggy bank has no badge, but its display is refreshed
        // either way.
        if (!Global.newIconInfo.IsNew(NEW_ICON_TYPE.PIGGY_BANK)) anchorPiggyAddEffect.Active = true;
        topMenu.RefreshPiggy();
    }

    /// <summary>Flies a win point to the gauge, unless that is full.</summary>
    public void ShowSlotWinEffect()
    {
        // A class without a reward has a maximum of 0, and since 0 points already reach that,
        // nothing flies.
        if (Session.SelectedBetGoldsForm is not { } bet || WinPoints.GetWinPoint(bet.m_group) >= WinPoints.GetMaxValue(bet.m_group)) return;
        foreach (var effect in anchorSlotWinEffect) effect.Active = true;
    }

    /// <summary>Places the input pad over the reels, for taps.</summary>
    public void SetBGInputInfo(Vector2 position, Vector2 size, Action onClick) => bgInput.At(position).Sized(size).Init(onClick);

    /// <summary>Places the input pad over the reels, for drags.</summary>
    public void SetBGInputInfo(Vector2 position, Vector2 size, Action<Vector2>? onDrag, Action? onRelease) =>
        bgInput.At(position).Sized(size).Init(onDrag, onRelease);

    /// <summary>
    /// Registered for the life of the component, not from Init to Hide.
    /// </summary>
    protected override void OnCreated() => cNotificationCenter.Add(OnGetWinReward, NOTI_TYPE.GET_WIN_REWARD);

    protected override void OnDestroyed() => cNotificationCenter.Remove(OnGetWinReward);

    protected override void OnUpdate()
    {
        UpdateWinDisplay();
        // Gold also comes from popups that do not pause the game: a shared win, a review, a challenge reward.
        if (!HasUnshownReward && Popups.CurrentFocus is null) topMenu.CatchUpWithGold();
        // The timer is reduced only while it runs, so the list opens once, in the frame in which
        // it reaches 0.
        if (showAutoSpinTime > 0 && (showAutoSpinTime -= Time.Delta) <= 0) autoSpin.ShowList();
    }

    void OnGetWinReward(cNotification notification)
    {
        // The message is the gold to count up from. It must be a boxed long: unboxing an int with
        // this cast would throw.
        UpdateMoney((long)notification.message!, Player.gold);
        UpdateWinReward();
    }

    void SetActiveInput(INPUT_STATE state)
    {
        // Covers both a missing and a destroyed slot view. The buttons then stay as they are,
        // although SetActiveSpin has already changed activeInput.
        if (cUIController.Instance.GetUIRoot<cUIGameSlot>(UITYPE.GAME_SLOT) is not { IsDestroyed: false } slot) return;
        bool isOn = state == INPUT_STATE.ON;
        anchorFreeSpinButton.Active = state == INPUT_STATE.FREE_SPIN;
        anchorDisableSpinButton.Active = state == INPUT_STATE.OFF;
        // The input pad goes on and off with the spin button, so the reels take taps and drags
        // only while that button shows.
        anchorEnableSpinButton.Active = bgInput.Node.Active = anchorMaxBetOn.Active = anchorBetOn.Active = isOn;
        anchorMaxBetOff.Active = anchorBetOff.Active = !isOn;
        // In this state the three spin faces above are all hidden, and the auto-spin button stands
        // in for them.
        if (state == INPUT_STATE.AUTO) autoSpin.ShowAutoButton();
        else autoSpin.HideAutoButton();
        // Without this, a press begun before the controls went off could still open the list.
        if (!isOn) CloseAutoSpinList();
        slot.SetActivePlaySpin(isOn);
    }

    void CheckJackpotBettingPopup()
    {
        uint slot = Session.SelectedSlotRefNo;
        var saved = Session.freeSpinSaveData;
        // A saved run of free spins on this very slot goes first, so neither the popup nor the
        // tutorial is offered. A save for another slot does not count.
        if (Session.FreeSpinCount >= 1 && saved.selected_slot_ref_no == slot && saved.spin_state != FREE_SPIN_STATE.NONE) return;
        // Without a jackpot on this slot there is no bet to ask for, and the tutorial is offered
        // at once instead of after the popup.
        if (!Global.jackpotInfo.IsRoyalJackpot(slot) && !Global.jackpotInfo.IsJackpot(slot))
        {
            Global.tutorialInfo.Offer(TUTORIAL_TYPE.ROYAL_JACKPOT_GAME);
            return;
        }
        Popups.Show<cPopupJackpotBetting>().Init(() =>
        {
            // The screen may be gone by the time the popup calls back.
            if (IsDestroyed) return;
            RefreshBet();
            Global.tutorialInfo.Offer(TUTORIAL_TYPE.ROYAL_JACKPOT_GAME);
        });
    }

    void OnPointerDown_Spin()
    {
        // Read before HideList below; after it the list would be closed and the press would look
        // like a new one.
        autoSpinState = autoSpin.IsShowList() ? BUTTON_STATE.HIDE_POPUP : BUTTON_STATE.PRESS;
        if (autoSpinState == BUTTON_STATE.PRESS) showAutoSpinTime = AUTO_SPIN_HOLD_TIME;
        autoSpin.HideList();
    }

    void OnPointerUp_Spin()
    {
        // A tap shorter than 0.8 seconds spins. After a longer hold OnUpdate has opened the list,
        // so the release leaves it open and does not spin. Nor does it after a press that closed
        // the list, or once the pointer has left the button.
        if (autoSpinState == BUTTON_STATE.PRESS && !autoSpin.IsShowList())
        {
            PlaySpin();
            Sfx.Slot("_UI_spin_press");
        }
        showAutoSpinTime = -1;
    }

    void OnPointerExit_Spin() => ForgetPress();

    /// <summary>
    /// Makes a later release do nothing and stops the hold timer.
    /// </summary>
    void ForgetPress() => (autoSpinState, showAutoSpinTime) = (BUTTON_STATE.NONE, -1);

    void CloseAutoSpinList()
    {
        ForgetPress();
        autoSpin.HideList();
    }

    void OnClick_MaxBet()
    {
        // The bet changes first, because RefreshBet reads it from the session.
        Session.MaxBet();
        RefreshBet();
        StopSpin();
        Sfx.Play("general_UI_maxbet");
    }

    void OnClick_OpenBettingPopup() => Popups.Show<cPopupSlotBetting>().Init(anchorBettingPopup, RefreshBet);

    /// <summary>
    /// The top menu's Build receives this group, and its badge nodes must be set before UpdateIcon
    /// runs.
    /// </summary>
    internal sealed class NewIconGroup
    {
        public Node mail = null!, questNew = null!, questOld = null!;
        public List<Node> shop = [];

        public void UpdateIcon()
        {
            var badges = Global.newIconInfo;
            mail.Active = badges.IsNew(NEW_ICON_TYPE.MAIL);
            shop.ForEach(badge => badge.Active = badges.IsNew(NEW_ICON_TYPE.SHOP));
            questNew.Active = badges.IsNew(NEW_ICON_TYPE.QUEST);
            // Exactly one of the two quest nodes shows at a time.
            questOld.Active = !questNew.Active;
        }
    }
}
