namespace Lumivale.Client;

/// <summary>Three Seven as the game sees it.</summary>
public sealed class ThreeSevenTheme() : SlotTheme(GAME_MODE.THREE_SEVEN)
{
    internal override IGameMode GameMode => cThreeSevenGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => (null, "THREESEVEN_LINE");

    /// <summary>The lamps of its reels show the line.</summary>
    public override bool DrawsWinningBoxes => false;

    /// <summary>Its title stays while a jackpot is shown.</summary>
    public override bool HidesLogo => false;

    protected override SlotLook NewLook() => new ThreeSevenLook();
}
