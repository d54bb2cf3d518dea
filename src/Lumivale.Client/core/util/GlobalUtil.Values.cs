namespace Lumivale.Client;

public static partial class GlobalUtil
{
    /// <summary>A table's rate in thousandths as a factor.</summary>
    public static float GetRate(int value) => value * 0.001f;

    public static float GetRate(uint value) => value * 0.001f;

    public static double GetRate(ulong value) => value * 0.001;

    /// <summary>A table's rate in millionths as a factor.</summary>
    public static double GetMilliRate(ulong value) => value * 0.000001;

    public static long Lerp(long a, long b, float t) => t >= 1 ? b : t > 0 ? a + (long)((b - a) * (double)t) : a;

    public static long LongClamp(long value, long min_value, long max_value) =>
        value < min_value ? min_value : Math.Min(value, max_value);

    /// <summary>Both ends are included.</summary>
    public static int RandomRange(int min, int max) => min == max ? min : Rand.Range(min, max + 1);

    public static void ShuffleList<T>(IList<T> list)
    {
        for (int swaps = list.Count; swaps > 0; swaps--)
        {
            var (first, second) = (Rand.Range(0, list.Count), Rand.Range(0, list.Count));
            (list[first], list[second]) = (list[second], list[first]);
        }
    }

    /// <summary>The share of the way that a spring covers, at <paramref name="strength"/> thousandths of the rest a millisecond.</summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        1 - MathF.Pow(1 - Math.Clamp(strength * 0.001f, 0, 1), MathF.Round(Math.Clamp(deltaTime, 0, 1) * 1000));

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        Vector2.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector2 GetPointOnBezierCurve(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var (a, b, c) = (Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), Vector2.Lerp(p2, p3, t));
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }

    public static float GetAnimationCurveTime(Curve? curve) => curve?.Length ?? 0;

    public static List<SYMBOL_TYPE> GetSymbolTypeList(uint type) => GetSymbolTypeList(type.ToString());

    public static List<SYMBOL_TYPE> GetSymbolTypeList(string digits) => [.. digits.Select(digit => (SYMBOL_TYPE)int.Parse([digit]))];

    /// <summary>Whether any decimal digit of a symbol's type number is <paramref name="compare"/>.</summary>
    public static bool IsSymbolType(uint type, SYMBOL_TYPE compare) =>
        (SYMBOL_TYPE)(type % 10) == compare || (type >= 10 && IsSymbolType(type / 10, compare));

    /// <summary>A slot number that names no theme is played as <see cref="ThemeBook.Fallback"/>, and says so in the log.</summary>
    public static GAME_MODE GetGameMode(uint slot_ref_no)
    {
        if (ThemeBook.FindBySlot(slot_ref_no) is { } theme) return theme.Mode;
        Log.Warning($"The slot {slot_ref_no} names no theme, and is played as {ThemeBook.Fallback}.");
        return ThemeBook.Fallback;
    }
}
