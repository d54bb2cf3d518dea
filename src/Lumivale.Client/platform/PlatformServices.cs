namespace Lumivale.Client;

/// <summary>The outside services one running game uses. Each is its desktop stand-in unless replaced before start-up.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current => Host.Current.Local<PlatformServices>();

    public IDevicePlugin Device { get; set; } = new DesktopDevice();

    public IGamesSignIn Games { get; set; } = new DesktopSignIn();

    public IAccountCloud Cloud { get; set; } = new DesktopCloud();

    public ISocialNetwork Social { get; set; } = new DesktopSocialNetwork();

    public IStoreService Store { get; set; } = new DesktopStore();

    public IAdClient Ads { get; set; } = new DesktopAds();

    public INotificationScheduler Notifications { get; set; } = new DesktopNotifications();
}
