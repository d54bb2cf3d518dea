/*
 * Ties the KITTEN_HOME mode to its shared game mode instance, its look and the names of its two
 * effects.
 */
namespace Lumivale.Client;

/// <summary>Kitten Home as the game sees it.</summary>
public sealed class KittenHomeTheme() : SlotTheme(GAME_MODE.KITTEN_HOME)
{
    internal override IGameMode GameMode => cKittenHomeGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("kittenhome_BOX", "kittenhome_STANDBY");

    protected override SlotLook NewLook() => new KittenHomeLook();
}
