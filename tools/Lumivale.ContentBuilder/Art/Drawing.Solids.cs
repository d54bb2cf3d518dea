/*
 * Draws shapes in the house style. Shape reads a path, reshapes it and then takes one of three
 * ways: a stroked line, a bare outline or a Solid, which stacks its layers from back to front.
 * Every way ends in Plain, which copies the attributes that no step has taken. Line and Face also
 * serve the lettering.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Lumivale.ContentBuilder;

// The house material: dark outline, ramp, bevel, and on request a rim and a gloss.
sealed partial class Drawing
{
    const float DefaultEdge = 2;
    const float DefaultRim = 4;
    const float SeamWidth = 0.8f;

    XElement Shape(string name, Attributes attributes)
    {
        var path = Shapes.Read(name, attributes);
        var solid = attributes.Take("solid");
        // Makes inner contours holes whichever way they run. Without "solid" the path keeps its
        // own fill type.
        if (solid is not null)
            path.FillType = SKPathFillType.EvenOdd;
        if (attributes.Number("round") is > 0 and var rounding)
            path = Shapes.Grow(path, rounding);
        // The stroke's outline replaces the path, so a solid fills the tube itself. Rounding comes
        // first and so shapes the path that the tube follows.
        if (attributes.Number("tube") is > 0 and var width)
            path = Shapes.Stroke(path, width);
        if (attributes.Take("line") is { } line)
            return Plain(Line(path, line), attributes);

        return Plain(solid is null ? Outline(path) : Solid(path, solid, name is "circle" or "ellipse", attributes), attributes);
    }

    XElement Line(SKPath path, string pen)
    {
        var (paint, width) = Attributes.PaintAndSize(pen, DefaultEdge);
        var line = Outline(path);
        line.SetAttributeValue("fill", "none");
        SetPaint(line, "stroke", paint);
        return Pen(line, width);
    }

    XElement Solid(SKPath path, string paint, bool round, Attributes attributes)
    {
        var (rim, rimWidth) = attributes.Take("rim") is { } text ? Attributes.PaintAndSize(text, DefaultRim) : (null, 0f);
        var ink = attributes.Take("ink") ?? RampOf(rim ?? paint).Ink;
        var edge = attributes.Number("edge", DefaultEdge);
        var bevel = attributes.Number("bevel", 1);
        var solid = Element("g");

        // Lies behind the faces and reaches past the rim: edge 2 with rim 4 reaches 6.
        if (edge > 0)
            solid.Add(Inked(path, ink, edge + rimWidth));
        // The rim is a larger face behind the main one, with a thin ink seam between them. Its
        // bevel is held to a fifth of its width, so a rim of 4 gets 0.8 at most.
        if (rim is not null)
            solid.Add(Face(Shapes.Grow(path, rimWidth), rim, Math.Min(bevel, rimWidth / 5)), Inked(path, ink, SeamWidth));
        // With a rim, the rim carries the bevel and the inner face stays flat.
        solid.Add(Face(path, paint, rim is null ? bevel : 0));
        if (attributes.Number("gloss") is > 0 and var gloss)
            solid.Add(Outline(Shapes.Highlight(path, round), ("fill", Gradient("gloss")), ("opacity", gloss)));
        return solid;
    }

    XElement Face(SKPath path, string paint, float bevel) =>
        Outline(path, ("fill", Gradient(paint)), ("filter", bevel > 0 ? Filter("bevel", Variables.None.With("size", bevel)) : null));

    XElement Inked(SKPath path, string ink, float reach)
    {
        var inked = Outline(path);
        SetPaint(inked, "fill", ink);
        SetPaint(inked, "stroke", ink);
        // A stroke is centred on its path, so half of it falls inside and the width must be twice
        // the reach.
        return Pen(inked, reach * 2);
    }

    /// <summary>
    /// Adds the attributes instead of setting them, so the path must not have a stroke width, join
    /// or cap yet; a duplicate would throw.
    /// </summary>
    static XElement Pen(XElement path, float width)
    {
        path.Add(new XAttribute("stroke-width", width));
        path.Add(new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"));
        return path;
    }

    static XElement Outline(SKPath path, params (string Name, object? Value)[] attributes) =>
        Element("path",
            [("d", path.ToSvgPathData()), ("fill-rule", path.FillType == SKPathFillType.EvenOdd ? "evenodd" : null), .. attributes]);
}
