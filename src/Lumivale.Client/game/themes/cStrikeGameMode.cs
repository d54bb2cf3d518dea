using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>
/// A theme whose free spin takes two requests: the reels stop on the start answer, and then some cells are struck, one after
/// another, into the symbols of the end answer, which pays.
/// </summary>
public abstract class cStrikeGameMode<T> : cThemeGameMode<T> where T : cStrikeGameMode<T>, new()
{
    const string SYMBOL_HIT = "SymbolHit";
    const int HitCount = 15;
    const float FirstHitDelay = 0.5f, HitInterval = 0.15f, ChangeDelay = 0.35f, HitLifeTime = 1.6f;

    /// <summary>The grid on which the reels of the current free spin stop.</summary>
    protected ReelAnsBase startData = new();

    /// <summary>The template, under "effect/", that strikes one cell.</summary>
    protected abstract string HitEffect { get; }

    /// <summary>Runs as each cell is hit.</summary>
    protected virtual void OnStrike() { }

    public override void Init()
    {
        base.Init();
        SlotEffects.MakePool(SYMBOL_HIT, SlotEffects.Load(HitEffect), HitCount);
    }

    /// <summary>Sends the end request, and hands its reply to <see cref="OnEndAnswer"/>.</summary>
    protected abstract void RequestFreeSpinEnd();

    /// <summary>The cells that the end answer changes.</summary>
    protected abstract IEnumerable<int> GetWildList();

    /// <summary>Called after the last hit, also when there was none.</summary>
    protected abstract void OnStruck(List<int> cells);

    /// <summary>What the theme shows once the hits have faded, before the wins.</summary>
    protected virtual IEnumerator<Wait>? AfterStrikes() => null;

    protected void OnStartAnswer<TData>(ResPacket<TData> reply) where TData : ReelAnsBase
    {
        if (!SucceededOrRestart(reply)) return;
        startData = reply.data;
        SetState(GAME_STATE.STOP_FREESPIN);
    }

    protected void OnEndAnswer<TData>(ResPacket<TData> reply) where TData : SpinAnsBase =>
        OnFreeSpinAnswer(reply, GAME_STATE.SHOW_FREESPIN_RESULT);

    protected override IEnumerator<Wait> On_StopFreespin()
    {
        yield return Wait.For(StopReels(startData.slot_array));
        yield return Wait.Frame;
        lastFreeSpin = Session.FreeSpinCount;
        RequestFreeSpinEnd();
    }

    protected override IEnumerator<Wait> On_ShowFreespinResult()
    {
        List<int> cells = [.. GetWildList().Where(cell => cell >= 0 && cell < freespinData.slot_array.Count)];
        GlobalUtil.ShuffleList(cells);
        yield return Wait.Seconds(FirstHitDelay);
        foreach (int cell in cells)
        {
            Strike(cell);
            yield return Wait.Seconds(HitInterval);
        }
        OnStruck(cells);
        yield return Wait.Seconds(HitLifeTime);
        if (AfterStrikes() is { } more) yield return Wait.For(more);
        yield return Wait.For(base.On_ShowFreespinResult());
    }

    void Strike(int cell)
    {
        if (UISlot.GetFreeSpinPack() is not { } pack) return;
        SlotEffects.Show(SYMBOL_HIT, UISlot.Node, pack.GetWinningPosition(cell), HitLifeTime);
        if (freespinData.slot_array[cell] is { } final) pack.ChangeSymbol(cell, final.ref_no, ChangeDelay);
        OnStrike();
    }
}
