/*
 * Keeps the scheduled notifications in memory and rewrites the whole list to the saved store after
 * each change. Initialize loads that list and puts a Courier on the owner node, which checks every
 * frame for a due notification. Due ones appear in list order, not by delivery time, and each
 * waits until the banner before it is destroyed.
 */
using System.Text.Json;

namespace Lumivale.Client;

/// <summary>Keeps scheduled notifications across runs and shows each as a banner over the game when it is due.</summary>
public sealed class DesktopNotifications : StandIn, INotificationScheduler
{
    const string SaveKey = "notifications.scheduled";

    List<LocalNotification> scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Initialize(Node owner, NotificationChannel channel)
    {
        try
        {
            // A missing entry reads as an empty array; unreadable JSON leaves the list empty, and
            // the next save overwrites it.
            scheduled = JsonSerializer.Deserialize<List<LocalNotification>>(Saved.GetString(SaveKey, "[]")) ?? [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The scheduled notifications cannot be read: {error.Message}");
        }
        owner.Add<Courier>().Scheduler = this;
    }

    public void Schedule(LocalNotification notification)
    {
        if (TakeFault() != StandInFault.None) return;
        // An id is held once at most, so scheduling it again replaces the earlier notification and
        // moves it to the end.
        scheduled.RemoveAll(other => other.Id == notification.Id);
        scheduled.Add(notification);
        Save();
    }

    public void Cancel(int id)
    {
        if (scheduled.RemoveAll(notification => notification.Id == id) > 0) Save();
    }

    void Save() => Saved.SetString(SaveKey, JsonSerializer.Serialize(scheduled));

    /// <summary>Shows what is due, one banner at a time.</summary>
    sealed class Courier : Component
    {
        NotificationBanner? banner;

        public DesktopNotifications Scheduler { get; set; } = null!;

        protected override void OnUpdate()
        {
            if (banner is { IsDestroyed: false }) return;
            foreach (var notification in Scheduler.scheduled)
            {
                if (notification.DeliveryTime > Time.Device.DateTime) continue;
                // Cancel changes the list being enumerated, so the loop must return before its
                // next step, which would throw.
                Scheduler.Cancel(notification.Id);
                banner = NotificationBanner.Show(notification);
                return;
            }
        }
    }
}
