using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>Zeus: in free spins, thunder strikes cells into wilds.</summary>
public sealed class cZeusGameMode : cThemeGameMode<cZeusGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Zeus_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Zeus_Freespin_Start(start =>
    {
        if (SucceededOrRestart(start)) Protocol.Slot_Zeus_Freespin_End(OnFreeSpinAnswer);
    });
}
