using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Aladdin: the player chooses between more free spins and a higher multiplier.</summary>
public sealed class cAladdinGameMode : cThemeGameMode<cAladdinGameMode>
{
    public enum FREE_SPIN_TYPE { A = 0, B = 1, C = 2 }

    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Aladin_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Aladin_Freespin(OnFreeSpinAnswer);
}
