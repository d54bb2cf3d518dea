/*
 * Keeps a list of observers for each event type and calls them in the order they registered. A
 * plain post is delivered before it returns; a delayed one waits in delayings until an update
 * finds it due. Both end in ProcessNotification, which gives the notification back to its pool
 * after the last observer.
 */
namespace Lumivale.Client;

/// <summary>Carries events from the code that changes the player's state to the screens that show it.</summary>
/// <remarks>The static operations do nothing while there is no centre; they never create it.</remarks>
public sealed class cNotificationCenter : MonoSingleton<cNotificationCenter>
{
    // The arrays are replaced, never changed, so an observer may register or unregister while an event is delivered.
    readonly Dictionary<NOTI_TYPE, Observing[]> observings = [];
    readonly List<Delaying> delayings = [];
    readonly Queue<Delaying> disposables = [];

    public delegate void Observer(cNotification notification);

    static cNotificationCenter? Existing => IsState ? Instance : null;

    public static void Add(Observer observer, NOTI_TYPE notiType, object? sender = null) =>
        Existing?.AddObserver(observer, notiType, sender);

    public static void Remove(Observer observer) => Existing?.RemoveObserver(observer);

    public static void Post(cNotification notification) => Existing?.PostNotification(notification);

    public static void Post(cNotification notification, float delay) => Existing?.PostNotification(notification, delay);

    public static void PurgeAll() => Existing?.PurgeAllNotifications();

    public void Init()
    {
        // Drops existing registrations as well as waiting events, so observers must register after
        // this call.
        observings.Clear();
        PurgeAllNotifications();
    }

    /// <summary>
    /// Registering the same observer twice for a type makes it run twice for each event.
    /// </summary>
    public void AddObserver(Observer observer, NOTI_TYPE notiType, object? sender = null) =>
        observings[notiType] = [.. observings.GetValueOrDefault(notiType, []), new Observing(observer, notiType, sender)];

    public void RemoveObserver(Observer observer)
    {
        foreach (var (type, registered) in observings.ToArray())
        {
            // Takes the observer out of every type at once. Delegates compare by target and
            // method, so passing the same method of the same object again finds the registration.
            observings[type] = Array.FindAll(registered, observing => observing.observer != observer);
        }
    }

    public void PostNotification(cNotification notification) => ProcessNotification(notification);

    /// <summary>
    /// Posted at 10.0 with a delay of 1.5, an event goes out in the first update at 11.5 or later.
    /// Even a delay of zero waits for an update.
    /// </summary>
    public void PostNotification(cNotification notification, float delay) => delayings.Add(new(notification, Time.Now + delay));

    public void PurgeAllNotifications()
    {
        delayings.Clear();
        disposables.Clear();
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        // Due events are moved out first and delivered after the loop, because an observer may
        // post or purge and so change delayings. Those due together go out in the order they were
        // posted, not by due time.
        for (int i = 0; i < delayings.Count; i++)
        {
            if (delayings[i].awakeTime > Time.Now) continue;
            disposables.Enqueue(delayings[i]);
            // Stepping back keeps the next entry from being skipped: after entry 0 is removed, the
            // old entry 1 is at 0 and is checked next.
            delayings.RemoveAt(i--);
        }
        while (disposables.TryDequeue(out var due)) ProcessNotification(due.notification);
    }

    void ProcessNotification(cNotification notification)
    {
        // The loop runs over the array as it was at the start, so an observer removed during
        // delivery still gets this event, and one added does not.
        foreach (var observing in observings.GetValueOrDefault(notification.notiType, [])) observing.observer(notification);
        cNotification.Destroy(notification);
    }

    /// <summary>One registration.</summary>
    public sealed record Observing(Observer observer, NOTI_TYPE notiType, object? sender)
    {
        /// <summary>
        /// Needs the very same sender object; a registration without a sender gives false, even
        /// when from is null.
        /// </summary>
        public bool Observe(NOTI_TYPE type, object? from) => sender is not null && type == notiType && ReferenceEquals(sender, from);
    }

    readonly record struct Delaying(cNotification notification, float awakeTime);
}
