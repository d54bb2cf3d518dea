namespace Lumivale.Client;

/// <summary>Candy House as the game sees it.</summary>
public sealed class CandyHouseTheme() : SlotTheme(GAME_MODE.CANDY_HOUSE)
{
    internal override IGameMode GameMode => cCandyHouseGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("CANDYHOUSE_BOX", null);

    /// <summary>Winning cells break instead of being boxed.</summary>
    public override bool DrawsWinningBoxes => false;

    protected override SlotLook NewLook() => new CandyHouseLook();
}
