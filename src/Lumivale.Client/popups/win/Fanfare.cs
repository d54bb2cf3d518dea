namespace Lumivale.Client;

/// <summary>The moving pieces that the banners of wins and jackpots are put together from.</summary>
static class Fanfare
{
    /// <summary>Lettering that slams into place and then breathes.</summary>
    public static Node Lettering(string sprite) => Kit.Group(Kit.Picture(sprite).Pulsing(0.025f, 0.9f))
        .Having(ClipPlayer.Auto(new Clip("slam", 0.5f)
            .Key(Channel.Scale, (0, 2.2f), (0.2f, 0.9f), (0.34f, 1.05f), (0.5f, 1))
            .Key(Channel.Alpha, (0, 0), (0.14f, 1))));

    /// <summary>A right wing whose shoulder is near the lower left of its picture, and its mirror image, beating slowly.</summary>
    public static Node Wings(string sprite, float gap, float scale = 1) => Mirrored(() =>
        Kit.Picture(sprite).Pivoted(new(0.08f, 0.3f)).At(gap, 0).Scaled(scale).Swaying(3.5f, 1.6f)).PoppingIn(0.3f, 0.1f);

    public static Node Mirrored(Func<IPart> half) => Kit.Group(half(), Kit.Group(half()).Scaled(-1, 1));

    public static Node Crest(string sprite) => Kit.Group(Kit.Picture(sprite).Bobbing(4, 1.6f)).PoppingIn(0.2f, 0.22f);

    /// <summary>Two sets of rays that turn against each other.</summary>
    public static Node Sunburst(float size, Color color) =>
        Kit.Group(Kit.Rays(size, color), Kit.Rays(size * 0.66f).Spinning(36)).PoppingIn(0.2f);

    /// <summary>Treasure heaped along the bottom edge, with a fountain of coins from each side.</summary>
    public static Node Treasure(string sprite, float coinsPerSecond) => Mirrored(() => Kit.Group(
            Kit.CoinBurst(10, coinsPerSecond).At(470, 60).Rotated(8),
            Kit.Picture(sprite).Pivoted(Anchor.Bottom).At(450, -14).PoppingIn(0.6f),
            Kit.Sparkles(320, 150, 4).At(460, 90)))
        .Pin(Anchor.Bottom);

    /// <summary>Rockets that burst in turn to both sides of a banner.</summary>
    public static Node Fireworks(params Color[] colors) => Kit.Group(colors.Select((color, i) =>
    {
        const float Round = 1.8f;
        float start = Round * i / colors.Length / 2;
        var burst = Kit.Picture("win/firework").Tinted(color).Set(light => light.Additive = true);
        return burst.At((i % 2 == 0 ? 1 : -1) * (530 - i / 2 * 190), 210 + i / 2 * 70).Having(ClipPlayer.Auto(
            new Clip("burst", Round, loop: true)
                .Key(Channel.Scale, (start, 0.1f), (start + 0.3f, 0.9f), (start + 1, 1.15f))
                .Key(Channel.Alpha, (start, 0), (start + 0.1f, 1), (start + 0.6f, 1), (start + 1, 0))));
    }));
}
