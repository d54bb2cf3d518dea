/*
 * Makes its component through the "ui" template "Game_BG"; Init and Hide change nothing.
 */
namespace Lumivale.Client;

public sealed class cUIGameBG : Component
{
    public void Init() { }

    public void Hide() { }

    [Template("ui", "Game_BG")]
    static cUIGameBG Build() => Node.Make<cUIGameBG>();
}
