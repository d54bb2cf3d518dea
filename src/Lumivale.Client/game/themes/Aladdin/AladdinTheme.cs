/*
 * Ties the slot's shared game mode instance to its effect names and to the look that NewLook
 * makes.
 */
namespace Lumivale.Client;

/// <summary>Aladdin as the game sees it.</summary>
public sealed class AladdinTheme() : SlotTheme(GAME_MODE.ALADDIN)
{
    internal override IGameMode GameMode => cAladdinGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("ALLADIN_BOX", "ALLADIN_STANDBY");

    protected override SlotLook NewLook() => new AladdinLook();
}
