namespace Lumivale.Client;

/// <summary>The device-specific half of <see cref="cNative"/>.</summary>
public abstract class cNativeComponent : MonoSingleton<cNativeComponent>
{
    /// <summary>The answer that means no advertising identifier could be had.</summary>
    public const string NO_ADID = "fail";

    protected Action<string>? onSuccessAdid;

    public abstract void GetAdId(Action<string> onAdid);

    public virtual bool HasPermission() => true;

    public virtual void RequestPermission()
    {
    }

    public virtual void RequestPermission(Action? onAllow, Action? onDeny)
    {
    }

    public virtual void ShowMessageBox(
        string id, string title, string message, string? possitiveButtonText = null, string? negativeButtonText = null)
    {
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();
}
