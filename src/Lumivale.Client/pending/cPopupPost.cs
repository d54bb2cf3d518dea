/*
 * Carries the popup name "Popup_Post"; Init returns without running close_callback.
 */
namespace Lumivale.Client;

[Popup("Popup_Post")]
public sealed class cPopupPost : cPopupBase
{
    public void Init(Action? close_callback) { }
}
