/*
 * Creates a new popup at each Show, whatever param says, and keeps no record of it, so Close has
 * nothing to act on; ShowNetworkLoading answers true without showing anything.
 */
namespace Lumivale.Client;

public sealed class cPopupManager : MonoSingleton<cPopupManager>
{
    public T Show<T>(int param = 0) where T : cPopupBase, new() => new();
    public void Close<T>() where T : cPopupBase { }
    public bool ShowNetworkLoading(float showCircleDelay = 3) => true;
    public void HideNetworkLoading() { }
    public void ShowGameRestart() { }
    public void ShowNetErrorPopup(int sPacketType, int sResult, string error) { }
    public void ShowTutorial(cDataForm_REF_TUTORIAL_CONTENTS contents) { }
    public void HideTutorial() { }
}
