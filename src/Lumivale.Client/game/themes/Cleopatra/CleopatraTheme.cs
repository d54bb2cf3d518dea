/*
 * Ties together the Cleopatra game mode, its look and the names of its cell effects for the rest
 * of the game.
 */
namespace Lumivale.Client;

/// <summary>Cleopatra as the game sees it.</summary>
public sealed class CleopatraTheme() : SlotTheme(GAME_MODE.CLEOPATRA)
{
    internal override IGameMode GameMode => cCleopatraGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("CLEOPATRA_BOX", "CLEOPATRA_FREE_STANDBY");

    protected override SlotLook NewLook() => new CleopatraLook();
}
