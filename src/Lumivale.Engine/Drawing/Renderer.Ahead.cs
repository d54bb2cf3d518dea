using SkiaSharp;

namespace Lumivale.Engine;

/// <summary>
/// Hidden parts that a screen is about to show, drawn once beneath its opaque graphics before then. A software driver readies
/// its programs for a way of drawing the first time that it meets it, and a text is painted and moved to the card the first
/// time that it is drawn: tens of milliseconds in the frame that shows them, or in a frame that nobody sees.
/// </summary>
sealed partial class Renderer
{
    /// <summary>As they are first shown fading in, and then whole: a paint of full opacity is drawn by other programs.</summary>
    static readonly float[] AheadOpacities = [0.5f, 1];

    /// <summary>How many pictures a part waits for its sprites to be decoded, so that drawing it ahead never waits for them.</summary>
    const int MostPicturesAhead = 30;

    readonly List<(Node Node, long Since)> ahead = [];

    public void DrawAhead(Node hidden)
    {
        Image.Preload(hidden);
        ahead.Add((hidden, painter.Picture));
    }

    /// <summary>
    /// Draws what waits to be drawn ahead, where this picture's opaque graphics will cover it. A part that has been shown or
    /// destroyed meanwhile is forgotten; one whose sprites are still being decoded waits a few pictures for them.
    /// </summary>
    void DrawAheadBeneath(Host host, in Matrix3x2 toScreen)
    {
        for (int i = ahead.Count - 1; i >= 0; i--)
        {
            var (node, since) = ahead[i];
            if (node.IsDestroyed || node.ActiveInScene || node.Parent is not { ActiveInScene: true } parent) ahead.RemoveAt(i);
            else if (IsDecoded(node) || painter.Picture - since >= MostPicturesAhead)
            {
                DrawHidden(node, PlaceOf(host, parent), toScreen);
                ahead.RemoveAt(i);
            }
        }
    }

    void DrawHidden(Node node, in Place parent, in Matrix3x2 toScreen)
    {
        var (firstItem, first) = (items.Count, order.Count);
        painter.DrawsAhead = true;
        foreach (float opacity in AheadOpacities)
        {
            Visit(node, parent, forInput: false, shownAlpha: opacity);
            order.Sort(first, order.Count - first, null);
            DrawItems(toScreen, first, order.Count, measures: false);
            items.RemoveRange(firstItem, items.Count - firstItem);
            order.RemoveRange(first, order.Count - first);
        }
        painter.DrawsAhead = false;
    }

    static bool IsDecoded(Node tree) =>
        tree.GetAllInChildren<Image>(includeInactive: true).All(image => image.Sprite is not { } sprite || sprite.Texture.IsDecoded);

    /// <summary>Where the node's children are placed and clipped, as drawing the whole scene finds it.</summary>
    static Place PlaceOf(Host host, Node node)
    {
        var chain = new Stack<Node>();
        for (var above = node; above is not null; above = above.Parent) chain.Push(above);
        var place = Top(host);
        foreach (var above in chain)
        {
            place = place with { ToWorld = above.ToParent(place.Rect) * place.ToWorld, Rect = above.RectIn(place.Rect) };
            Enter(above, ref place, forInput: false);
        }
        return place;
    }
}
