/*
 * Carries the popup name "Popup_Friends"; Init takes no callback and changes nothing.
 */
namespace Lumivale.Client;

[Popup("Popup_Friends")]
public sealed class cPopupFriends : cPopupBase
{
    public void Init() { }
}
