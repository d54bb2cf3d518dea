/*
 * Builds Skia paths from shape elements and derives strokes, grown outlines and highlights from
 * them. Read picks the geometry by element name; ovals, polygons and stars are written as SVG path
 * data and go through Parse, while boxes come from Rounded. The derived outlines combine paths
 * with boolean operations, which can yield null, so each has a fallback.
 */
using SkiaSharp;

namespace Lumivale.ContentBuilder;

/// <summary>The geometry of shape elements, and the outlines derived from it.</summary>
static class Shapes
{
    // Curves are flattened for this magnification, so that they stay round in a scaled-up part.
    const float Precision = 8;

    public static bool IsShape(string name) => name is "path" or "circle" or "ellipse" or "rect" or "polygon" or "box" or "star";

    /// <summary>
    /// Accepts the same names as IsShape, so a new shape has to be added to both. The attribute
    /// "points" is a coordinate list for a polygon but a number of tips for a star.
    /// </summary>
    public static SKPath Read(string name, Attributes shape) => name switch
    {
        "path" => Parse(shape.Require("d")),
        "polygon" => Parse($"M{shape.Require("points")}Z"),
        "circle" => Oval(shape, shape.Pair("r")),
        "ellipse" => Oval(shape, (shape.Number("rx"), shape.Number("ry"))),
        "rect" => Rounded(
            SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height")), shape.Number("rx")),
        "box" => Box(shape.Pair("size"), shape.Number("r")),
        "star" => Star((int)shape.Number("points", 5), shape.Number("r", 50), shape.Number("inner", 0.5f)),
        _ => throw new FormatException($"<{name}> is not a shape"),
    };

    public static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data");

    /// <summary>A circle from its radius, or a box from its width, height and corner radius.</summary>
    public static SKPath Centred(float[] size) => size switch
    {
        [var radius] => Oval(0, 0, radius, radius),
        [var width, var height] => Box((width, height), 0),
        [var width, var height, var radius] => Box((width, height), radius),
        _ => throw new FormatException("a clip is path data, a radius, or a width, height and corner radius"),
    };

    /// <summary>The area that a round pen of the width covers along the path.</summary>
    public static SKPath Stroke(SKPath path, float width)
    {
        using var pen = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(path, Precision) ?? path;
    }

    /// <summary>
    /// Half of a stroke falls inside the path, so the pen is twice as wide as the distance to grow.
    /// </summary>
    public static SKPath Grow(SKPath path, float distance) => path.Op(Stroke(path, distance * 2), SKPathOp.Union) ?? path;

    /// <summary>The upper part of the shape, drawn in from its edge: where a polished surface mirrors the light.</summary>
    public static SKPath Highlight(SKPath path, bool round)
    {
        var box = path.TightBounds;
        if (round)
            return Oval(box.MidX - box.Width * 0.07f, box.Top + box.Height * 0.26f, box.Width * 0.3f, box.Height * 0.19f);

        // The margin is a twentieth of the shorter side, kept between 1 and 3: a 100 by 40 box
        // gets 2.
        var margin = Math.Clamp(Math.Min(box.Width, box.Height) * 0.05f, 1, 3);
        var inside = path.Op(Stroke(path, margin * 2), SKPathOp.Difference) ?? path;
        // The rectangle starts a full height above the shape, so its upper rounded corners miss it
        // and only the lower edge, at 47 percent of the height, shows rounding.
        var upper = new SKRect(box.Left + margin, box.Top - box.Height, box.Right - margin, box.Top + box.Height * 0.47f);
        return inside.Op(Rounded(upper, box.Height * 0.2f), SKPathOp.Intersect) ?? new SKPath();
    }

    static SKPath Oval(Attributes shape, (float X, float Y) radius) => Oval(shape.Number("cx"), shape.Number("cy"), radius.X, radius.Y);

    /// <summary>
    /// Two half arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// Invariant formatting keeps decimal commas out of the path data.
    /// </summary>
    static SKPath Oval(float x, float y, float rx, float ry) =>
        Parse(FormattableString.Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z"));

    static SKPath Box((float X, float Y) size, float radius) => Rounded(SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), radius);

    static SKPath Rounded(SKRect box, float radius)
    {
        // The radius stops at half the shorter side, so a 40 by 20 box asked for 15 gets 10.
        var r = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, r, r);
        return builder.Detach();
    }

    /// <summary>
    /// Corners run clockwise from the top, alternating between the full radius and its inner share.
    /// With 5 points, radius 50 and inner 0.5, the first two are "0 -50" and "14.695 -20.225".
    /// </summary>
    static SKPath Star(int points, float radius, float inner)
    {
        var corners = Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var reach = corner % 2 == 0 ? radius : radius * inner;
            return FormattableString.Invariant($"{sin * reach:0.###} {-cos * reach:0.###}");
        });
        return Parse($"M{string.Join(' ', corners)}Z");
    }
}
