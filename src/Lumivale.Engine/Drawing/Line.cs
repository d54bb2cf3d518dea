using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A polyline through world positions, with a soft glow around it.</summary>
public sealed class Line : Graphic
{
    Vector2[] points = [];
    (Matrix3x2 Place, float Width, float Glow) builtFor;
    SKVertices? mesh;

    public float Width { get; set; } = 2;

    /// <summary>How far the glow reaches beyond each edge; 0 for none.</summary>
    public float Glow { get; set; }

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params IEnumerable<Vector2> worldPoints)
    {
        points = [.. worldPoints];
        DropMesh();
    }

    protected override void OnDestroyed() => DropMesh();

    internal override void Draw(Painter painter, SKRect rect)
    {
        if (points.Length < 2) return;
        var wanted = (Node.LocalToWorld, Width, Glow);
        if (builtFor != wanted) DropMesh();
        builtFor = wanted;
        mesh ??= LineMesh.Build([.. points.Select(point => Node.ToLocal(point) * new Vector2(1, -1))], Width, Glow);
        if (mesh is not null) painter.Canvas.DrawVertices(mesh, SKBlendMode.Modulate, painter.Fill(Color, Additive));
    }

    void DropMesh()
    {
        mesh?.Dispose();
        mesh = null;
    }
}
