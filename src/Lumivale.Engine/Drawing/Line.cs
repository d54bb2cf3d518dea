using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A polyline through world positions, drawn like a neon tube when it has a glow.</summary>
public sealed class Line : Graphic
{
    Vector2[] points = [];
    (Matrix3x2 Place, float Width, float Glow, Color Color) builtFor;
    SKVertices? mesh;
    SKRect meshBounds;

    public float Width { get; set; } = 2;

    /// <summary>How far the glow reaches beyond each edge; 0 for none.</summary>
    public float Glow { get; set; }

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params IEnumerable<Vector2> worldPoints)
    {
        points = [.. worldPoints];
        DropMesh();
    }

    internal override Look Look => new(points, Color, new(Width, Glow, 0, 0), Additive ? 1 : 0);

    protected override void OnDestroyed() => DropMesh();

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (points.Length < 2) return;
        var wanted = (Node.LocalToWorld, Width, Glow, Color.WithAlpha(1));
        if (builtFor != wanted) DropMesh();
        builtFor = wanted;
        if (mesh is null)
        {
            Vector2[] local = [.. points.Select(point => Node.ToLocal(point) * new Vector2(1, -1))];
            var bands = Bands(Color.WithAlpha(1));
            mesh = LineMesh.Build(local, bands);
            var (min, max) = (local.Aggregate(Vector2.Min) - new Vector2(bands[^1].Reach), local.Aggregate(Vector2.Max) + new Vector2(bands[^1].Reach));
            meshBounds = new SKRect(min.X, min.Y, max.X, max.Y);
        }
        painter.CountPixels(meshBounds);
        if (mesh is not null) painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Fill(Color.White.WithAlpha(Alpha), Additive));
    }

    // The dark edge keeps a pale line visible on a pale ground, and the bright core a dark line on a dark one.
    (float Reach, Color Color)[] Bands(Color color) => Glow <= 0 ? [(Width / 2, color)] :
    [
        (Width / 2, Color.Lerp(color, Color.White, 0.75f)),
        (Width / 2 + Glow * 0.6f, color),
        (Width / 2 + Glow, Color.Lerp(color, Color.Black, 0.85f).WithAlpha(0.7f)),
    ];

    void DropMesh()
    {
        mesh?.Dispose();
        mesh = null;
    }
}
