namespace Lumivale.Client;

/// <summary>The heading under which a device files the game's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A message for a time on the device's local clock.</summary>
public sealed record LocalNotification(int Id, string Title, string Body, DateTime DeliveryTime, string SmallIcon, string LargeIcon);

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotificationScheduler
{
    /// <summary>Puts the scheduler's manager on the node.</summary>
    void Initialize(Node owner, NotificationChannel channel);

    /// <summary>Replaces any notification with the same identifier.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);
}
