namespace Lumivale.Client;

/// <summary>Answers at once that there is no advertising identifier to share.</summary>
public sealed class cNativeiOS : cNativeComponent
{
    public override void GetAdId(Action<string> onAdid) => onAdid("");
}
