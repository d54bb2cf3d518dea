namespace Lumivale.Journeys;

/// <summary>Finds the texts of a view that a player could not read: too small, off the screen or on top of one another.</summary>
static class Legibility
{
    const float SmallestSize = 13;

    // Lines are measured by their capitals, whose corners may touch without the letters doing so.
    const float Tolerance = 3;

    public static IEnumerable<string> FaultsOf(Node view)
    {
        var labels = view.GetAllInChildren<Label>().Where(label => label.Text.Trim().Length > 0 && IsOpaque(label)).ToList();
        var screen = Host.Current.CanvasSize / 2;
        foreach (var (index, label) in labels.Index())
        {
            var (min, max) = Bounds(label);
            var window = label.Node.GetInParents<Mask>();
            float size = label.ShownSize * MathF.Abs(label.Node.WorldScale.Y);
            if (size < SmallestSize) yield return $"\"{label.Text}\" is only {size:0.#} units high";
            if (window is null && (Vector2.Max(-min, max) - screen) is { X: > 0 } or { Y: > 0 })
                yield return $"\"{label.Text}\" leaves the screen";

            foreach (var other in labels.Skip(index + 1).Where(other => other.Node.GetInParents<Mask>() == window))
            {
                var (otherMin, otherMax) = Bounds(other);
                if (Vector2.Min(max, otherMax) - Vector2.Max(min, otherMin) is { X: > Tolerance, Y: > Tolerance })
                    yield return $"\"{label.Text}\" overlaps \"{other.Text}\"";
            }
        }
    }

    /// <summary>Whether the edge of the screen runs through a text, so that only a part of it shows.</summary>
    public static bool IsCutByTheScreen(Label label)
    {
        var (min, max) = Bounds(label);
        var screen = Host.Current.CanvasSize / 2;
        bool isWhollyIn = (Vector2.Max(-min, max) - screen) is { X: <= 0, Y: <= 0 };
        bool isWhollyOut = min.X >= screen.X || max.X <= -screen.X || min.Y >= screen.Y || max.Y <= -screen.Y;
        return !isWhollyIn && !isWhollyOut;
    }

    static bool IsOpaque(Label label)
    {
        float alpha = label.Alpha;
        for (var node = label.Node; node is not null; node = node.Parent) alpha *= node.Get<Group>()?.Alpha ?? 1;
        return alpha > 0.9f;
    }

    static (Vector2 Min, Vector2 Max) Bounds(Label label)
    {
        var capital = new Vector2(0, label.ShownSize * 0.75f);
        var corners = Enumerable.Range(0, label.Text.Length + 1).Select(label.CharacterPosition)
            .SelectMany(foot => new[] { foot, foot + capital }).Select(label.Node.ToWorld).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
