/*
 * Carries the name "Popup_Mission", unlike its class name; Init leaves closeCallback uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Mission")]
public sealed class cPopupQuest : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
