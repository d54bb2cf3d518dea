/*
 * Accepts a push type and a delay in seconds, and schedules nothing.
 */
namespace Lumivale.Client;

public sealed class cPushMessageManager : MonoSingleton<cPushMessageManager>
{
    public void CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE type, double delaySeconds) { }
}
