using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The slot engine that all themes share: the spin entry, the state machine, pausing and the auto-spin gate.</summary>
public abstract partial class cGameModeBase<T> : MonoSingleton<T>, IGameMode where T : cGameModeBase<T>, new()
{
    /// <summary>The shortest time from the start of a roll to its first stop command.</summary>
    const float MIN_TIME = 0.05f;

    IEnumerator<Wait>? lastSequence;
    IEnumerator<Wait>? waitResumAutoSpinSequence;
    float stopRollTime = -1;
    bool pauseAutoSpin;
    bool isEntered;

    /// <summary>The free spins left when the roll started; an answer with more has won some.</summary>
    protected int lastFreeSpin;

    public GAME_STATE State { get; private set; }
    public bool isPause { get; private set; }
    public bool isWaitingResumeAutoSpin { get; private set; }

    protected cUIGame UIGame { get; private set; } = null!;
    protected cUIGameSlot UISlot { get; private set; } = null!;
    protected cUIGameBG UIBG { get; private set; } = null!;

    /// <summary>False once the game screen is left. Answers and closing popups can still arrive then, and must start nothing.</summary>
    protected bool IsOnScreen => isEntered && !IsDestroyed;

    public virtual void Init()
    {
        var screens = cUIController.Instance;
        UIGame = screens.GetUIRoot<cUIGame>(UITYPE.GAME)!;
        UISlot = screens.GetUIRoot<cUIGameSlot>(UITYPE.GAME_SLOT)!;
        UIBG = screens.GetUIRoot<cUIGameBG>(UITYPE.GAME_BG)!;
        State = GAME_STATE.NONE;
        isPause = false;
        isEntered = true;
        playedBet = Session.SelectedBetGold;
    }

    /// <summary>Takes up free spins that were saved before the game was left.</summary>
    public virtual void OnStart()
    {
        var saved = Session.freeSpinSaveData;
        if (saved.spin_state == FREE_SPIN_STATE.SELECT)
        {
            // Without a count the server would refuse the choice, and the restart would bring the cards back for ever.
            if (IsFreeSpin()) SetState(GAME_STATE.GAIN_FREESPIN);
            else Session.DeleteFreeSpin(0);
        }
        else if (saved.spin_state == FREE_SPIN_STATE.GAIN && IsFreeSpin())
        {
            SwitchToFreeSpin();
            ResetReward();
            BeginFreeSpins();
            if (!IsSavedSlot) return;
            Session.FreeSpinTotalGold = saved.total_gold;
            UIGame.SetWinGold(saved.total_gold, 0);
        }
    }

    public void Leave()
    {
        isEntered = false;
        StopAll();
    }

    /// <summary>Starts the reels for a paid spin, in any state. False when the spin may not go on.</summary>
    public virtual bool PlaySpin()
    {
        if (!IsOnScreen) return false;
        ResetReward();
        if (IsLackToPlay())
        {
            UIGame.SetActiveSpin(true);
            return false;
        }

        ReplaceSequence(null);
        StopWaitResumeAutoSpin();
        playedBet = Session.SelectedBetGold;
        Session.SpinTotalGold = 0;
        UIGame.SetActiveSpin(false);
        UIGame.SetWinGold(0, 0);
        StartRoll();
        ResetEffect();
        if (Session.AutoSpin > 0) Session.AutoSpin--;
        UIGame.RefreshTopMenu();
        return true;
    }

    /// <summary>Sends the next free spin. False when none is left.</summary>
    public virtual bool TryFreeSpin() => true;

    public virtual void SetGameType(GAME_TYPE type)
    {
        Session.GameType = type;
        UIGame.RefreshType();
        UISlot.RefreshType();
        UIBG.RefreshType();
    }

    public bool IsFreeSpin() => Session.FreeSpinCount > 0;

    /// <summary>Whether a bonus game is due before the next spin.</summary>
    public virtual bool IsBonus() => false;

    /// <summary>Holds the reels and the running step. A flag, not a count: one resume undoes any number of pauses.</summary>
    public void GamePause()
    {
        if (!IsOnScreen) return;
        UISlot.GamePause();
        isPause = true;
        Stop(lastSequence);
    }

    /// <summary>The held step goes on at once, after the wait it was in.</summary>
    public void GameResume()
    {
        if (!IsOnScreen) return;
        UISlot.GameResume();
        isPause = false;
        UIGame.RefreshAfterPopup();
        ExcuteSequence();
    }

    public void PauseAutoSpin() => pauseAutoSpin |= Session.NeedsPausedWaitAutoPlay;

    public void ResumeAutoSpin() => pauseAutoSpin = false;

    protected bool IsSavedSlot => Session.freeSpinSaveData.selected_slot_ref_no == Session.SelectedSlotRefNo;

    protected void SetState(GAME_STATE state)
    {
        if (!IsOnScreen) return;
        State = state;
        Log.Info($"Slot: {state}");
        ReplaceSequence(null);
        if (state == GAME_STATE.NONE) On_None();
        if (state == GAME_STATE.SHOW_WINNING && IsFreeSpin()) Sfx.Slot("_UI_freespin_win");
        if (state == GAME_STATE.GAIN_FREESPIN)
        {
            // Endless auto spin runs until a feature.
            if (Session.AutoSpin < 0) Session.AutoSpin = 0;
            StartWaitResumeAutoSpin(() => ReplaceSequence(On_GainFreespin()));
            return;
        }

        ReplaceSequence(state switch
        {
            GAME_STATE.STOP_SPIN => On_StopSpin(),
            GAME_STATE.FORCE_STOP_SPIN => On_ForceStopSpin(),
            GAME_STATE.SHOW_WINNING_RESULT => On_ShowWinningResult(),
            GAME_STATE.SHOW_WINNING => On_ShowWinning(),
            GAME_STATE.SHOW_WINNING_DETAIL => On_ShowWinningDetail(),
            GAME_STATE.STOP_FREESPIN => On_StopFreespin(),
            GAME_STATE.SHOW_FREESPIN_RESULT => On_ShowFreespinResult(),
            GAME_STATE.GAIN_BONUS => On_GainBonus(),
            _ => null,
        });
    }

    protected virtual void On_None() { }

    protected virtual IEnumerator<Wait> On_StopSpin() => OneFrame();

    protected virtual IEnumerator<Wait> On_ShowWinningDetail() => OneFrame();

    protected virtual IEnumerator<Wait> On_GainFreespin() => OneFrame();

    protected virtual IEnumerator<Wait> On_StopFreespin() => OneFrame();

    protected virtual IEnumerator<Wait> On_ShowFreespinResult() => OneFrame();

    protected virtual IEnumerator<Wait> On_GainBonus() => OneFrame();

    protected void StartRoll()
    {
        lastFreeSpin = Session.FreeSpinCount;
        UISlot.StartRoll();
        stopRollTime = Time.Now;
    }

    protected float GetStopWaitTime() => Math.Max(0, MIN_TIME - (Time.Now - stopRollTime));

    /// <summary>Gives the screens their free-spin look.</summary>
    protected void SwitchToFreeSpin()
    {
        SetGameType(GAME_TYPE.FREE_SPIN);
        UIGame.SetFreeSpinCount(Session.FreeSpinCount);
    }

    /// <summary>Sends the first free spin of a run.</summary>
    protected void BeginFreeSpins()
    {
        if (!IsOnScreen) return;
        TryFreeSpin();
        UIGame.topMenu.RefreshBonus();
        UIGame.SetActiveSpin(false);
    }

    /// <summary>The auto-spin gate: goes on a frame later, or when a popup that closed the gate has opened it again.</summary>
    protected void StartWaitResumeAutoSpin(Action onFinish)
    {
        if (IsOnScreen) Run(waitResumAutoSpinSequence = WaitResumeAutoSpin(onFinish));
    }

    void StopWaitResumeAutoSpin()
    {
        Stop(waitResumAutoSpinSequence);
        waitResumAutoSpinSequence = null;
        isWaitingResumeAutoSpin = false;
    }

    IEnumerator<Wait> WaitResumeAutoSpin(Action onFinish)
    {
        isWaitingResumeAutoSpin = true;
        yield return Wait.Until(() => !pauseAutoSpin);
        isWaitingResumeAutoSpin = false;
        waitResumAutoSpinSequence = null;
        onFinish();
    }

    void ReplaceSequence(IEnumerator<Wait>? steps)
    {
        Stop(lastSequence);
        lastSequence = steps;
        ExcuteSequence();
    }

    void ExcuteSequence()
    {
        if (lastSequence is not null && !isPause) Run(lastSequence);
    }

    static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }
}
