using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>CandyHouse: winning sweets break, and new ones fall in until nothing wins.</summary>
public sealed class cCandyHouseGameMode : cThemeGameMode<cCandyHouseGameMode>
{
    protected override void RequestSpin(int bet_gold) => Protocol.Slot_Candyhouse_Spin(bet_gold, OnSpinAnswer);

    protected override void RequestFreeSpin() => Protocol.Slot_Candyhouse_Freespin(OnFreeSpinAnswer);
}
