/*
 * Supplies the scenery, the torches and the paytable's coffin picture for the Egyptian theme. The
 * isFree flag picks the variant: rising dust and turquoise torchlight for free spins, two bands of
 * sparkles and orange torchlight for paid ones.
 */
namespace Lumivale.Client;

/// <summary>A temple gate on the Nile at dusk; the free spins are played in the torch-lit tomb behind it.</summary>
public sealed class CleopatraLook() : SlotLook(GAME_MODE.CLEOPATRA, Palette.Light)
{
    protected override string PayTableTexts => "POPUP_PAYTABLE_CLEO";

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 800, 8).Set(dust => (dust.Speed, dust.Direction, dust.Size) = ((10, 30), (70, 110), (8, 22)))]
        : [Kit.Sparkles(1600, 260, 5).At(0, 300), Kit.Sparkles(1600, 110, 6).At(0, -160)];

    protected override IEnumerable<IPart> Ornaments(bool isFree) => [Torch(isFree).At(-440, 260), Torch(isFree).At(440, 260)];

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("coffin").At(-125, -10).Scaled(0.75f).Rotated(8),
        Picture("coffin").At(125, -10).Scaled(0.75f).Rotated(-8),
        Picture("coffin_open").Scaled(0.9f));

    /// <summary>
    /// The flame is pivoted at its bottom, so swaying and pulsing move the tip while the foot stays
    /// in place.
    /// </summary>
    Node Torch(bool isFree) => Kit.Group(
        Kit.Glow(190, isFree ? Color.Hex(0x27e0cf, 0.7f) : Color.Hex(0xff8a20, 0.7f)).At(0, 26).Blinking(0.6f, 0.7f),
        Picture(isFree ? "flame_free" : "flame").Pivoted(Anchor.Bottom).At(0, -2).Scaled(1, 0.8f).Swaying(5, 0.9f).Pulsing(0.07f, 0.55f));
}
