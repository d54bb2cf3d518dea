using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>
/// How a theme plays unless it says otherwise: paid spins on lines, an entry effect with the free-spin popup, and one request for
/// each free spin. A theme gives its requests and overrides only what differs.
/// </summary>
public abstract class cThemeGameMode<T> : cGameModeBase<T> where T : cThemeGameMode<T>, new()
{
    const float LineDisplayTime = 3;

    uint slotRefNo;

    /// <summary>The symbol types that this theme highlights besides won free spins and jackpots.</summary>
    protected virtual SYMBOL_TYPE[] HighlightedTypes => [];

    /// <summary>Whether the saved record's value is the multiplier of the run, to be restored after a restart.</summary>
    protected virtual bool SavesMultiplier => false;

    /// <summary>How long the entry effect stands alone before the free-spin popup opens.</summary>
    protected virtual float EntryTime => 3;

    public override void Init()
    {
        base.Init();
        slotRefNo = Session.SelectedSlotRefNo;
        lastFreeSpin = Session.FreeSpinCount;
    }

    public override void OnStart()
    {
        base.OnStart();
        if (!SavesMultiplier || !IsSavedSlot) return;
        Session.SetFreeSpinBonus(Session.freeSpinSaveData.freespin_value);
        UIGame.RefreshTopMenu();
    }

    public override bool PlaySpin()
    {
        if (!base.PlaySpin()) return false;
        RequestSpin((int)Session.SelectedBetGold);
        return true;
    }

    public override bool TryFreeSpin()
    {
        HideWins();
        if (!IsFreeSpin()) return false;
        StartRoll();
        ResetEffect();
        RequestFreeSpin();
        return true;
    }

    /// <summary>Sends the paid spin, and hands the reply to <see cref="OnSpinAnswer"/>.</summary>
    protected abstract void RequestSpin(int bet_gold);

    /// <summary>Sends a free spin, and hands the reply that pays it to <see cref="OnFreeSpinAnswer"/>.</summary>
    protected abstract void RequestFreeSpin();

    protected void OnSpinAnswer<TData>(ResPacket<TData> reply) where TData : SpinAnsBase =>
        OnSpinAnswer(reply, data => Session.SaveFreeSpin(data.free_spin_cnt));

    /// <param name="keep">Saves the free-spin record, and whatever else the theme takes from the answer. It must touch no screen.</param>
    protected void OnSpinAnswer<TData>(ResPacket<TData> reply, Action<TData> keep) where TData : SpinAnsBase
    {
        if (!reply.IsSuccess())
        {
            SetState(GAME_STATE.FORCE_STOP_SPIN);
            return;
        }
        SetData(reply.data, HighlightedTypes);
        if (IsSelectedSlot) keep(reply.data);
        SetState(GAME_STATE.STOP_SPIN);
    }

    protected void OnFreeSpinAnswer<TData>(ResPacket<TData> reply) where TData : SpinAnsBase =>
        OnFreeSpinAnswer(reply, GAME_STATE.STOP_FREESPIN);

    protected void OnFreeSpinAnswer<TData>(ResPacket<TData> reply, GAME_STATE next) where TData : SpinAnsBase
    {
        if (!SucceededOrRestart(reply)) return;
        SetFreeSpinData(reply.data, HighlightedTypes);
        // A run taken up without its record learns its multiplier only now.
        if (SavesMultiplier && IsOnScreen) UIGame.RefreshBonus();
        SetState(next);
        if (IsSelectedSlot) Session.DeleteFreeSpin(reply.data.free_spin_cnt);
    }

    /// <summary>In the middle of a feature only a restart can bring client and server together again.</summary>
    protected static bool SucceededOrRestart(ResPacketBase reply)
    {
        if (!reply.IsSuccess()) Popups.ShowGameRestart();
        return reply.IsSuccess();
    }

    protected override IEnumerator<Wait> On_StopSpin()
    {
        yield return Wait.For(StopReels(spinData.slot_array));
        yield return Wait.For(AfterSpinStopped());
        yield return Wait.For(OnStopFinish());
    }

    /// <summary>The theme's own counting and effects, once the reels of a paid spin rest.</summary>
    protected virtual IEnumerator<Wait> AfterSpinStopped()
    {
        yield return Wait.Frame;
    }

    protected override IEnumerator<Wait> On_ShowWinningDetail()
    {
        for (int i = 0; i < slotLines.Count; i++)
        {
            if (slotLines[i].lineData.Count == 0) continue;
            var render = UISlot.ShowSlotLine(i, slotLines[i].lineData, center_line: true);
            if (render is not null)
            {
                foreach (int cell in slotLines[i].WinningCells) ShowLineCell(cell, render);
            }
            if (!IsPopupFocused) Sfx.Slot("_UI_line");
            yield return Wait.Seconds(LineDisplayTime);
            HideWins();
        }
        SetState(GAME_STATE.SHOW_WINNING);
    }

    protected virtual void ShowLineCell(int cell, cWinningLineRender render) => UISlot.ShowEffectSymbol(cell, render);

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        yield return Wait.Seconds(EntryTime);
        Popups.Show<cPopupFreeSpin>().Init(Session.FreeSpinCount, () => EndFreeSpinEntry(entry));
    }

    /// <summary>Puts the theme's entry effect or panel over the game screen.</summary>
    protected Node? ShowFreeSpinEntry()
    {
        ResetReward();
        return SlotEffects.Cover("FreeSpin_gain", UIGame.Node);
    }

    /// <summary>Removes the entry, switches the screens if that is still due, and sends the first free spin.</summary>
    protected void EndFreeSpinEntry(Node? entry)
    {
        if (!IsOnScreen) return;
        if (Session.GameType != GAME_TYPE.FREE_SPIN) SwitchToFreeSpin();
        GlobalUtil.Destroy(entry);
        BeginFreeSpins();
    }

    protected override IEnumerator<Wait> On_StopFreespin()
    {
        yield return Wait.For(StopReels(freespinData.slot_array));
        yield return Wait.Frame;
        SetState(GAME_STATE.SHOW_FREESPIN_RESULT);
    }

    protected override IEnumerator<Wait> On_ShowFreespinResult()
    {
        ShowFreeSpinTotal();
        yield return Wait.For(PresentSpecialSymbols());
        yield return Wait.For(PresentAllLines());
        TryShowFreespinWinPopup(OnFreespinFinish);
    }

    protected void ShowFreeSpinTotal()
    {
        UIGame.SetWinGold(Session.FreeSpinTotalGold, 0);
        UIGame.SetFreeSpinCount(Session.FreeSpinCount);
        UpdateMoneyEffect();
    }

    protected IEnumerator<Wait> StopReels(List<SlotArray> slot_array)
    {
        yield return Wait.Seconds(GetStopWaitTime());
        UISlot.SetData(slot_array);
        // Frame by frame: resuming after a pause would cut a single long wait short.
        while (!UISlot.IsStop()) yield return Wait.Frame;
    }

    protected void HideWins()
    {
        UISlot.HideSlotLine();
        UISlot.HideEffectSymbol();
    }

    protected static bool IsPopupFocused => Popups.CurrentFocus is not null;

    // A late answer must not write the record of a slot that the player has entered since.
    bool IsSelectedSlot => slotRefNo == Session.SelectedSlotRefNo;
}
