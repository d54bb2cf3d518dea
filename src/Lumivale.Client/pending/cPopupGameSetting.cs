/*
 * Carries the name "Popup_Setting", unlike its class name; Init leaves closeCallback uncalled.
 */
namespace Lumivale.Client;

[Popup("Popup_Setting")]
public sealed class cPopupGameSetting : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
