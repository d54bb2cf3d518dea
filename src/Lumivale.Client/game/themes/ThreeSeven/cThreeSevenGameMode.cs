/*
 * Drives the ThreeSeven slot and its lamps on top of the shared flow in cThemeGameMode. A request
 * lights the rolling reels; the reply sets a stop state, whose routine hands the symbols to UISlot
 * and puts out each reel's lamp as it comes to rest. Wins then light their cells, and
 * On_ShowWinning and On_ShowWinningDetail hand over to each other to make them blink. A free spin
 * also carries its multiplier in a field from the reply to the stop routine.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>ThreeSeven: three reels, one line and a lever; every free spin rolls its own multiplier.</summary>
public sealed class cThreeSevenGameMode : cThemeGameMode<cThreeSevenGameMode>
{
    const float LineTime = 3;
    const float DarkTime = 0.5f;
    const float MultipleRollTime = 1;

    /// <summary>
    /// Written by a successful free-spin reply and read in On_StopFreespin; a failed reply leaves
    /// it alone, and no stop state follows.
    /// </summary>
    int multiple;

    protected override SYMBOL_TYPE[] HighlightedTypes => [SYMBOL_TYPE.SCATTER];

    cSymbolFreeSpinPackThreeSeven FreePack => (cSymbolFreeSpinPackThreeSeven)UISlot.GetFreeSpinPack()!;

    /// <summary>
    /// Looked up at each use, because paid and free spins have separate packs with their own lamps.
    /// </summary>
    ReelLamps Lamps => Session.GameType == GAME_TYPE.FREE_SPIN ? FreePack.Lamps : ((cSymbolPackThreeSeven)UISlot.GetPack()!).Lamps;

    protected override void RequestSpin(int bet_gold)
    {
        LightRollingReels();
        Protocol.Slot_Threeseven_Spin(bet_gold, OnSpinAnswer);
    }

    protected override void RequestFreeSpin()
    {
        LightRollingReels();
        Protocol.Slot_Threeseven_Freespin(reply =>
        {
            // Must come before OnFreeSpinAnswer, which sets the state whose routine shows the
            // multiplier.
            if (reply.IsSuccess()) multiple = reply.data.freespin_value;
            OnFreeSpinAnswer(reply);
        });
    }

    protected override IEnumerator<Wait> On_StopSpin()
    {
        yield return Wait.Seconds(GetStopWaitTime());
        UISlot.SetData(spinData.slot_array);
        yield return Wait.For(DimReelsAsTheyStop());
        yield return Wait.For(OnStopFinish());
    }

    protected override IEnumerator<Wait> On_ForceStopSpin()
    {
        // A failed paid spin never reaches DimReelsAsTheyStop, so the roll lights go out here.
        Lamps.HideRollLight();
        return base.On_ForceStopSpin();
    }

    protected override IEnumerator<Wait> On_ShowWinningResult()
    {
        UpdateMoneyEffect();
        if (!IsRewardAction()) UIGame.SetActiveSpin(true);
        ShowLine();
        UIGame.SetWinGold(gainGold, PlayedBet());
        yield return isBigWin ? Wait.For(AwaitWinCount()) : Wait.Seconds(LineTime);
        HideLine();
        yield return Wait.For(TeachFirstResult());
        OnShowWin();
    }

    protected override IEnumerator<Wait> On_ShowWinning()
    {
        ShowLine();
        yield return Wait.Seconds(LineTime);
        HideLine();
        SetState(GAME_STATE.SHOW_WINNING_DETAIL);
    }

    /// <summary>
    /// The dark half of the blink: 3 seconds lit in On_ShowWinning and 0.5 dark here bring the win
    /// back every 3.5 seconds.
    /// </summary>
    protected override IEnumerator<Wait> On_ShowWinningDetail()
    {
        yield return Wait.Seconds(DarkTime);
        if (!IsPopupFocused) Sfx.Slot("_UI_line");
        SetState(GAME_STATE.SHOW_WINNING);
    }

    protected override IEnumerator<Wait> On_StopFreespin()
    {
        yield return Wait.Seconds(MultipleRollTime);
        FreePack.StopMultiples(multiple);
        UIGame.topMenu.RefreshBonus();
        UISlot.SetData(freespinData.slot_array);
        yield return Wait.Seconds(0.1);
        yield return Wait.For(DimReelsAsTheyStop());
        SetState(GAME_STATE.SHOW_FREESPIN_RESULT);
    }

    protected override IEnumerator<Wait> On_ShowFreespinResult()
    {
        ShowFreeSpinTotal();
        if (specialSymbols.Count > 0 || slotLines.Count > 0)
        {
            ShowLine();
            yield return Wait.Seconds(LineTime);
        }
        HideLine();
        TryShowFreespinWinPopup(OnFreespinFinish);
    }

    void LightRollingReels()
    {
        Lamps.HideLine();
        Lamps.ShowRollLight();
    }

    IEnumerator<Wait> DimReelsAsTheyStop()
    {
        // The reels are polled in index order, so if reel 2 rests before reel 1, its lamp stays
        // lit until reel 1 has stopped too.
        for (int reel = 0; reel < UISlot.GetReelCount(); reel++)
        {
            while (!UISlot.IsStop(reel)) yield return Wait.Frame;
            Lamps.HideRollLight(reel);
        }
        yield return Wait.Frame;
    }

    // With a single row, a cell's number is its reel's.
    void ShowLine()
    {
        // Lights the first line at most; special symbols are added by cell, so they light up
        // without a line win as well.
        foreach (int cell in slotLines.Take(1).SelectMany(line => line.WinningCells).Concat(specialSymbols.Keys))
        {
            Lamps.ShowLine(cell);
            UISlot.ShowEffectSymbol(cell);
        }
    }

    void HideLine()
    {
        Lamps.HideLine();
        UISlot.HideEffectSymbol();
    }
}
