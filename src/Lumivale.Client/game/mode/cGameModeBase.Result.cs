using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public abstract partial class cGameModeBase<T>
{
    const float WinDisplayTime = 2;

    /// <summary>The last step of a paid spin's stop: chooses what follows.</summary>
    protected IEnumerator<Wait> OnStopFinish()
    {
        if (slotLines.Count > 0 || specialSymbols.Count > 0)
        {
            // A win is first shown with its lines and its box; the first result is taught after that display.
            SetState(GAME_STATE.SHOW_WINNING_RESULT);
            Sfx.Slot("_UI_win");
            yield break;
        }

        yield return Wait.For(TeachFirstResult());
        if (IsFreeSpin()) SetState(GAME_STATE.GAIN_FREESPIN);
        else if (IsBonus()) SetState(GAME_STATE.GAIN_BONUS);
        else FinishWithoutWin();
    }

    protected virtual IEnumerator<Wait> On_ForceStopSpin()
    {
        yield return Wait.Seconds(GetStopWaitTime());
        UISlot.StopRollForce();
        while (!UISlot.IsStop()) yield return Wait.Frame;
        yield return Wait.Frame;
        SetState(GAME_STATE.NONE);
        Session.AutoSpin = 0;
        UIGame.SetActiveSpin(true);
    }

    protected virtual IEnumerator<Wait> On_ShowWinningResult()
    {
        if (!IsRewardAction() && !IsBonus()) UIGame.SetActiveSpin(true);
        UpdateMoneyEffect();
        yield return Wait.For(PresentSpecialSymbols());
        UIGame.SetWinGold(gainGold, PlayedBet());
        yield return Wait.For(PresentAllLines());
        if (isBigWin) yield return Wait.For(AwaitWinCount());
        yield return Wait.For(TeachFirstResult());
        OnShowWin();
    }

    /// <summary>The tutorial on what a first spin changed, with the gauges brought up to date for it to point at.</summary>
    protected IEnumerator<Wait> TeachFirstResult()
    {
        if (OfferTutorial(TUTORIAL_TYPE.GAME_RESULT)) UpdateMoneyEffect();
        while (Global.tutorialInfo.IsTutorial(TUTORIAL_TYPE.GAME_RESULT)) yield return Wait.Frame;
    }

    /// <summary>One pass of the display that repeats, turn about with the single lines, until the next spin.</summary>
    protected virtual IEnumerator<Wait> On_ShowWinning()
    {
        yield return Wait.For(PresentSpecialSymbols());
        yield return Wait.For(PresentAllLines());
        // With nothing to show, the two states would hand over to each other without end within one frame.
        if (slotLines.Count == 0 && specialSymbols.Count == 0) yield return Wait.Frame;
        SetState(GAME_STATE.SHOW_WINNING_DETAIL);
    }

    protected IEnumerator<Wait> PresentSpecialSymbols()
    {
        if (specialSymbols.Count == 0) yield break;
        ShowSpecialSymbol();
        yield return Wait.Seconds(WinDisplayTime);
        UISlot.HideEffectSymbol();
    }

    protected IEnumerator<Wait> PresentAllLines()
    {
        if (slotLines.Count == 0) yield break;
        ShowSlotAllLine();
        yield return Wait.Seconds(WinDisplayTime);
        UISlot.HideSlotLine();
    }

    protected IEnumerator<Wait> AwaitWinCount()
    {
        yield return Wait.Until(UIGame.IsFinishWinGold);
        yield return Wait.Seconds(0.1);
    }

    /// <summary>The popups after a paid spin's win display, and what follows them.</summary>
    protected void OnShowWin() => TryShowWinPopup(() => SetState(GAME_STATE.GAIN_FREESPIN), () =>
    {
        OfferTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_BACK);
        if (IsBonus()) SetState(GAME_STATE.GAIN_BONUS);
        else ContinuePlay(thenByHand: () => SetState(GAME_STATE.SHOW_WINNING_DETAIL));
    });

    protected void TryShowWinPopup(Action on_freespin, Action on_finish) =>
        ShowJackpotPopup(() =>
        {
            if (IsFreeSpin()) on_freespin();
            else ShowRewardPopup(is_free_spin: false, on_finish);
        });

    protected void TryShowFreespinWinPopup(Action on_finish) =>
        ShowJackpotPopup(() =>
        {
            if (IsFreeSpin()) on_finish();
            else ShowRewardPopup(is_free_spin: true, on_finish);
        });

    /// <summary>The jackpots that the next popup chain announces.</summary>
    protected virtual JackpotData[] TakeJackpots() => GetSpinData.reward?.jackpot is { } jackpot ? [jackpot] : [];

    /// <summary>Passes the gate, announces jackpots and a level-up when there are any, and goes on.</summary>
    protected void ShowJackpotPopup(Action on_finish)
    {
        var due = new Queue<JackpotData>(TakeJackpots());
        StartWaitResumeAutoSpin(ShowNext);

        void ShowNext()
        {
            if (due.TryDequeue(out var won)) GlobalUtil.ShowJackpotPopup(won.Type, won.WinType, won.win_money, WhileOnScreen(ShowNext));
            else ShowPopupLevelupResult(on_finish);
        }
    }

    protected virtual void OnFreespinFinish()
    {
        if (TryFreeSpin()) return;
        SetGameType(GAME_TYPE.SPIN);
        // A spin can win free spins and fill the bonus gauge at once: the bonus game comes after the run.
        if (IsBonus()) SetState(GAME_STATE.GAIN_BONUS);
        else FinishFeature();
    }

    protected virtual void OnBonusFinish() => FinishFeature();

    /// <summary>Forgets the total and the multiplier of the free spins that just ended.</summary>
    protected void ClearFreeSpinRun()
    {
        Session.FreeSpinTotalGold = 0;
        Session.SetFreeSpinBonus(1);
        UIGame.topMenu.RefreshBonus();
    }

    protected static bool OfferTutorial(TUTORIAL_TYPE type) => Global.tutorialInfo.Offer(type);

    protected void ShowMissionCompletePopup(Action on_finish) =>
        Global.challengeQuestInfo.ShowMissionCompletePopup(WhileOnScreen(on_finish));

    /// <summary>A scene change closes popups and so runs their callbacks; those of the chain must then do nothing.</summary>
    protected Action WhileOnScreen(Action step) => () =>
    {
        if (IsOnScreen) step();
    };

    void FinishWithoutWin()
    {
        SetState(GAME_STATE.NONE);
        UpdateMoneyEffect();
        ShowPopupLevelupResult(Session.HasAutoSpinCnt ? ContinueAutoSpin : () =>
        {
            UIGame.SetActiveSpin(true);
            Global.jackpotInfo.ShowFinishedJackpotTimePopup(WhileOnScreen(() =>
            {
                if (!OfferTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_BACK)) Global.challengeQuestInfo.ShowMissionCompletePopup(null);
            }));
        });
    }

    void FinishFeature()
    {
        ClearFreeSpinRun();
        OfferTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_BACK);
        ContinuePlay();
    }

    void ContinuePlay(Action? thenByHand = null)
    {
        if (Session.HasAutoSpinCnt)
        {
            ContinueAutoSpin();
            return;
        }
        ShowMissionCompletePopup(() =>
        {
            UIGame.SetActiveSpin(true);
            thenByHand?.Invoke();
        });
    }

    void ContinueAutoSpin() => StartWaitResumeAutoSpin(() =>
        Global.jackpotInfo.ShowFinishedJackpotTimePopup(WhileOnScreen(() => ShowMissionCompletePopup(() => PlaySpin()))));

    void ShowPopupLevelupResult(Action on_finish)
    {
        long before = Player.gold;
        Player.ShowPopupLevelupResult(isLevelup =>
        {
            if (!IsOnScreen) return;
            if (isLevelup)
            {
                UIGame.UpdateMoney(before, Player.gold);
                Session.RecommandLevelupBet();
                UIGame.RefreshBet();
            }
            on_finish();
        });
    }

    // A paid spin is celebrated from a big win on, a run of free spins for any gold at all.
    void ShowRewardPopup(bool is_free_spin, Action on_finish)
    {
        long bet = PlayedBet(is_free_spin);
        long gold = is_free_spin ? Session.FreeSpinTotalGold : Session.SpinTotalGold;
        if (!is_free_spin && gold < cUIGame.BigWinLine(bet)) on_finish();
        else GlobalUtil.ShowSlotWinPopup(bet, gold, WhileOnScreen(on_finish));
    }
}
