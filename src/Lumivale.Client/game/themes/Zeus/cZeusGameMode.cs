namespace Lumivale.Client;

/// <summary>Zeus: in free spins, thunder strikes cells into wilds.</summary>
public sealed class cZeusGameMode : cThemeGameMode<cZeusGameMode>
{
    protected override void RequestSpin(int bet_gold) => Server.Slot_Zeus_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Server.Slot_Zeus_Freespin_Start(start =>
    {
        if (SucceededOrRestart(start)) Server.Slot_Zeus_Freespin_End(OnFreeSpinAnswer);
    });
}
