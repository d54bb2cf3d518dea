/*
 * Turns the elements of a sprite into SVG elements, by recursion. Document starts it, and each
 * element then passes through Expand, which counts nesting and attaches source positions to
 * errors. Copies yields the variables and transform of each repeat, Place wraps one copy in its
 * effects, transform and mirror images, and Draw chooses what the element's name stands for. Parts
 * and plain elements lead back to Expand for their content. The Scope handed down holds the
 * variables in force and the element that called the current part.
 */
using System.Xml.Linq;

namespace Lumivale.ContentBuilder;

/// <summary>Expands the shorthand of one sprite into a plain SVG document; content/README.md lists the vocabulary.</summary>
sealed partial class Drawing(ArtLibrary library)
{
    const int DeepestNesting = 64;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// The repeat "each" must stay first, because Copies skips it when it looks for a placement
    /// pattern.
    /// </summary>
    static readonly string[] RepeatAttributes = ["each", "ring", "row", "scatter"];

    static readonly HashSet<string> PlainElements =
    [
        "g", "use", "line", "polyline", "defs", "clipPath", "mask", "pattern", "filter", "linearGradient", "radialGradient", "stop",
    ];

    int depth;

    /// <summary>The values in force, and the children handed to the part being drawn.</summary>
    sealed record Scope(Variables Variables, XElement? Caller = null, Scope? Outer = null);

    public XElement Document(XElement sprite, Variables variables, float width, float height, bool centred)
    {
        // Expansion runs to its end before the svg element is assembled, so definitions added
        // while drawing are included.
        var body = Expand(sprite.Elements().Where(child => child.Name.LocalName != "defs"), new Scope(variables));
        var origin = centred ? $"translate({width / 2} {height / 2})" : null;
        return Element("svg", ("width", width), ("height", height)).Holding(definitions, Element("g", ("transform", origin)).Holding(body));
    }

    List<XElement> Expand(IEnumerable<XElement> sources, Scope scope) => [.. sources.SelectMany(source => Expand(source, scope))];

    List<XElement> Expand(XElement source, Scope scope)
    {
        try
        {
            // Each nested element counts, not only parts; the finally block takes the count back
            // even when this throws.
            if (++depth > DeepestNesting)
                throw new FormatException("a part draws itself");
            // Copies is lazy, so the list is filled here, inside the try, where its faults still
            // get this element's position. A ContentException from deeper down passes uncaught and
            // keeps the innermost position.
            return [.. Copies(source, scope.Variables)
                .SelectMany(copy => Place(source, scope with { Variables = copy.Variables }, copy.Transform))];
        }
        catch (FormatException error)
        {
            throw source.Error(error.Message);
        }
        finally
        {
            depth--;
        }
    }

    static IEnumerable<(Variables Variables, string? Transform)> Copies(XElement source, Variables variables)
    {
        var each = (string?)source.Attribute("each");
        // When several patterns are present, the first in the order ring, row, scatter wins.
        var pattern = RepeatAttributes.Skip(1).Select(name => source.Attribute(name)).FirstOrDefault(found => found is not null);
        if (pattern is null)
            return each is null ? [(variables, null)] : variables.Each(each).Select(copy => (copy, (string?)null));

        var numbers = Attributes.Numbers(variables.Fill(pattern.Value));
        var count = (int)Argument(0, 1);
#pragma warning disable RS0030 // Art drawn at build time, the same from every build.
        // The fifth number is the seed, or else the count, so a scatter can be rearranged without
        // changing its size.
        var random = new Random((int)Argument(4, count));
#pragma warning restore RS0030
        // Each copy draws "rand" before its placement from the same sequence; another order of
        // draws would change existing art.
        return variables.Each(each, count).Select((copy, i) => (copy.With("rand", random.NextDouble()), Placement(i)));

        // With "5 20" a ring fans out at -40, -20, 0, 20 and 40 degrees; with "6" it goes full
        // circle in steps of 60. A row of "3 40" stands at x -40, 0 and 40.
        string? Placement(int i) => pattern.Name.LocalName switch
        {
            "ring" when numbers.Length > 1 => $"rotate({(i - (count - 1) / 2f) * numbers[1]})",
            "ring" => $"rotate({i * 360f / count})",
            "row" => $"translate({(i - (count - 1) / 2f) * Argument(1, 0)} {(i - (count - 1) / 2f) * Argument(2, 0)})",
            _ => $"translate({Spread(Argument(1, 0))} {Spread(Argument(2, 0))}) " +
                $"scale({float.Lerp(Argument(3, 1), 1, random.NextSingle())})",
        };

        float Argument(int index, float fallback) => index < numbers.Length ? numbers[index] : fallback;
        float Spread(float extent) => (random.NextSingle() - 0.5f) * extent;
    }

    IEnumerable<XElement> Place(XElement source, Scope scope, string? repeat)
    {
        var attributes = new Attributes(source, scope.Variables);
        attributes.Drop(RepeatAttributes);
        // Compares text after the variables are filled in, so only exactly "0" hides the element.
        if (attributes.Take("if") is "0")
            return [];

        // SVG applies the last step of the list first. A shape is thus scaled and turned in place,
        // moved up by "out", then carried round by the repeat, and "at" shifts the finished
        // arrangement as a whole.
        var transform = string.Join(' ', new[]
        {
            Step("translate", "at"), repeat, attributes.Take("out") is { } reach ? $"translate(0 {-Attributes.Parse(reach)})" : null,
            Step("rotate", "turn"), Step("scale", "scale"), attributes.Take("transform"),
        }.OfType<string>());
        var mirror = attributes.Take("mirror") ?? "";
        var effects = TakeEffects(attributes);

        var drawn = Draw(source, attributes, scope);
        foreach (var effect in effects)
            drawn = effect(drawn);
        if (transform.Length > 0)
            drawn = Transformed(drawn, transform);

        List<XElement> images = [drawn];
        if (mirror.Contains('x'))
            images.Add(Element("g", ("transform", "scale(-1 1)")).Holding(new XElement(drawn)));
        // Reflects the images made so far, so "x" gives two images and "xy" gives four.
        if (mirror.Contains('y'))
            images.Add(Element("g", ("transform", "scale(1 -1)")).Holding(images.Select(image => new XElement(image))));
        return images;

        string? Step(string function, string name) => attributes.Take(name) is { } value ? $"{function}({value})" : null;
    }

    /// <summary>
    /// The order of the tests decides which meaning wins: a library part can replace a plain
    /// element of the same name, but not a shape, "word" or "children".
    /// </summary>
    XElement Draw(XElement source, Attributes attributes, Scope scope)
    {
        var name = source.Name.LocalName;
        if (Shapes.IsShape(name))
            return Shape(name, attributes);
        if (name == "word")
            return Word(scope.Variables.Fill(source.Value), attributes);
        // The caller's children are drawn in the caller's own scope, so they see its variables and
        // not those of the part. Outside a part the group stays empty.
        if (name == "children")
            return Element("g").Holding(scope.Caller is null ? [] : Expand(scope.Caller.Elements(), scope.Outer!));
        if (library.Part(name) is { } part)
            return Part(part, source, attributes, scope);
        if (PlainElements.Contains(name) || name.StartsWith("fe", StringComparison.Ordinal))
            return Plain(Element(name), attributes).Holding(Expand(source.Elements(), scope));
        throw new FormatException($"<{name}> is neither a shape nor a part");
    }

    XElement Part(XElement part, XElement caller, Attributes attributes, Scope scope)
    {
        var values = Variables.None;
        // The part's attributes are its parameters and their defaults. A default may use
        // parameters declared before it: with size="40" half="{size/2}", a call with size 60 gives
        // half 30. The caller's other variables stay out of sight.
        foreach (var parameter in part.Attributes().Where(attribute => attribute.Name != "id"))
            values = values.With(parameter.Name.LocalName, attributes.Take(parameter.Name.LocalName) ?? values.Fill(parameter.Value));
        return Plain(Element("g"), attributes).Holding(Expand(part.Elements(), new Scope(values, caller, scope)));
    }

    // A clip path may hold shapes but no groups, so a bare shape carries its own transform.
    static XElement Transformed(XElement drawn, string transform)
    {
        // An element that already has a transform gets a group around it, since setting the
        // attribute would overwrite the inner one.
        var holder = drawn.Attribute("transform") is null ? drawn : Element("g").Holding(drawn);
        holder.SetAttributeValue("transform", transform);
        return holder;
    }

    static XElement Element(string name, params (string Name, object? Value)[] attributes) =>
        new(Svg + name, attributes.Where(pair => pair.Value is not null).Select(pair => new XAttribute(pair.Name, pair.Value!)));
}
