/*
 * Turns JSON values, text and bytes into numbers and strings, and formats a few values for
 * display. The text parsers for single numbers end in ParseOrZero, so a malformed value becomes 0
 * and a caller cannot tell it from a real 0. GetReaderIntsByString and the byte readers are strict
 * instead: a bad item or a position outside the array throws.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;

namespace Lumivale.Client;

/// <summary>The unit of <see cref="GlobalUtil.GetSize"/>.</summary>
public enum FILE_SIZE_TYPE { Byte, KB, MB, GB, TB }

public static partial class GlobalUtil
{
    const char ListSeparator = '|';

    /// <summary>
    /// A JSON number loses its fraction, so 12.7 gives 12, but the string "12.7" is no integer and
    /// gives 0. A missing value, null, a boolean, an object or an array gives 0 too.
    /// </summary>
    public static int ParseInt(JsonElement? value) => value switch
    {
        { ValueKind: JsonValueKind.String } text => TryParseInt(text.GetString()),
        { ValueKind: JsonValueKind.Number } number => number.TryGetInt64(out var whole) ? (int)whole : (int)number.GetDouble(),
        _ => 0,
    };

    public static double ParseDouble(JsonElement? value) => value switch
    {
        { ValueKind: JsonValueKind.String } text => TryParseDouble(text.GetString()),
        { ValueKind: JsonValueKind.Number } number => number.GetDouble(),
        _ => 0,
    };

    public static string parseStringRemoveEnter(string? s) => s?.Replace("\r", "").Replace("\n", "") ?? "";

    public static int TryParseInt(string? s) => ParseOrZero<int>(s);

    public static short TryParseShort(string? s) => ParseOrZero<short>(s);

    public static float TryParseFloat(string? s) => ParseOrZero<float>(s);

    public static double TryParseDouble(string? s) => ParseOrZero<double>(s);

    public static bool IsEmptyString(string? s) => s is null or "" or "NULL" or "null" or "0";

    public static string Format(string format, params ReadOnlySpan<object?> values) => string.Format(format, values);

    /// <summary>
    /// Empty items are skipped, so 3||5| gives 3 and 5.
    /// </summary>
    public static List<int> GetReaderIntsByString(string token) =>
        [.. token.Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    public static string GetReaderStringByInts(IEnumerable<int> list) => string.Join(ListSeparator, list);

    public static string GetClipCommaToString(int v, int max_value = 999999) =>
        getValueWithCommaToString(Math.Clamp(v, 0, max_value)) + (v > max_value ? "+" : "");

    /// <summary>Whole seconds, but tenths in the last second.</summary>
    public static string GetTimeBySecond(float second) => (second > 1 ? MathF.Floor(second) : MathF.Floor(second * 10) / 10).ToString();

    public static string UTF8ToUnicode(string text) => Encoding.UTF8.GetString(Encoding.Default.GetBytes(text));

    public static int atoi(byte[] bytes, int pos) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(pos));

    public static short atos(byte[] bytes, int pos) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(pos));

    /// <summary>
    /// The text is little-endian UTF-16, unlike the big-endian numbers above, and an odd last byte
    /// is dropped: a len of 5 reads four bytes.
    /// </summary>
    public static string ByteToString(byte[] bytes, int pos, int len) => Encoding.Unicode.GetString(bytes, pos, len - len % sizeof(char));

    public static List<TValue> ToList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map) => [.. map.Values];

    /// <summary>
    /// The unit's place in the enum is its power of 1024, and the rest is cut off: 1536 bytes are 1
    /// KB.
    /// </summary>
    public static long GetSize(long size, FILE_SIZE_TYPE type) => Enum.IsDefined(type) ? size >> (10 * (int)type) : size;

    public static bool isSesseionExpire(int status) => status is -1005 or -1006 or -1007 or (int)Refusal.BadSession;

    public static int LimiteAccInvenCount(int amount, int stackCount) => LimiteAccInvenCount(amount, stackCount, out _);

    /// <summary>How many stacks an amount needs; none when a stack holds nothing.</summary>
    public static int LimiteAccInvenCount(int amount, int stackCount, out int remainder)
    {
        (var stacks, remainder) = stackCount == 0 ? (0, 0) : Math.DivRem(amount, stackCount);
        // A started stack counts as a whole one: 25 in stacks of 10 gives 3, with a remainder of
        // 5.
        return remainder > 0 ? stacks + 1 : stacks;
    }

    /// <summary>
    /// The null provider means the current culture, which decides the decimal separator. An integer
    /// too large for its type also gives 0.
    /// </summary>
    static T ParseOrZero<T>(string? s) where T : struct, IParsable<T> => T.TryParse(s, null, out var value) ? value : default;
}
