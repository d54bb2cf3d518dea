using static Lumivale.Client.ModelAccess;
using CaveBomb = Lumivale.Client.Packet.Receiver.Slot_Goldrush_Spin.CaveBombList;

namespace Lumivale.Client;

/// <summary>GoldRush: blasting mines adds free spins and raises their multiplier.</summary>
public sealed class cGoldRushGameMode : cThemeGameMode<cGoldRushGameMode>
{
    /// <summary>When the mines appear, and the screens can change unseen behind them.</summary>
    const float MinesUpTime = 5.5f;

    List<CaveBomb> caveBombList = [];

    protected override bool SavesMultiplier => true;

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Goldrush_Spin(bet_gold, reply => OnSpinAnswer(reply, data =>
    {
        Session.SaveFreeSpin(data.free_spin_cnt, data.freespin_value);
        caveBombList = data.cave_bomb_list ?? [];
    }));

    protected override void RequestFreeSpin() => Protocol.Slot_Goldrush_Freespin(OnFreeSpinAnswer);

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        entry?.Get<cUIGameFreespinGainGoldRush>()?.ShowMine(caveBombList, () => EndFreeSpinEntry(entry));
        yield return Wait.Seconds(MinesUpTime);
        SwitchToFreeSpin();
    }
}
