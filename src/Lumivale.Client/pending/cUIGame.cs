/*
 * Makes its component through the "ui" template "Game"; Init and Hide change nothing.
 */
namespace Lumivale.Client;

public sealed class cUIGame : Component
{
    public void Init() { }

    public void Hide() { }

    [Template("ui", "Game")]
    static cUIGame Build() => Node.Make<cUIGame>();
}
