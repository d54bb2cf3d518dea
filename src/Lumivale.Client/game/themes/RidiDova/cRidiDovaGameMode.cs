using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>RidiDova: in free spins two symbols turn into wilds that stay.</summary>
public sealed class cRidiDovaGameMode : cThemeGameMode<cRidiDovaGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Rididova_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Rididova_Freespin_Start(start =>
    {
        if (SucceededOrRestart(start)) Protocol.Slot_Rididova_Freespin_End(OnFreeSpinAnswer);
    });
}
