/*
 * Runs a spin that is paid for by the cool time, a ticket or a purchase. Prepare readies the
 * popup, and ReqSpin starts the wheel, sends the request and aims the wheel when the answer comes.
 * At rest, SpinAfterAction waits a moment and ShowResult opens the prize or jackpot popup; closing
 * that leads to OnResultClosed, which counts the prize and frees the controls. Subclasses supply
 * the timer, the pay type and the request, and check IsIdle before they spin or close.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A roulette that is free once in each cool time and otherwise takes a ticket: the silver and the gold one.</summary>
public abstract partial class cPopupRouletteTimed : cPopupRouletteBase
{
    const float ResultDelay = 1;

    public readonly SpinButtonGroup spinButtonGroup = new();
    public readonly List<Node> objTierRewardList = [];
    public Label text_RemainFreeSpinTime = null!;
    public Node anchorTooltip = null!;

    protected ROULETTE_PAY_TYPE curPayType;
    protected bool isWaitingDirecting;

    TwoFaced freeSpinReady = null!;

    /// <summary>
    /// A standing wheel is not enough: isWaitingDirecting covers the time from its stop until the
    /// result has been closed.
    /// </summary>
    protected bool IsIdle => spinState == SPIN_STATE.STOP && !isWaitingDirecting;

    protected abstract TimedRouletteInfo Timer { get; }

    protected abstract UI_STRING TooltipText { get; }

    /// <summary>How a spin is paid for while none is free.</summary>
    protected abstract ROULETTE_PAY_TYPE PaidType { get; }

    public void SetPayType()
    {
        // A free spin comes before a ticket or a purchase, so a player does not pay while one is
        // available.
        curPayType = Timer.CanFreespin ? ROULETTE_PAY_TYPE.FREE : PaidType;
        spinButtonGroup.SetActive(curPayType);
        freeSpinReady.IsOn = curPayType == ROULETTE_PAY_TYPE.FREE;
    }

    public virtual void ActiveTierReward() => ShowOwnTier(objTierRewardList);

    public void OnClick_ToolTip()
    {
        if (spinState == SPIN_STATE.STOP) ShowTooltip(anchorTooltip, TooltipText);
    }

    protected static void ShowOwnTier(List<Node> byTier)
    {
        // Index 0 belongs to tier 1: for tier 3 only byTier[2] stays active. A tier beyond the
        // list shows nothing.
        for (int i = 0; i < byTier.Count; i++) byTier[i].Active = Player.GetCalcTier == i + 1;
    }

    protected void Prepare()
    {
        SetPayType();
        ActiveTierReward();
        // Sets the segment count, which StartSpin needs, and puts the wheel at rest.
        Init(ROULETTE_ITEM_COUNT);
        isWaitingDirecting = false;
    }

    /// <summary>Sends a spin; the caller has put the indicator up.</summary>
    protected void ReqSpin()
    {
        // A purchase has given a ticket. The type is kept, because the cool time may run out before the answer comes.
        var sent = curPayType == ROULETTE_PAY_TYPE.CASH ? ROULETTE_PAY_TYPE.TICKET : curPayType;
        SetActiveSpinit(false);
        // The wheel has to turn before the answer arrives, because StopSpin ignores a wheel that
        // is not in SPIN.
        StartSpin();
        Send(sent, reply =>
        {
            Popups.HideNetworkLoading();
            if (sent == ROULETTE_PAY_TYPE.FREE) MarkFreeSpinUsed();
            if (TakePrize(reply.IsSuccess() ? reply.data.reward : null) is not { } prize) return;
            // TakePrize has just stored the reward, so rewardList is set here. A jackpot is found
            // by its type, another prize by item and count.
            if (rewardList!.jackpot is { } jackpot) SetRoulletJackpotTarget(jackpot.jackpot_wintype);
            else SetRoulletWinTarget(prize.ref_no, prize.cnt);
        });
    }

    protected abstract void Send(ROULETTE_PAY_TYPE payType, Action<RewardReply> onReply);

    protected abstract void MarkFreeSpinUsed();

    protected override void UpdateUI()
    {
        // The time is read once, so the label and the test below use the same value.
        int remaining = Timer.remainFreeSpinTime;
        text_RemainFreeSpinTime.ShowTime(remaining);
        if (remaining < 0) SetPayType();
    }

    protected override void SpinAfterAction()
    {
        // The wheel already counts as stopped, so without this flag the player could spin or close
        // during the delay before the result.
        isWaitingDirecting = true;
        base.SpinAfterAction();
        GlobalUtil.DelayFunc(this, ResultDelay, ShowResult);
    }

    void ShowResult()
    {
        if (rewardList is null) OnResultClosed();
        else if (rewardList.jackpot is not { } won) ShowReward(rewardList, onClose: OnResultClosed);
        else GlobalUtil.ShowJackpotPopup(won.Type, won.WinType, won.win_money, OnResultClosed).callsBackOutsideGame = true;
        // The spin may have used up the free turn or the last ticket, so the button is chosen
        // anew.
        SetPayType();
    }

    void OnResultClosed()
    {
        // The result popup can call back after this popup has closed, when there are no counters
        // left to fill.
        if (IsClosed) return;
        CollectPrize();
        SetActiveSpinit(true);
        isWaitingDirecting = false;
    }
}
