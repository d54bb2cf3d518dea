/*
 * Turns paint, filter and clip shorthand into plain SVG and gathers what it refers to in one defs
 * element. Define makes each definition on first use and returns a url reference to it, while
 * Import fetches library definitions under their own ids. Plain empties the attributes it is
 * given, so whatever reads shorthand from them has to run before it. The fields belong to one
 * document, and ArtSprite creates a new Drawing for each picture.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

// Gradients, filters and clips. A document gets only the definitions it uses, which keeps small sprites quick.
sealed partial class Drawing
{
    readonly XElement definitions = Element("defs");
    /// <summary>
    /// Maps a key to its generated id. Entries are only added, so the count yields both the next
    /// free id and a key that Alias has not used before.
    /// </summary>
    readonly Dictionary<string, string> definedIds = [];
    readonly HashSet<string> imported = [];

    /// <summary>Copies what is left of the attributes, turning ramps into gradients and fetching what they refer to.</summary>
    XElement Plain(XElement target, Attributes attributes)
    {
        foreach (var (name, value) in attributes.TakeRest().Where(attribute => attribute.Value.Length > 0))
        {
            if (name is "fill" or "stroke")
                SetPaint(target, name, value);
            else
                target.SetAttributeValue(name, name == "filter" ? Alias(value) : value);

            // An href such as "#leaf" is wrapped as "url(#leaf)" so that one pattern finds both
            // forms. The original value is searched, since a filter attribute now names its alias.
            if (Reference().Match(name == "href" ? $"url({value})" : value) is { Success: true } reference)
                Import(reference.Groups[1].Value);
        }

        return target;
    }

    void SetPaint(XElement target, string property, string paint)
    {
        if (paint.StartsWith('@') || (paint.Contains(' ') && !paint.Contains('(')))
        {
            target.SetAttributeValue(property, Gradient(paint));
        }
        else if (paint.StartsWith('#'))
        {
            var color = Ramp.ParseColor(paint);
            target.SetAttributeValue(property, Ramp.Hex(color));
            // Alpha goes into a separate attribute: 128 gives about 0.5. For an opaque colour the
            // null removes the attribute.
            target.SetAttributeValue($"{property}-opacity", color.Alpha < byte.MaxValue ? color.Alpha / 255f : null);
        }
        else
        {
            target.SetAttributeValue(property, paint);
        }
    }

    /// <summary>
    /// "across gold" gives across and gold. A paint without a leading direction word, or with
    /// nothing after it, runs down and is kept whole.
    /// </summary>
    static (string Direction, string Colors) SplitDirection(string paint) =>
        paint.Split(' ', 2) is [var first and ("across" or "diagonal" or "radial" or "ball" or "letter"), var colors]
            ? (first, colors)
            : ("down", paint);

    Ramp RampOf(string paint) => Ramp.Parse(SplitDirection(paint).Colors, library);

    /// <summary>
    /// Most directions follow the bounds of the painted shape. "letter" uses fixed coordinates from
    /// -8 to 68, the cap height with 8 to spare at both ends, so narrow, low and tall glyphs are
    /// shaded alike.
    /// </summary>
    string Gradient(string paint) => Define($"gradient {paint}", () => (SplitDirection(paint).Direction switch
    {
        "across" => Element("linearGradient"),
        "diagonal" => Element("linearGradient", ("y2", 1)),
        "radial" => Element("radialGradient"),
        "ball" => Element("radialGradient", ("cx", 0.38), ("cy", 0.3), ("r", 0.8)),
        "letter" => Element("linearGradient", ("gradientUnits", "userSpaceOnUse"), ("x1", 0), ("x2", 0), ("y1", -8), ("y2", CapHeight + 8)),
        _ => Element("linearGradient", ("x2", 0), ("y2", 1)),
    }).Holding(RampOf(paint).Stops.Select(stop =>
        Element("stop", ("offset", stop.Offset), ("stop-color", Ramp.Hex(stop.Color)), ("stop-opacity", stop.Color.Alpha / 255f)))));

    /// <summary>
    /// Returns wrappers instead of applying them, since the attributes must be taken before the
    /// element is drawn. Applied in list order, blur and clip come first, so glow and shadow are
    /// cast by the clipped picture and are not cut off themselves.
    /// </summary>
    List<Func<XElement, XElement>> TakeEffects(Attributes attributes)
    {
        List<Func<XElement, XElement>> effects = [];
        if (attributes.Take("blur") is { } blur)
            effects.Add(drawn => Filtered(drawn, "blur", Variables.None.With("size", blur)));
        if (attributes.Take("clip") is { } clip)
        {
            var clipPath = Define($"clip {clip}", () => Element("clipPath").Holding(Element("path", ("d", ClipData(clip)))));
            effects.Add(drawn => Element("g", ("clip-path", clipPath)).Holding(drawn));
        }

        if (attributes.Take("glow") is { } glow)
        {
            var (color, size) = Attributes.PaintAndSize(glow, 6);
            effects.Add(drawn => Backed(drawn, "glow", Variables.None.With("color", color).With("size", size)));
        }

        if (attributes.Take("shadow") is { } shadow)
            effects.Add(drawn => Backed(drawn, "shadow", Variables.None.With("size", shadow)));
        return effects;
    }

    XElement Filtered(XElement drawn, string filter, Variables values) => Element("g", ("filter", Filter(filter, values))).Holding(drawn);

    // The renderer drops filters within filters, so the effect is made of a copy and the original keeps its bevels.
    XElement Backed(XElement drawn, string filter, Variables values) =>
        Element("g").Holding(Filtered(new XElement(drawn), filter, values), drawn);

    /// <summary>
    /// Path data begins with a letter, as in "M0 0"; anything else is read as the numbers of a
    /// centred shape.
    /// </summary>
    static string ClipData(string clip) => char.IsLetter(clip[0]) ? clip : Shapes.Centred(Attributes.Numbers(clip)).ToSvgPathData();

    string Filter(string id, Variables values)
    {
        var template = library.Definition($"{id}-filter") ?? throw new FormatException($"the {id} filter is not defined");
        // Sorted by name, so equal values share one filter whatever order they were set in.
        var key = $"{id} {string.Join(' ', values.Values.OrderBy(pair => pair.Key))}";
        return Alias(Define(key, () => Expand(template, new Scope(values))[0]));
    }

    // The renderer takes two shapes of equal bounds under one filter for the same picture, so each use gets its own alias.
    string Alias(string filter) => Define($"alias {definedIds.Count}", () =>
        Element("filter", ("href", $"#{Reference().Match(filter).Groups[1].Value}"), ("color-interpolation-filters", "sRGB")));

    string Define(string key, Func<XElement> make)
    {
        if (!definedIds.TryGetValue(key, out var id))
        {
            // Runs before the count is read, so definitions made inside it take their ids first
            // and none is given twice.
            var definition = make();
            definedIds[key] = id = $"_{definedIds.Count}";
            definition.SetAttributeValue("id", id);
            definitions.Add(definition);
        }

        return $"url(#{id})";
    }

    void Import(string id)
    {
        // The id is noted before its definition is expanded, so a reference that leads back to it
        // ends here instead of recursing.
        if (!imported.Add(id))
            return;
        if (library.Definition(id) is { } definition)
            definitions.Add(Expand(definition, new Scope(Variables.None)));
        else if (library.Ramp(id) is not null)
            throw new FormatException($"a ramp is written \"@{id}\"");
        else
            throw new FormatException($"nothing in <defs> has the id \"{id}\"");
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
