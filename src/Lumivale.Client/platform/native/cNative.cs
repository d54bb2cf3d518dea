/*
 * Forwards device requests to one cNativeComponent, spawned on first use and kept in per-host
 * state. Init creates that component before it starts Firebase, Facebook and Google. Callers use
 * these static methods and receive answers through the callbacks they pass.
 */
namespace Lumivale.Client;

/// <summary>The game's way to everything outside the engine: the device, account sign-in and the social network.</summary>
public static partial class cNative
{
    public enum LOGIN_RESULT
    {
        SUCCESS = 0,
        FAIL = 1,
    }

    static State Own => Host.Current.Local<State>();

    public static cNativeComponent Instance() => Own.gNativeComponent ??= Node.Spawn(nameof(cNativeAndroid)).Add<cNativeAndroid>();

    public static void Init()
    {
        Instance();
        InitFirebase();
        InitFacebook();
        InitGoogle();
    }

    public static void GetAdID(Action<string> onCallBack) => Instance().GetAdId(onCallBack);

    public static bool HasPermission() => Instance().HasPermission();

    public static void RequestPermision(Action? onAllow, Action? onDeny) => Instance().RequestPermission(onAllow, onDeny);

    /// <summary>
    /// The device clock, to the second, is part of the result: the same ad_id gives a new guest a
    /// second later.
    /// </summary>
    public static string GetGuestID(string ad_id) => $"guest{ad_id}{Time.Device.DateTime:yyyyMMddHHmmss}";

    sealed class State
    {
        public cNativeComponent? gNativeComponent;
        public volatile DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    }
}
