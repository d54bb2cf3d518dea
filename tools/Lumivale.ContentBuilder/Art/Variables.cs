/*
 * Holds named text values and fills them into attribute text. Fill replaces each pair of braces
 * through Evaluate, which looks up a name or computes arithmetic, and Each makes one set of values
 * for each repeated copy. Sets are immutable: With returns a new one, so values given to one copy
 * or part do not leak into another.
 */
using System.Collections.Immutable;
using System.Data;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lumivale.ContentBuilder;

/// <summary>The values that <c>{name}</c> and <c>{arithmetic}</c> stand for inside a part or a repeat.</summary>
sealed partial record Variables(ImmutableDictionary<string, string> Values)
{
    public static Variables None { get; } = new(ImmutableDictionary<string, string>.Empty);

    public Variables With(string name, string value) => new(Values.SetItem(name, value));

    public Variables With(string name, double value) => With(name, Format(value));

    public string Fill(string text) => text.Contains('{') ? Braces().Replace(text, match => Evaluate(match.Groups[1].Value)) : text;

    /// <summary>One set of values for each column of <c>n=1 2 3; ramp=gold ruby</c>; shorter lists start over.</summary>
    public List<Variables> Each(string? lists, int? count = null)
    {
        // Braces are filled before the split, so a whole list can come from a variable.
        var columns = Fill(lists ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(ParseList)
            .ToList();
        var total = count ?? columns.Select(column => column.Items.Length).DefaultIfEmpty(1).Max();
        // The index "i" is set first, so a column of that name overrides it. For "n=1 2 3;
        // ramp=gold ruby" the third set has n 3 and ramp gold.
        return [.. Enumerable.Range(0, total).Select(index => columns.Aggregate(
            With("i", index),
            (values, column) => values.With(column.Name, column.Items[index % column.Items.Length])))];
    }

    static (string Name, string[] Items) ParseList(string list)
    {
        if (list.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, { Length: > 0 } items])
            throw new FormatException($"\"{list}\" is not a list like \"ramp=gold ruby\"");
        // A range includes both ends: "2..5" gives 2, 3, 4 and 5.
        if (Range().Match(items) is { Success: true } range)
        {
            var first = int.Parse(range.Groups[1].Value);
            return (name, [.. Enumerable.Range(first, int.Parse(range.Groups[2].Value) - first + 1).Select(n => Format(n))]);
        }

        // A bar as separator lets items contain spaces.
        return (name, items.Split(items.Contains('|') ? '|' : ' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    string Evaluate(string expression)
    {
        // A plain name returns its text untouched, so values that are not numbers work too.
        if (Values.TryGetValue(expression, out var value))
            return value;

        // Parentheses keep an operand whole: with a as "1+2", "a*2" becomes "(1+2)*2", which is 6.
        var arithmetic = Word().Replace(expression, name => Values.TryGetValue(name.Value, out var operand)
            ? $"({operand})"
            : throw new FormatException($"there is no value named \"{name.Value}\" here"));
        try
        {
            using var calculator = new DataTable();
            return Format(Convert.ToDouble(calculator.Compute(arithmetic, null), CultureInfo.InvariantCulture));
        }
        catch (DataException)
        {
            throw new FormatException($"cannot work out {{{expression}}}");
        }
    }

    /// <summary>
    /// Rounds to four decimals, so a third becomes 0.3333.
    /// </summary>
    static string Format(double number) => number.ToString("0.####", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{([^{}]+)\}")]
    private static partial Regex Braces();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Word();

    [GeneratedRegex(@"^(\d+)\.\.(\d+)$")]
    private static partial Regex Range();
}
