using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Aladdin: the player chooses between more free spins and a higher multiplier.</summary>
public sealed class cAladdinGameMode : cThemeGameMode<cAladdinGameMode>
{
    public enum FREE_SPIN_TYPE { A = 0, B = 1, C = 2 }

    protected override bool SavesMultiplier => true;

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Aladin_Spin(bet_gold, reply => OnSpinAnswer(reply, _ =>
    {
        // Until the choice is answered, a restart brings the cards back.
        if (IsFreeSpin()) Session.SetFreeSpinSaveData(FREE_SPIN_STATE.SELECT);
    }));

    protected override void RequestFreeSpin() => Protocol.Slot_Aladin_Freespin(OnFreeSpinAnswer);

    protected override IEnumerator<Wait> On_GainFreespin()
    {
        var entry = ShowFreeSpinEntry();
        entry?.Get<cUIGameFreespinGainAladdin>()?.Init(_ => EndFreeSpinEntry(entry));
        yield return Wait.Seconds(1);
    }
}
