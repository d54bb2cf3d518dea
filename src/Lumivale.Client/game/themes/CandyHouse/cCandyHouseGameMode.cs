/*
 * Runs paid and free spins as cascades, each a chain of requests to the server. PlaySpin and
 * TryFreeSpin send either a first request or a follow-up, as spinType tells them. Land brings the
 * answer's grid on screen and moves on to the result state. There, an answer that continues the
 * cascade goes to Break, whose callback sends the follow-up; one that ends it leads to the win
 * popups and the next spin.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>CandyHouse: winning sweets break, and new ones fall in until nothing wins. Each step is a request of its own.</summary>
public sealed partial class cCandyHouseGameMode : cThemeGameMode<cCandyHouseGameMode>
{
    public enum SPIN_TYPE { SPIN = 0, SPIN_NEXT = 1, FREE_SPIN = 2, FREE_SPIN_NEXT = 3 }

    const float LineTime = 0.7f;
    const float FreeSpinRest = 0.3f;
    const float GateClosingTime = 1;

    /// <summary>
    /// Has to be set before a request and left alone until the answer has landed, since Land reads
    /// it too: SPIN and FREE_SPIN stop the reels, the two NEXT values drop symbols into the grid.
    /// </summary>
    SPIN_TYPE spinType;
    /// <summary>
    /// Follow-up steps in the current cascade: BeginCascade sets it to 0 and CountCombo raises it
    /// before reporting, so the first follow-up reports 1.
    /// </summary>
    int comboCount;

    /// <summary>
    /// The cascade does its own counting: BeginCascade takes the whole first grid, and the refill
    /// takes each symbol that falls in.
    /// </summary>
    protected override bool CountsLandedSymbols => false;

    CascadeView PaidCascade => ((cSymbolPackCandyHouse)UISlot.GetPack()!).Cascade;
    CascadeView FreeCascade => ((cSymbolFreeSpinPackCandyHouse)UISlot.GetFreeSpinPack()!).Cascade;

    public override void Init()
    {
        base.Init();
        spinType = SPIN_TYPE.SPIN;
        comboCount = 0;
        keptJackpots.Clear();
        CreateExEffect();
    }

    public override bool PlaySpin()
    {
        if (!IsOnScreen) return false;
        HideWins();
        if (spinType == SPIN_TYPE.SPIN_NEXT)
        {
            Protocol.Slot_Candyhouse_Spin_Next(reply =>
            {
                // A failed reply ends here, so it adds no combo.
                if (!SucceededOrRestart(reply)) return;
                OnSpinAnswer(reply);
                CountCombo();
            });
            return true;
        }

        // The last cascade may have left the grid on screen, so the reels have to be brought back
        // before a fresh spin.
        spinType = SPIN_TYPE.SPIN;
        PaidCascade.SetOriginalReel();
        return base.PlaySpin();
    }

    public override bool TryFreeSpin()
    {
        if (spinType == SPIN_TYPE.FREE_SPIN_NEXT)
        {
            HideWins();
            Protocol.Slot_Candyhouse_Freespin_Next(reply =>
            {
                OnFreeSpinAnswer(reply);
                if (reply.IsSuccess()) CountCombo();
            });
            return true;
        }

        spinType = SPIN_TYPE.FREE_SPIN;
        FreeCascade.SetOriginalReel();
        return base.TryFreeSpin();
    }

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Candyhouse_Spin(bet_gold, reply =>
    {
        BeginCascade(reply);
        OnSpinAnswer(reply);
    });

    protected override void RequestFreeSpin() => Protocol.Slot_Candyhouse_Freespin(reply =>
    {
        BeginCascade(reply);
        OnFreeSpinAnswer(reply);
    });

    protected override IEnumerator<Wait> On_StopSpin() => Land(spinData, PaidCascade, GAME_STATE.SHOW_WINNING_RESULT);

    protected override IEnumerator<Wait> On_StopFreespin() => Land(freespinData, FreeCascade, GAME_STATE.SHOW_FREESPIN_RESULT);

    protected override IEnumerator<Wait> On_ShowWinningResult()
    {
        // A middle step shows the gold won so far and doesn't change the state. SPIN_NEXT is set
        // before Break, because the PlaySpin in its callback would otherwise start a new paid
        // spin.
        if (HasNext)
        {
            yield return Wait.For(FlashLines());
            spinType = SPIN_TYPE.SPIN_NEXT;
            UpdateMoneyEffect();
            UIGame.SetWinGold(gainGold, PlayedBet());
            Break(PaidCascade, GetWinningLineIdxHash(), () => PlaySpin());
            yield break;
        }

        // Reached only by an answer with neither a winning line nor a jackpot, which ends the
        // cascade. If free spins are due, spinType keeps its value here and TryFreeSpin replaces
        // it with FREE_SPIN.
        UpdateMoneyEffect();
        // The symbols that won free spins flash as if to break, but stay.
        if (IsFreeSpin()) yield return Wait.For(ShowBreakEffect([.. spinData.CellsOf(SYMBOL_TYPE.FREE_SPIN)]));
        else spinType = SPIN_TYPE.SPIN;
        HideWins();
        if (!IsRewardAction()) UIGame.SetActiveSpin(true);
        UIGame.SetWinGold(gainGold, PlayedBet());
        if (isBigWin) yield return Wait.For(AwaitWinCount());
        SetState(GAME_STATE.SHOW_WINNING);
    }

    protected override IEnumerator<Wait> On_ShowWinning()
    {
        TryShowWinPopup(() => SetState(GAME_STATE.GAIN_FREESPIN), () =>
        {
            SetState(GAME_STATE.NONE);
            PlayOn();
        });
        yield return Wait.Frame;
    }

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        // The gate's leaves are shut after 0.56 s, so the switch after GateClosingTime happens
        // behind them. The gate is handed to the popup's callback, which ends the entry.
        var gate = ShowFreeSpinEntry();
        yield return Wait.Seconds(GateClosingTime);
        SwitchToFreeSpin();
        UIGame.topMenu.RefreshBonus();
        UIGame.SetActiveSpin(false);
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, () => EndFreeSpinEntry(gate));
    }

    protected override IEnumerator<Wait> On_ShowFreespinResult()
    {
        ShowFreeSpinTotal();
        yield return Wait.For(FlashLines());
        yield return Wait.Seconds(FreeSpinRest);
        OnFreespinFinish();
    }

    protected override void OnFreespinFinish()
    {
        // Unlike in paid spins, a scatter alone continues the cascade, even with no winning line.
        // BrokenCells then includes the scatters, because the free-spin pack's view is made to
        // break them.
        if (HasNext || HasSpecialSymbol(SYMBOL_TYPE.SCATTER))
        {
            Break(FreeCascade, FreeCascade.BrokenCells(freespinData), () =>
            {
                spinType = SPIN_TYPE.FREE_SPIN_NEXT;
                TryFreeSpin();
            });
            return;
        }

        // Without this reset, TryFreeSpin would send another follow-up instead of starting the
        // next free spin.
        spinType = SPIN_TYPE.FREE_SPIN;
        TryShowFreespinWinPopup(() =>
        {
            if (IsFreeSpin()) TryFreeSpin();
            else EndFreeSpins();
        });
    }

    void EndFreeSpins()
    {
        spinType = SPIN_TYPE.SPIN;
        SetGameType(GAME_TYPE.SPIN);
        ClearFreeSpinRun();
        // Has to come before PlayOn, which would otherwise start the next automatic spin over the
        // tutorial.
        if (OfferTutorial(TUTORIAL_TYPE.GAME_RESULT)) Session.AutoSpin = 0;
        PlayOn();
    }

    void PlayOn()
    {
        OfferTutorial(TUTORIAL_TYPE.ROYAL_JACKPOT_BACK);
        ShowMissionCompletePopup(() =>
        {
            if (Session.HasAutoSpinCnt) PlaySpin();
            else UIGame.SetActiveSpin(true);
        });
    }

    /// <summary>
    /// With no winning lines, as after a jackpot or scatter alone, it skips the wait and just hides
    /// the wins.
    /// </summary>
    IEnumerator<Wait> FlashLines()
    {
        if (slotLines.Count > 0)
        {
            ShowSlotAllLine();
            yield return Wait.Seconds(LineTime);
        }
        HideWins();
    }
}
