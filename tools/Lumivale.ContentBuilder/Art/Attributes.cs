using System.Globalization;
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

/// <summary>An element's attributes with their values filled in. Each reader takes its own; the rest are plain SVG.</summary>
sealed class Attributes(XElement source, Variables variables)
{
    readonly Dictionary<string, string> left = source.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration)
        .ToDictionary(attribute => attribute.Name.LocalName, attribute => attribute.Value);

    /// <summary>An attribute that is missing or empty is not given, so a part can pass on an optional value.</summary>
    public string? Take(string name) => left.Remove(name, out var value) && variables.Fill(value) is { Length: > 0 } text ? text : null;

    public string Require(string name) => Take(name) ?? throw new FormatException($"<{source.Name.LocalName}> needs \"{name}\"");

    public float Number(string name, float fallback = 0) => Take(name) is { } text ? Parse(text) : fallback;

    /// <summary>Two numbers, or one that stands for both.</summary>
    public (float X, float Y) Pair(string name) => Numbers(Require(name)) switch
    {
        [var both] => (both, both),
        [var x, var y] => (x, y),
        _ => throw new FormatException($"\"{name}\" takes one or two numbers"),
    };

    public void Drop(IEnumerable<string> names)
    {
        foreach (var name in names)
            left.Remove(name);
    }

    public List<(string Name, string Value)> TakeRest()
    {
        var rest = left.Select(pair => (pair.Key, variables.Fill(pair.Value))).ToList();
        left.Clear();
        return rest;
    }

    public static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public static float[] Numbers(string text) => Array.ConvertAll(Words(text), Parse);

    public static float Parse(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>Splits <c>gold 4</c> into its paint and the optional number that ends it.</summary>
    public static (string Paint, float Size) PaintAndSize(string text, float fallback)
    {
        var words = Words(text);
        return words.Length > 1 && float.TryParse(words[^1], CultureInfo.InvariantCulture, out var size)
            ? (string.Join(' ', words[..^1]), size)
            : (text, fallback);
    }
}
