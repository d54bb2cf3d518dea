namespace Lumivale.Client;

/// <summary>One in-game event. It returns to its pool after delivery, so an observer must not keep it.</summary>
public sealed class cNotification : cPoolBase<cNotification>
{
    public NOTI_TYPE notiType;
    public object? message;

    public static cNotification Instantiate(NOTI_TYPE notiType, object? message = null)
    {
        var notification = Instantiate();
        notification.notiType = notiType;
        notification.message = message;
        return notification;
    }
}
