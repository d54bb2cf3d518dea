/*
 * Builds a dot from two pictures and marks the current page by switching only the "on" picture's
 * node.
 */
namespace Lumivale.Client;

/// <summary>One page dot of a carousel.</summary>
public sealed class cUIBannerIndicator : Component
{
    public Node On = null!;

    public void SetActive(bool isFocus) => On.Active = isFocus;

    [Template("ui", Carousel.INDICATOR_PAREFAB)]
    static Node Build()
    {
        var dot = Kit.Picture("kit/dot_off").Node.Add<cUIBannerIndicator>();
        return dot.With(dot.On = Kit.Picture("kit/dot_on").Node).Node;
    }
}
