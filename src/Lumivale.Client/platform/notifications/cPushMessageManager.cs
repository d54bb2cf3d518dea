/*
 * Schedules two reminders on the device and keeps the player's on/off choice in step with cloud
 * token registration. Init runs first, since it sets up the scheduler and reads the saved choice.
 * CreateLocalMessageAfterLogin then works out the delays, and the CreateLocalPush overloads turn a
 * type into texts and a delay into a time. The enum's value serves as the notification's
 * identifier, so scheduling a type again replaces it and cancelling needs only the type.
 */
namespace Lumivale.Client;

/// <summary>Reminds the player of the free silver spin and the weekly jackpot reset, unless switched off.</summary>
public sealed class cPushMessageManager : MonoSingleton<cPushMessageManager>
{
    public const string PUSH_CHANNEL_NAME = "push";

    readonly INotificationScheduler localPushManager = PlatformServices.Current.Notifications;
    readonly NotificationChannel channel = new(PUSH_CHANNEL_NAME, "Default Game Channel", "Generic notifications");

    public bool isActivePush { get; private set; }

    public void Init()
    {
        CreateLocalPushManager();
        CancelAllLocalPush();
        // A setting that was never saved reads as 1, so notifications start switched on.
        Switch(cCustomPrefs.GetInt(cCustomPrefsString.SETTING_PUSH, 1) == 1);
    }

    public void CreateLocalPushManager()
    {
        var owner = new Node("Notification");
        owner.SetParent(Node);
        localPushManager.Initialize(owner, channel);
    }

    public void CreateLocalMessageAfterLogin()
    {
        var untilFreeSpin = cGlobalInfo.Instance.rouletteInfo.silverRouletteInfo.remainFreeSpinTime;
        if (untilFreeSpin > 0) CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE.FREE_SLIVER_ROULETTE, untilFreeSpin);

        // With a week start of Sunday 00:00 and a present time of Wednesday 12:00, the reset is
        // 3.5 days away, which is 302400 seconds.
        var nextWeek = cTime.FirstDayeOfWeek(cTime.Now_DT, DayOfWeek.Sunday).AddDays(7);
        long untilReset = (long)(nextWeek - cTime.Now_DT).TotalSeconds;
        if (untilReset > 0) CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE.JACKPOT_SLOT_RESET, untilReset);
    }

    public void CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE type, double delaySeconds)
    {
        GetLocalPushCommonMessage(type, out string title, out string message);
        // A type that the switch in GetLocalPushCommonMessage does not list yields empty texts and
        // so schedules nothing.
        if (title != "" && message != "") CreateLocalPush(type, title, message, delaySeconds);
    }

    /// <summary>
    /// The delay is added to the device's clock, because the scheduler delivers by that clock.
    /// Passing seconds keeps any difference between cTime and the device out of the result.
    /// </summary>
    public void CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE type, string title, string msg, double delaySeconds) =>
        CreateLocalPush(type, title, msg, Time.Device.DateTime.AddSeconds(delaySeconds));

    public void CreateLocalPush(LOCAL_PUSH_MESSAGE_TYPE type, string title, string msg, DateTime time)
    {
        // The other overloads all end here, so this one check is enough to silence them.
        if (isActivePush) localPushManager.Schedule(new LocalNotification((int)type, title, msg, time, "icon_small", "icon_large"));
    }

    public void GetLocalPushCommonMessage(LOCAL_PUSH_MESSAGE_TYPE type, out string title, out string message)
    {
        (title, message) = type switch
        {
            LOCAL_PUSH_MESSAGE_TYPE.FREE_SLIVER_ROULETTE => (
                cLanguageManager.Get(UI_STRING.PUSH_MESSAGE_TITLE_SILVER_ROULETTE),
                cLanguageManager.Get(UI_STRING.PUSH_MESSAGE_CONTENT_SILVER_ROULETTE)),
            LOCAL_PUSH_MESSAGE_TYPE.JACKPOT_SLOT_RESET => (
                cLanguageManager.Get(UI_STRING.PUSH_MESSAGE_TITLE_JACKPOT),
                cLanguageManager.Get(UI_STRING.PUSH_MESSAGE_CONTENT_JACKPOT)),
            _ => ("", ""),
        };
    }

    public void CancelLocalPush(LOCAL_PUSH_MESSAGE_TYPE type) => localPushManager.Cancel((int)type);

    public void CancelAllLocalPush()
    {
        foreach (var type in Enum.GetValues<LOCAL_PUSH_MESSAGE_TYPE>()) CancelLocalPush(type);
    }

    public void SetActivePush(bool tf)
    {
        cCustomPrefs.SetInt(cCustomPrefsString.SETTING_PUSH, tf ? 1 : 0, true);
        Switch(tf);
        // Switch only stops new notifications, so those already scheduled have to be cancelled
        // separately.
        if (!tf) CancelAllLocalPush();
    }

    /// <summary>Switching notifications on schedules nothing until the next login or free spin.</summary>
    public void CreateAllLocalPush()
    {
    }

    protected override void OnCreated() => Node.KeepAcrossScenes();

    void Switch(bool on)
    {
        isActivePush = on;
        PlatformServices.Current.Cloud.TokenRegistrationOnInit = on;
    }
}
