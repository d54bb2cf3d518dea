/*
 * The unlit picture is the dot's own node; focus only toggles the separate lit node, On, which
 * Build assigns.
 */
namespace Lumivale.Client;

/// <summary>One page dot of a carousel.</summary>
public sealed class cUIBannerIndicator : Component
{
    public Node On = null!;

    public void SetActive(bool isFocus) => On.Active = isFocus;

    [Template("ui", PagedCarousel.INDICATOR_PAREFAB)]
    static cUIBannerIndicator Build() => Kit.Picture("kit/dot_off").Node.Add(new cUIBannerIndicator())
        .Set(dot => dot.With(dot.On = Kit.Picture("kit/dot_on").Node));
}
