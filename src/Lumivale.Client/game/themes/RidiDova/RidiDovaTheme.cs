/*
 * Ties the hard-rock mode to its game mode instance, its two effect names and the look that makes
 * its templates.
 */
namespace Lumivale.Client;

/// <summary>Ridi Dova as the game sees it.</summary>
public sealed class RidiDovaTheme() : SlotTheme(GAME_MODE.HARD_ROCK)
{
    internal override IGameMode GameMode => cRidiDovaGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("RIDIDOVA_BOX", "RIDIDOVA_STANDBY");

    protected override SlotLook NewLook() => new RidiDovaLook();
}
