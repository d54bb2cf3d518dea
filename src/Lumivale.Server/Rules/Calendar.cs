namespace Lumivale.Server;

/// <summary>Days and weeks of the server's clock, which counts seconds since 1970 in UTC. Weeks start on Sunday.</summary>
static class Calendar
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int DayLength = 24 * Hour;
    public const int WeekLength = 7 * DayLength;

    /// <summary>
    /// The client's clock counts whole seconds, so its timers may run out a little before ours. Days turn this much
    /// early too: what a client asks at its own midnight, it keeps for the whole day.
    /// </summary>
    public const int Slack = 3;

    /// <summary>1970 began on a Thursday.</summary>
    const int FirstWeekOffset = 4 * DayLength;

    public static long Day(long time) => (time + Slack) / DayLength;

    public static long Week(long time) => (time + Slack + FirstWeekOffset) / WeekLength;

    public static long StartOfWeek(long week) => week * WeekLength - FirstWeekOffset;

    public static int Month(long time)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(time + Slack);
        return date.Year * 12 + date.Month;
    }

    /// <summary>Whether a timer that the client also runs has ended.</summary>
    public static bool IsDue(long end, long now) => now + Slack >= end;
}
