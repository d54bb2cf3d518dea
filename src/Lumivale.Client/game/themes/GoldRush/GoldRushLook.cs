/*
 * Supplies the scenery and the feature picture of the Gold Rush slot, built from the theme's own
 * pictures and two particle effects, with the paid and the free reels dressed differently.
 */
namespace Lumivale.Client;

/// <summary>A timbered gallery by lantern light; the free spins are played in the crystal cavern that the blasts have opened.</summary>
public sealed class GoldRushLook() : SlotLook(GAME_MODE.GOLD_RUSH, Color.Hex(0xffb52e))
{
    public const string Bundle = "slot.goldrush";

    /// <summary>
    /// Factors that mirror an ornament: side * 560 gives -560 and 560. The lanterns also use them
    /// for timing, 2.5 on the left and 3.1 on the right, so that the two do not sway in step.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public override bool AwardsFreeSpinsByTable => false;

    protected override string PayTableTexts => "POPUP_PAYTABLE_GOLDRUSH";

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 800, 14), .. Sides.Select(side => GoldFall().At(side * 578, 300))]
        : [Dust(), .. Sides.Select(side => Lantern().At(side * 560, 400).Swaying(2.5f, 2.8f + side * 0.3f))];

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("mine_closed").At(-100, 84),
        Picture("mine_open").At(104, 70).With(Picture("blast_value").Scaled(0.62f)),
        cUIGameFreespinGainGoldRushCount.Build(found: true).Set(find => find.Init(3, 0)).At(-100, -90),
        cUIGameFreespinGainGoldRushCount.Build(found: true).Set(find => find.Init(0, 1)).At(104, -90));

    Image Lantern() => Picture("lantern").Pivoted(Anchor.Top).With(Kit.Glow(260, Accent.WithAlpha(0.3f)).At(0, -76).Blinking(0.4f, 1.1f));

    static Particles Dust() => Kit.Sparkles(1600, 800, 9).Set(dust =>
        (dust.Speed, dust.Direction, dust.Size) = ((10, 30), (250, 290), (8, 20)));

    /// <summary>
    /// Straight down, since both ends of the direction range are 270.
    /// </summary>
    static Particles GoldFall() => Kit.Sparkles(34, 0, 14).Set(gold =>
        (gold.Speed, gold.Direction, gold.Lifetime) = ((260, 340), (270, 270), (1.3f, 1.5f)));
}
