using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// A polyline as white triangles that fade towards its edges, with round ends and corners. A smoothed stroke would be drawn
/// as a mask over its whole bounding box, and twenty of those fill the screen many times over.
/// </summary>
static class LineMesh
{
    const int ArcSteps = 4;
    const float Feather = 0.5f;

    /// <summary>Keeps the inner side of a hairpin from shooting off.</summary>
    const float LeastMitreCosine = 0.3f;

    /// <summary>Null when the points do not make a line.</summary>
    public static SKVertices? Build(Vector2[] points, float width, float glow)
    {
        var sections = Sections([.. points.Where((point, i) => i == 0 || point != points[i - 1])]).ToList();
        if (sections.Count == 0) return null;

        float edge = width / 2;
        (float Reach, float Alpha)[] bands = glow > 0
            ? [(0, 1), (edge - Feather, 1), (edge + Feather, 0.6f), (edge + Feather + glow * 0.55f, 0.25f), (edge + Feather + glow, 0)]
            : [(0, 1), (edge - Feather, 1), (edge + Feather, 0)];
        List<SKPoint> corners = [];
        List<SKColor> colors = [];
        for (int i = 1; i < sections.Count; i++)
        {
            var (from, to) = (sections[i - 1], sections[i]);
            AddSide(from.Middle, from.Left, to.Middle, to.Left);
            AddSide(from.Middle, from.Right, to.Middle, to.Right);
        }
        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], [.. colors]);

        void AddSide(Vector2 from, Vector2 fromOutwards, Vector2 to, Vector2 toOutwards)
        {
            for (int outer = 1; outer < bands.Length; outer++)
            {
                Add(from, fromOutwards, outer - 1);
                Add(from, fromOutwards, outer);
                Add(to, toOutwards, outer);
                Add(from, fromOutwards, outer - 1);
                Add(to, toOutwards, outer);
                Add(to, toOutwards, outer - 1);
            }
        }

        void Add(Vector2 middle, Vector2 outwards, int band)
        {
            var corner = middle + outwards * Math.Max(bands[band].Reach, 0);
            corners.Add(new SKPoint(corner.X, corner.Y));
            colors.Add(Color.White.WithAlpha(bands[band].Alpha).ToSkia());
        }
    }

    /// <summary>Cuts across the line: a point of it, and the way from there to either edge.</summary>
    static IEnumerable<(Vector2 Middle, Vector2 Left, Vector2 Right)> Sections(Vector2[] points)
    {
        const float Quarter = MathF.PI / 2;
        float Heading(int from) => MathF.Atan2(points[from + 1].Y - points[from].Y, points[from + 1].X - points[from].X);
        static Vector2 Towards(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            bool isFirst = i == 0, isLast = i == points.Length - 1;
            float heading = Heading(isFirst ? 0 : i - 1);
            float turn = isFirst || isLast ? 0 : MathF.IEEERemainder(Heading(i) - heading, MathF.Tau);
            var mitre = Towards(heading + turn / 2 + Quarter) / Math.Max(MathF.Cos(turn / 2), LeastMitreCosine);
            for (int step = 0; step <= ArcSteps; step++)
            {
                float share = (float)step / ArcSteps;
                float spread = Quarter * (isFirst ? 2 - share : isLast ? 1 - share : 1);
                var (left, right) = (Towards(heading + turn * share + spread), Towards(heading + turn * share - spread));
                yield return (points[i], turn > 0 ? mitre : left, turn < 0 ? -mitre : right);
            }
        }
    }
}
