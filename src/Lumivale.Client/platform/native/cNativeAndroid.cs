/*
 * Sends requests to the device plug-in and turns its messages back into callbacks. A request first
 * stores its callbacks and then calls the plug-in, which answers later through Receive with a
 * method name and a text. There is one slot for each kind of callback, so a second request made
 * before the answer takes the place of the first.
 */
namespace Lumivale.Client;

/// <summary>Talks to the device's plug-in and routes the plug-in's messages to whoever asked last.</summary>
public sealed class cNativeAndroid : cNativeComponent
{
    public const string CLASS_NAME = "com.kelvor.NativePlugin";

    readonly IDevicePlugin m_AndroidObject = PlatformServices.Current.Device;
    Action? onPermissionAllow;
    Action? onPermissionDeny;

    public cNativeAndroid() => m_AndroidObject.Message += Receive;

    public IDevicePlugin AndroidObject => m_AndroidObject;

    public override void GetAdId(Action<string> onAdid)
    {
        onSuccessAdid = onAdid;
        // The plug-in gets the method's name as text, and Receive compares against the same
        // nameof, so a rename changes both together.
        m_AndroidObject.GetAdId(nameof(cNativeAndroid), nameof(CallBackGetAdId));
    }

    public override bool HasPermission() => m_AndroidObject.HasPermission();

    /// <summary>
    /// Leaves the stored callbacks as they are, so an answer goes to those of the last request that
    /// passed some.
    /// </summary>
    public override void RequestPermission() => m_AndroidObject.RequestPermission();

    public override void RequestPermission(Action? onAllow, Action? onDeny)
    {
        onPermissionAllow = onAllow;
        onPermissionDeny = onDeny;
        m_AndroidObject.RequestPermission();
    }

    public void RequestPermision(Action? onAllow, Action? onDeny)
    {
    }

    public override void ShowMessageBox(
        string id, string title, string message, string? possitiveButtonText = null, string? negativeButtonText = null) =>
        m_AndroidObject.ShowMessageBox(id, title, message, possitiveButtonText, negativeButtonText);

    public void CallBackGetAdId(string id) => onSuccessAdid?.Invoke(id);

    public void OnAllow(string text) => onPermissionAllow?.Invoke();

    public void OnDeny(string text) => onPermissionDeny?.Invoke();

    void Receive(string method, string text)
    {
        if (method == nameof(CallBackGetAdId)) CallBackGetAdId(text);
        else if (method == nameof(OnAllow)) OnAllow(text);
        else if (method == nameof(OnDeny)) OnDeny(text);
    }
}
