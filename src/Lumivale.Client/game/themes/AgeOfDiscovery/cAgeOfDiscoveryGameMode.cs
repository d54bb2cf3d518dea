/*
 * Runs the slot's paid and free spins and the ship's progress between them. KeepVoyage stores the
 * progress from the spin's answer, and AfterSpinStopped moves the gauge to it when the symbols are
 * collected. On_GainFreespin opens the chest scene and changes the reels behind its clouds.
 */
using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>AgeOfDiscovery: collected symbols sail a ship towards the free spins.</summary>
public sealed class cAgeOfDiscoveryGameMode : cGaugeGameMode<cAgeOfDiscoveryGameMode>
{
    /// <summary>
    /// Null when another pack is up, such as that of the free spins, so callers use it with "?.".
    /// </summary>
    cSymbolPackAgeOfDiscovery? Pack => UISlot.GetPack() as cSymbolPackAgeOfDiscovery;

    public override void Init()
    {
        base.Init();
        Pack?.SetFreeSpinSymbolCount(Player.aod_freespin_symbol_count);
    }

    protected override void RequestSpin(int bet_gold)
    {
        Pack?.ShowPlaySpinEffect();
        Protocol.Slot_Aod_Spin(bet_gold, reply => OnSpinAnswer(reply, KeepVoyage));
    }

    protected override void RequestFreeSpin() => Protocol.Slot_Aod_Freespin(OnFreeSpinAnswer);

    protected override IEnumerator<Wait> AfterSpinStopped()
    {
        if (CellsOf(SYMBOL_TYPE.FREE_SPIN) is not { Count: > 0 } cells) yield break;
        // On arrival KeepVoyage has already set the stored count to 0, so the full gauge size is
        // used instead; otherwise the ship would drop back to the start just as it reaches the
        // island.
        int count = IsFreeSpin() ? cSymbolPackAgeOfDiscovery.GaugeSize : Player.aod_freespin_symbol_count;
        yield return Wait.For(Collect(cells, () => Pack?.SetFreeSpinSymbolCount(count)));
        yield return Wait.For(EndCollecting());
    }

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        // EndFreeSpinEntry runs only when the scene reports that it has closed, long after this
        // coroutine has switched the reels.
        entry?.Get<cUIGameFreespinGainAgeOfDiscovery>()?.ShowBox(Session.FreeSpinCount, () => EndFreeSpinEntry(entry));
        // The screens change behind the clouds.
        yield return Wait.Seconds(1);
        SwitchToFreeSpin();
        Pack?.SetFreeSpinSymbolCount(0);
    }

    // On reaching the island the stored bet becomes that of the free spins, and a new voyage begins.
    static void KeepVoyage(Slot_Aod_Spin.AnsData answer)
    {
        Session.SaveFreeSpin(answer.free_spin_cnt, answer.free_spin_value);
        bool hasArrived = answer.free_spin_cnt > 0;
        if (hasArrived) Player.last_bet_gold = answer.aod_freespin_bet_gold;
        Player.aod_freespin_bet_gold = hasArrived ? 0 : answer.aod_freespin_bet_gold;
        Player.aod_freespin_symbol_count = hasArrived ? 0 : answer.aod_freespin_symbol_count;
    }
}
