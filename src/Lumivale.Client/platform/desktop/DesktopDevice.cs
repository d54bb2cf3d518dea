/*
 * Answers device requests by raising Message on a later frame with the name of the method to call
 * and one text. The advertising id and a granted permission are kept in the saved store, so both
 * last across runs.
 */
namespace Lumivale.Client;

/// <summary>The desktop as a device: an identifier made once, and dialogs for the permission and the message box.</summary>
public sealed class DesktopDevice : StandIn, IDevicePlugin
{
    const string IdKey = "device.advertising_id";
    const string PermissionKey = "device.permission";

    public event Action<string, string>? Message;

    public void GetAdId(string objectName, string answerMethod)
    {
        if (!Saved.Has(IdKey)) Saved.SetString(IdKey, Guid.NewGuid().ToString());
        // The id is created and saved even when a fault makes this answer NO_ADID.
        Send(answerMethod, TakeFault() == StandInFault.None ? Saved.GetString(IdKey) : cNativeComponent.NO_ADID);
    }

    public bool HasPermission() => Saved.Has(PermissionKey);

    public void RequestPermission()
    {
        // A fault denies just this request: nothing is stored, so a permission granted earlier
        // remains.
        if (TakeFault() != StandInFault.None) Answer(false);
        else if (HasPermission()) Answer(true);
        else Sheets.Permission(Answer);

        void Answer(bool allowed)
        {
            if (allowed) Saved.SetString(PermissionKey, "allowed");
            Send(allowed ? nameof(cNativeAndroid.OnAllow) : nameof(cNativeAndroid.OnDeny), "");
        }
    }

    public void ShowMessageBox(string id, string title, string message, string? positive, string? negative) =>
        Sheets.MessageBox(title, message, positive, negative);

    void Send(string method, string text) => Later(() => Message?.Invoke(method, text));
}
