/*
 * Ends each ad request inside the call by running failCallback, never successCallback.
 */
namespace Lumivale.Client;

public sealed class cAdManager : MonoSingleton<cAdManager>
{
    public void ShowAD(Action successCallback, Action failCallback) => failCallback();
}
