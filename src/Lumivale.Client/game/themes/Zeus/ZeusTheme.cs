/*
 * Joins the ZEUS mode's shared cZeusGameMode instance, its effect names and a new ZeusLook for
 * each NewLook call.
 */
namespace Lumivale.Client;

/// <summary>Zeus as the game sees it.</summary>
public sealed class ZeusTheme() : SlotTheme(GAME_MODE.ZEUS)
{
    internal override IGameMode GameMode => cZeusGameMode.Instance;

    public override (string? Outline, string? FreeSpinBox) Effects => ("ZEUS_BOX", "ZEUS_BONUS");

    protected override SlotLook NewLook() => new ZeusLook();
}
