using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>ThreeSeven: three reels, one line and a lever; every free spin rolls its own multiplier.</summary>
public sealed class cThreeSevenGameMode : cThemeGameMode<cThreeSevenGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Threeseven_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Threeseven_Freespin(OnFreeSpinAnswer);
}
