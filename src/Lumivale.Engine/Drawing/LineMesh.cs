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
        if (sections.Count < 2) return null;

        var stops = new (float Reach, SKColor Color)[1 + 2 * bands.Length];
        stops[0] = (0, bands[0].Color.ToSkia());
        for (int i = 0; i < bands.Length; i++)
        {
            var (reach, color) = bands[i];
            stops[2 * i + 1] = (Math.Max(reach - Feather, stops[2 * i].Reach), color.ToSkia());
            stops[2 * i + 2] = (reach + Feather, (i + 1 < bands.Length ? bands[i + 1].Color : color.WithAlpha(0)).ToSkia());
        }

        // Each section's corners are made once, for both sides, and the triangles between two sections share them: the
        // same triangles in the same order as corners listed triangle by triangle, from a fraction of the memory.
        int perSide = stops.Length, perSection = 2 * perSide;
        var corners = new SKPoint[sections.Count * perSection];
        var colors = new SKColor[corners.Length];
        for (int section = 0; section < sections.Count; section++)
        {
            var (middle, left, right) = sections[section];
            for (int stop = 0; stop < perSide; stop++)
            {
                int at = section * perSection + stop;
                (corners[at], colors[at]) = (Corner(middle, left, stops[stop].Reach), stops[stop].Color);
                (corners[at + perSide], colors[at + perSide]) = (Corner(middle, right, stops[stop].Reach), stops[stop].Color);
            }
        }

        // Sixteen-bit numbers reach the corners of a line of a few thousand points; a longer one lists its triangles' corners.
        int count = (sections.Count - 1) * 2 * (perSide - 1) * 6, next = 0;
        var triangles = corners.Length <= ushort.MaxValue + 1 ? new ushort[count] : null;
        var (listed, listedColors) = triangles is null ? (new SKPoint[count], new SKColor[count]) : (null, null);
        for (int section = 1; section < sections.Count; section++)
        {
            AddSide((section - 1) * perSection, section * perSection);
            AddSide((section - 1) * perSection + perSide, section * perSection + perSide);
        }
        return triangles is not null
            ? SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, colors, triangles)
            : SKVertices.CreateCopy(SKVertexMode.Triangles, listed, listedColors);

        void AddSide(int from, int to)
        {
            for (int outer = 1; outer < perSide; outer++)
            {
                Add(from + outer - 1);
                Add(from + outer);
                Add(to + outer);
                Add(from + outer - 1);
                Add(to + outer);
                Add(to + outer - 1);
            }
        }

        void Add(int corner)
        {
            if (triangles is not null) triangles[next++] = (ushort)corner;
            else (listed![next], listedColors![next++]) = (corners[corner], colors[corner]);
        }
    }

    static SKPoint Corner(Vector2 middle, Vector2 outwards, float reach)
    {
        var corner = middle + outwards * reach;
        return new SKPoint(corner.X, corner.Y);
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
