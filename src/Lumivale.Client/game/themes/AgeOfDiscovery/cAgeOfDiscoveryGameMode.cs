using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>AgeOfDiscovery: collected symbols sail a ship towards the free spins.</summary>
public sealed class cAgeOfDiscoveryGameMode : cThemeGameMode<cAgeOfDiscoveryGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Aod_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Aod_Freespin(OnFreeSpinAnswer);
}
