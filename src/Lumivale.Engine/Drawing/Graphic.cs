using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Takes the pointer over its rectangle, so that nothing behind it does.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Its own place in the sorting order; without one it follows the canvas above it.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>False for a graphic that may draw far outside its rectangle, and so cannot be skipped when that is out of view.</summary>
    internal virtual bool StaysInRect => false;

    /// <summary>
    /// Adds where it draws now, a rectangle for each of its parts, placed as for <see cref="Draw"/>; false when that cannot be
    /// told beforehand.
    /// </summary>
    internal virtual bool AddReach(SKRect rect, List<SKRect> into)
    {
        if (StaysInRect) into.Add(rect);
        return StaysInRect;
    }

    /// <summary>What it does to an area of its rectangle, leaving its colour aside. Both are placed as for <see cref="Draw"/>.</summary>
    internal virtual Coverage CoverageOf(SKRect rect, SKRect area) => Coverage.Partial;

    /// <summary>Adds the sprites that it may draw.</summary>
    internal virtual void AddSprites(HashSet<Sprite> sprites) { }

    /// <summary>What its drawing depends on, beside its place. It must change whenever the pixels would.</summary>
    internal abstract Look Look { get; }

    /// <summary>Draws with the node's pivot at the origin and y pointing down, as Skia has it.</summary>
    internal abstract void Draw(Painter painter, SKRect rect);
}
