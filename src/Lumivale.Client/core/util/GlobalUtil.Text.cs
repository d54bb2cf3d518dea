namespace Lumivale.Client;

/// <summary>Helpers that every screen shares: texts of numbers and times, small values, scene objects and popup chains.</summary>
public static partial class GlobalUtil
{
    const int SecondsPerMinute = 60;
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 86400;

    public static string getValueWithCommaToString(int value) => value.ToString(cDefine.COMMA_STRING);

    public static string getValueWithCommaToString(long value) => value.ToString(cDefine.COMMA_STRING);

    public static string getValueWithCommaToString(ulong value) => value.ToString(cDefine.COMMA_STRING);

    /// <summary>A short amount such as 12.3K or 100M; cut off, never rounded up.</summary>
    public static string ConvertKMBFormat(long number) => number switch
    {
        >= 1_000_000_000_000 => CalcNumberCut(number, 1_000_000_000_000, "T"),
        >= 1_000_000_000 => CalcNumberCut(number, 1_000_000_000, "B"),
        >= 1_000_000 => CalcNumberCut(number, 1_000_000, "M"),
        >= 1_000 => CalcNumberCut(number, 1_000, "K"),
        _ => number.ToString(),
    };

    public static string CalcNumberCut(long number, long symbolValue, string symbol)
    {
        var (whole, tenth) = Math.DivRem(number / (symbolValue / 10), 10);
        return whole < 100 ? $"{whole}.{tenth}{symbol}" : $"{whole}{symbol}";
    }

    /// <summary>A remaining time: whole days from one day up, and the hours only from one hour up.</summary>
    public static string ConvertTimeText(int sec)
    {
        if (sec >= SecondsPerDay) return cLanguageManager.Format(UI_STRING.INFO_TIME_DAY, sec / SecondsPerDay);
        var (hours, rest) = Math.DivRem(Math.Max(sec, 0), SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(rest, SecondsPerMinute);
        return hours == 0
            ? cLanguageManager.Format(UI_STRING.INFO_TIME_M_S, $"{minutes:00}", $"{seconds:00}")
            : cLanguageManager.Format(UI_STRING.INFO_TIME_H_M_S, $"{hours:00}", $"{minutes:00}", $"{seconds:00}");
    }

    public static string GetConcatString(params ReadOnlySpan<object?> values) => string.Concat(values);

    public static List<uint> ParseDataJsonByUint(string text) => NumberList.Parse<uint>(text);

    public static List<int> ParseDataJsonByInt(string text) => NumberList.Parse<int>(text);
}
