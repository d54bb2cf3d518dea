/*
 * Carries the popup name "Popup_LevelUp_Info"; Init returns without running closeCallback.
 */
namespace Lumivale.Client;

[Popup("Popup_LevelUp_Info")]
public sealed class cPopupLevelupInfo : cPopupBase
{
    public void Init(Action? closeCallback) { }
}
