/*
 * Checks the notification centre and the midnight callback against the simulated time of Host.
 * Both tests append to the list heard as calls arrive and compare it at the end, so order and
 * number count as well as content. Time passes when Host.Run is called, which makes the delays
 * exact.
 */
namespace Lumivale.Client.Tests;

public sealed class EventAndClockTests : ClientTest
{
    readonly List<object?> heard = [];

    [Fact]
    public void Events_reach_their_observers_in_order_and_never_create_the_centre()
    {
        // The centre does not exist yet: this observer and the post after it are dropped, and
        // neither call brings the centre into being.
        cNotificationCenter.Add(Hear, NOTI_TYPE.CHANGE_GOLD);
        Post(NOTI_TYPE.CHANGE_GOLD, "too early");
        Assert.False(cNotificationCenter.IsState);

        cNotificationCenter.Instance.Init();
        cNotificationCenter.Add(Hear, NOTI_TYPE.CHANGE_GOLD);
        // Removes Hear in the middle of a delivery. Hear still gets "while leaving", the post
        // under way, but not the later "gone", so the removal also covers CHANGE_GOLD.
        cNotificationCenter.Add(_ => cNotificationCenter.Remove(Hear), NOTI_TYPE.CHANGE_LEVEL);
        cNotificationCenter.Add(Hear, NOTI_TYPE.CHANGE_LEVEL);
        // The last argument is a delay in seconds. A delay of 0 waits for the next frame, while a
        // post without one arrives at once, so "now" comes first although it is posted last.
        cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.CHANGE_GOLD, "later"), 1);
        cNotificationCenter.Post(cNotification.Instantiate(NOTI_TYPE.CHANGE_GOLD, "next frame"), 0);
        Post(NOTI_TYPE.CHANGE_GOLD, "now");
        Host.Run(1.1);
        Post(NOTI_TYPE.CHANGE_LEVEL, "while leaving");
        Post(NOTI_TYPE.CHANGE_GOLD, "gone");

        Assert.Equal(["now", "next frame", "later", "while leaving"], heard);
    }

    [Fact]
    public void Midnight_of_the_servers_calendar_calls_back_once_a_day_however_often_the_player_logs_in()
    {
        const int offset = -9 * 3600;
        var saturdayNight = new DateTime(2026, 3, 14, 23, 59, 50);
        var midnight = cMidnightCallbackManager.Instance;
        midnight.AddCallback(() => heard.Add(cTime.Now_DT));
        cTime.SetServerTime(cTime.ToTimestamp(saturdayNight) + offset, offset);
        midnight.CheckTime();
        // A second check stands for a second login and must not add a second callback for the same
        // midnight.
        midnight.CheckTime();

        Host.Run(2.9);
        // About 7.1 of the 10 seconds are left, and the count rounds up to 8.
        Assert.Equal(8, cTime.RemainTimeToMidnight());
        Assert.Equal(new DateTime(2026, 3, 8), cTime.FirstDayeOfWeek(cTime.Now_DT, DayOfWeek.Sunday));
        Host.Run(7.4);
        // The clock is now about 0.3 seconds past midnight and nothing has been called: the
        // callback comes a little later, still on the 15th.
        Assert.Empty(heard);
        // Longer frames keep the simulated day affordable: 86,405 seconds take about 345,620
        // steps.
        Host.FrameSeconds = 0.25;
        Host.Run(86400 + 5);

        Assert.Equal([15, 16], heard.Select(date => ((DateTime)date!).Day));
    }

    static void Post(NOTI_TYPE type, string message) => cNotificationCenter.Post(cNotification.Instantiate(type, message));

    void Hear(cNotification notification) => heard.Add(notification.message);
}
