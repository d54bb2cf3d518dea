/*
 * Makes its component through the "ui" template "Top_Menu"; Init and Hide change nothing.
 */
namespace Lumivale.Client;

public sealed class cUITopMenu : Component
{
    public void Init() { }

    public void Hide() { }

    [Template("ui", "Top_Menu")]
    static cUITopMenu Build() => Node.Make<cUITopMenu>();
}
