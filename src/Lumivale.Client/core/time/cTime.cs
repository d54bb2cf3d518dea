namespace Lumivale.Client;

/// <summary>The game clock: the server's time from the first login on, and the device's wall clock before.</summary>
public static class cTime
{
    static readonly DateTime basis = DateTime.UnixEpoch;

    public static DateTime Now_DT => ToDateTime(ToTimestamp());

    public static int TickCount => Environment.TickCount & int.MaxValue;

    static Synchronisation Clock => Host.Current.Local<Synchronisation>();

    /// <param name="time">The server's seconds since 1970.</param>
    /// <param name="hour_offset">Despite its name, the seconds by which UTC is ahead of the server's calendar.</param>
    public static void SetServerTime(int time, int hour_offset)
    {
        var clock = Clock;
        clock._offset = hour_offset;
        clock._serverTime = time;
        clock._startTime = Time.Real;
    }

    public static int ToTimestamp() => (int)(ToTimeMillistamp() / 1000);

    /// <summary>The date is read as it stands: the offset that <see cref="ToDateTime"/> takes off is not added back.</summary>
    public static int ToTimestamp(DateTime date) => GetTotalSeconds(date - basis);

    public static long ToTimeMillistamp()
    {
        var clock = Clock;
        if (clock._serverTime == 0) return ToTimeMillistamp(Time.Device.DateTime);
        return clock._serverTime * 1000L + (long)(((double)Time.Real - clock._startTime) * 1000);
    }

    public static long ToTimeMillistamp(DateTime date) => GetTotalMilliseconds(date - basis);

    public static int GetTotalSeconds(TimeSpan span) => (int)(span.Ticks / TimeSpan.TicksPerSecond);

    public static long GetTotalMilliseconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime ToDateTime(int timestamp) => basis.AddSeconds((long)timestamp - Clock._offset);

    public static DateTime ToDateTimeMidNight(int timestamp) => ToDateTime(timestamp).Date;

    public static int RemainTimeToMidnight()
    {
        var now = Now_DT;
        return GetTotalSeconds(now.Date.AddDays(1) - now);
    }

    public static DateTime FirstDayeOfWeek(DateTime date, DayOfWeek startDayOfWeek = DayOfWeek.Monday) =>
        date.Date.AddDays(-((date.DayOfWeek - startDayOfWeek + 7) % 7));

    sealed class Synchronisation
    {
        public int _serverTime;
        public int _offset;
        public float _startTime;
    }
}
