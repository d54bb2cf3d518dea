namespace Lumivale.Client;

/// <summary>KittenHome: wild cats walk over the free-spin reels, and a gauge leads to a gift game.</summary>
public sealed class cKittenHomeGameMode : cThemeGameMode<cKittenHomeGameMode>
{
    protected override void RequestSpin(int bet_gold) => Server.Slot_Cats_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Server.Slot_Cats_Freespin_Start(start =>
    {
        if (SucceededOrRestart(start)) Server.Slot_Cats_Freespin_End(OnFreeSpinAnswer);
    });
}
