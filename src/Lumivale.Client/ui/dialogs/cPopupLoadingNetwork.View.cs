/*
 * Builds the blocker on the root and the spinner in a hidden group, so input is blocked before
 * anything shows.
 */
namespace Lumivale.Client;

public sealed partial class cPopupLoadingNetwork
{
    [Template("ui", "Popup/Popup_Loading_Network")]
    static cPopupLoadingNetwork Build() => Node.Make<cPopupLoadingNetwork>().Having(new Blocker()).Set(wait => wait.With(
        wait.objCircle = Kit.Group(Kit.Dimmer(0.6f), Kit.Bubble(164, 164), Kit.Spinner()).Stretch().FadingIn().Hidden()));
}
