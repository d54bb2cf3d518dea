/*
 * Makes its component through the "ui" template "Game_Slot"; Init and Hide change nothing.
 */
namespace Lumivale.Client;

public sealed class cUIGameSlot : Component
{
    public void Init() { }

    public void Hide() { }

    [Template("ui", "Game_Slot")]
    static cUIGameSlot Build() => Node.Make<cUIGameSlot>();
}
