/*
 * Adds the KittenHome theme's own steps to the shared gauge mode: paid spins that collect BONUS
 * symbols, free spins over which wild cats walk, and a gift game. Requests go out through
 * Protocol, and the coroutines here play the results and move on with SetState. The gauge counts
 * live in Player, and the gauges show them only when RefreshGauges is called, so each step that
 * changes the counts has to redraw them at the moment the player should see it.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>KittenHome: wild cats walk over the free-spin reels, and a gauge leads to a gift game.</summary>
public sealed partial class cKittenHomeGameMode : cGaugeGameMode<cKittenHomeGameMode>
{
    protected override float EntryTime => 2;

    public override bool IsBonus() => Player.cats_bonus_game_cnt > 0;

    public override void Init()
    {
        base.Init();
        RefreshGauges();
        MakeWildPools();
    }

    public override bool TryFreeSpin()
    {
        // The cat effects are hidden only when the base starts no free spin, so they stay on the
        // reels from one free spin to the next.
        if (base.TryFreeSpin()) return true;
        HideWildEffect();
        return false;
    }

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Cats_Spin(bet_gold, OnSpinAnswer);

    // The first answer's grid is never shown: the reels stop on the second, in which the cats have already walked.
    protected override void RequestFreeSpin() => Protocol.Slot_Cats_Freespin_Start(start =>
    {
        // The second request goes out only once the first has succeeded with the screen still
        // showing, because its answer is the one that stops the reels.
        if (SucceededOrRestart(start) && IsOnScreen) Protocol.Slot_Cats_Freespin_End(OnFreeSpinAnswer);
    });

    protected override IEnumerator<Wait> AfterSpinStopped()
    {
        var (freeSpinCells, bonusCells) = (CellsOf(SYMBOL_TYPE.FREE_SPIN), CellsOf(SYMBOL_TYPE.BONUS));
        // Free-spin symbols are lit here only beside BONUS symbols. Without any BONUS symbol
        // nothing is collected, yet a free-spin symbol alone still runs EndCollecting below.
        if (bonusCells.Count > 0)
        {
            foreach (int cell in freeSpinCells) UISlot.ShowEffectSymbol(cell);
            yield return Wait.For(Collect(bonusCells, () =>
            {
                Sfx.Play("kittenhome_effect_bonus_collect");
                RefreshGauges();
            }));
        }
        if (freeSpinCells.Count + bonusCells.Count > 0) yield return Wait.For(EndCollecting());
    }

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        Sfx.Play("kittenhome_effect_freespin_win");
        yield return Wait.For(base.On_GainFreespin());
    }

    protected override IEnumerator<Wait> On_StopFreespin()
    {
        yield return Wait.Seconds(GetStopWaitTime());
        UISlot.SetData(freespinData.slot_array);
        // Each value of move_symbols is itself a list of moves. They are flattened into one, so
        // lists of two and one become three moves handed over together, and an answer without
        // moves skips the walk.
        if (freespinData is Slot_Cats_Freespin_End.AnsData { move_symbols.Count: > 0 } answer)
            MoveWildEffects([.. answer.move_symbols.Values.SelectMany(moves => moves)]);
        SortWildEffect();

        while (!UISlot.IsStop()) yield return Wait.Frame;
        // Trimming and matching wait for the reels to stop, since the cats are then compared with
        // the final grid.
        TrimWildEffect();
        MatchWildEffects(freespinData.slot_array);

        yield return Wait.Frame;
        lastFreeSpin = Session.FreeSpinCount;
        SetState(GAME_STATE.SHOW_FREESPIN_RESULT);
    }

    protected override IEnumerator<Wait> On_ShowFreespinResult()
    {
        // New cats settle first.
        yield return Wait.Seconds(0.5);
        yield return Wait.For(base.On_ShowFreespinResult());
    }

    protected override IEnumerator<Wait> On_GainBonus()
    {
        yield return Wait.Seconds(0.5);
        // The coroutine ends once the request is sent, and the reply carries the game on. A failed
        // reply goes straight to EndBonus, or the mode would stay in the bonus state.
        Protocol.Slot_Cats_Mini_Game(reply =>
        {
            if (reply.IsSuccess()) ShowGifts(reply.data);
            else EndBonus();
        });
    }

    void ShowGifts(Slot_Cats_Mini_Game.AnsData gifts)
    {
        // The server has paid and emptied its gauge, even if the screen is left before the gifts are open.
        Player.cats_bonus_symbol_count = Player.cats_bonus_game_cnt = Player.cats_bonus_gold = 0;
        if (!IsOnScreen)
        {
            Session.ApplyReward();
            return;
        }

        var screen = SlotEffects.Cover("Bonus_Game", UIGame.Node);
        screen?.Get<cUIGameBonusKittenHome>()?.ShowGift(gifts, WhileOnScreen(() =>
        {
            GlobalUtil.Destroy(screen);
            Session.ApplyReward();
            RefreshGauges();
            EndBonus();
        }));
    }

    void EndBonus()
    {
        // A failed reply can arrive after the player has left, and then no state or money display
        // may be touched.
        if (!IsOnScreen) return;
        SetState(GAME_STATE.NONE);
        UpdateMoneyEffect();
        OnBonusFinish();
    }

    void RefreshGauges()
    {
        // A waiting gift game shows a full gauge whatever the symbol count says. Once ShowGifts
        // has zeroed the counts, the same call shows an empty one.
        int count = IsBonus() ? KittenGauge.Size : Player.cats_bonus_symbol_count;
        (UISlot.GetPack() as cSymbolPackKittenHome)?.gauge.SetBonusSymbolCount(count);
        (UISlot.GetFreeSpinPack() as cSymbolFreeSpinPackKittenHome)?.gauge.SetBonusSymbolCount(count);
    }
}
