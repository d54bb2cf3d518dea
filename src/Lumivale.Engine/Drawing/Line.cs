using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A polyline through world positions, drawn like a neon tube when it has a glow.</summary>
public sealed class Line : Graphic
{
    Vector2[] points = [];
    Matrix3x2 tracedUnder;
    SKPath? path;

    public float Width { get; set; } = 2;

    /// <summary>How far the glow reaches beyond each edge; 0 for none.</summary>
    public float Glow { get; set; }

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params IEnumerable<Vector2> worldPoints)
    {
        points = [.. worldPoints];
        DropPath();
    }

    protected override void OnDestroyed() => DropPath();

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (points.Length < 2) return;
        if (tracedUnder != Node.LocalToWorld) DropPath();
        path ??= Trace();
        if (Glow > 0)
        {
            // The dark edge keeps a pale line visible on a pale ground, and the bright core a dark line on a dark one.
            Stroke(painter, Color.Lerp(Color, Color.Black, 0.85f).WithAlpha(Alpha * 0.7f), Width + Glow * 2);
            Stroke(painter, Color, Width + Glow * 1.2f);
        }
        Stroke(painter, Glow > 0 ? Color.Lerp(Color, Color.White, 0.75f).WithAlpha(Alpha) : Color, Width);
    }

    void Stroke(Painter painter, Color color, float width)
    {
        var paint = painter.Fill(color, Additive);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        painter.Canvas.DrawPath(path, paint);
    }

    SKPath Trace()
    {
        tracedUnder = Node.LocalToWorld;
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(Node.ToLocal).Select(point => new SKPoint(point.X, -point.Y)).ToArray(), close: false);
        return builder.Detach();
    }

    void DropPath()
    {
        path?.Dispose();
        path = null;
    }
}
