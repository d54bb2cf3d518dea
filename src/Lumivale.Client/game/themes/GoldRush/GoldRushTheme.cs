/*
 * Ties the GOLD_RUSH mode to its shared game mode instance, its look and the names of its two
 * effects.
 */
namespace Lumivale.Client;

/// <summary>Gold Rush as the game sees it.</summary>
public sealed class GoldRushTheme() : SlotTheme(GAME_MODE.GOLD_RUSH)
{
    internal override IGameMode GameMode => cGoldRushGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("GOLDRUSH_BOX", "GOLDRUSH_STANDBY");

    protected override SlotLook NewLook() => new GoldRushLook();
}
