/*
 * Ties the slot's shared game mode instance to its effect names and its look, of which NewLook
 * makes a new one at each call.
 */
namespace Lumivale.Client;

/// <summary>Age of Discovery as the game sees it.</summary>
public sealed class AgeOfDiscoveryTheme() : SlotTheme(GAME_MODE.AGE_OF_DISCOVERY)
{
    internal override IGameMode GameMode => cAgeOfDiscoveryGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("AGEdoDISCOVERY_BOX", "AGEdoDISCOVERY_STANDBY");

    public override bool HasOwnJackpot => true;

    protected override SlotLook NewLook() => new AgeOfDiscoveryLook();
}
