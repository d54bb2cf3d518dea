namespace Lumivale.Client;

/// <summary>The device's plug-in. It answers later, on the main thread, by sending a named message with one text.</summary>
public interface IDevicePlugin
{
    /// <summary>Carries the name of the answer method and its text.</summary>
    event Action<string, string> Message;

    /// <summary>Answers through the named method with the advertising identifier, or with "fail".</summary>
    void GetAdId(string objectName, string answerMethod);

    bool HasPermission();

    /// <summary>Answers with the message "OnAllow" or "OnDeny".</summary>
    void RequestPermission();

    void ShowMessageBox(string id, string title, string message, string? positive, string? negative);
}
