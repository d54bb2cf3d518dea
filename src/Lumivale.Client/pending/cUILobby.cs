/*
 * Makes its component through the "ui" template "Lobby"; Init and Hide change nothing.
 */
namespace Lumivale.Client;

public sealed class cUILobby : Component
{
    public void Init() { }

    public void Hide() { }

    [Template("ui", "Lobby")]
    static cUILobby Build() => Node.Make<cUILobby>();
}
