using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>KittenHome: wild cats walk over the free-spin reels, and a gauge leads to a gift game.</summary>
public sealed class cKittenHomeGameMode : cThemeGameMode<cKittenHomeGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Cats_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Cats_Freespin_Start(start =>
    {
        if (SucceededOrRestart(start)) Protocol.Slot_Cats_Freespin_End(OnFreeSpinAnswer);
    });
}
