using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// A polyline as triangles in bands of colour, with round ends and corners. A smoothed stroke would be drawn
/// as a mask over its whole bounding box, and twenty of those fill the screen many times over.
/// </summary>
static class LineMesh
{
    const int ArcSteps = 4;
    const float Feather = 0.5f;

    /// <summary>Keeps the inner side of a hairpin from shooting off.</summary>
    const float LeastMitreCosine = 0.3f;

    /// <summary>Null when the points do not make a line.</summary>
    /// <param name="bands">From the middle outwards: how far each reaches from the middle, and its colour.</param>
    public static SKVertices? Build(Vector2[] points, (float Reach, Color Color)[] bands)
    {
        var sections = Sections([.. points.Where((point, i) => i == 0 || point != points[i - 1])]).ToList();
        if (sections.Count == 0) return null;

        List<(float Reach, Color Color)> stops = [(0, bands[0].Color)];
        foreach (var (i, (reach, color)) in bands.Index())
        {
            stops.Add((Math.Max(reach - Feather, stops[^1].Reach), color));
            stops.Add((reach + Feather, i + 1 < bands.Length ? bands[i + 1].Color : color.WithAlpha(0)));
        }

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
            for (int outer = 1; outer < stops.Count; outer++)
            {
                Add(from, fromOutwards, outer - 1);
                Add(from, fromOutwards, outer);
                Add(to, toOutwards, outer);
                Add(from, fromOutwards, outer - 1);
                Add(to, toOutwards, outer);
                Add(to, toOutwards, outer - 1);
            }
        }

        void Add(Vector2 middle, Vector2 outwards, int stop)
        {
            var corner = middle + outwards * stops[stop].Reach;
            corners.Add(new SKPoint(corner.X, corner.Y));
            colors.Add(stops[stop].Color.ToSkia());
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
