using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>GoldRush: blasting mines adds free spins and raises their multiplier.</summary>
public sealed class cGoldRushGameMode : cThemeGameMode<cGoldRushGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Goldrush_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Goldrush_Freespin(OnFreeSpinAnswer);
}
