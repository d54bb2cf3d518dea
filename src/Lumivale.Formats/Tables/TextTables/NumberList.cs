using System.Globalization;

namespace Lumivale.Formats;

/// <summary>Reads the bracketed lists of numbers that table cells hold, such as "[1, 2,3]".</summary>
public static class NumberList
{
    public static List<T> Parse<T>(string text) where T : IParsable<T> =>
    [
        .. text.Replace(" ", "").Replace("[", "").Replace("]", "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(piece => T.Parse(piece, CultureInfo.InvariantCulture)),
    ];
}
