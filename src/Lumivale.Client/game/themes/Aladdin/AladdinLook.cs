/*
 * Builds the pictures of the ALADDIN slot: the scenery and ornaments around the reels, the effects
 * on winning symbols and the scene in which free spins are chosen. The feature picture reads its
 * offers from cUIGameFreespinGainAladdin.InitList, the same list that fills the cards in that
 * scene, so both show the same numbers.
 */
namespace Lumivale.Client;

/// <summary>The domes of a city under the moon; the free spins are played in the treasure cave.</summary>
public sealed class AladdinLook() : SlotLook(GAME_MODE.ALADDIN, Magic)
{
    public static readonly Color Magic = Color.Hex(0xff8cf0);

    public override bool AwardsFreeSpinsByTable => false;

    protected override string PayTableTexts => "POPUP_PAYTABLE_ALADIN";

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 240, 12).At(0, -190)]
        : [Kit.Sparkles(1600, 380, 6).At(0, 230), FlyingCarpet()];

    /// <summary>
    /// Six glows, three on each side. The blink time depends on the height: 1.955 at y 142, 1.58 at
    /// -8 and 1.205 at -158. Dividing by 400f matters, as whole-number division would give 0 for
    /// all three.
    /// </summary>
    protected override IEnumerable<IPart> Ornaments(bool isFree) =>
        from x in new[] { -436, 436 }
        from y in new[] { 142, -8, -158 }
        select Kit.Glow(110, Color.Hex(0xffa030, 0.6f)).At(x, y).Blinking(0.4f, 1.6f + y / 400f);

    /// <summary>
    /// Only the "wild" and "lamp" icons get smoke besides the base effect.
    /// </summary>
    protected override IPart WinEffect(cDataForm_REF_SYMBOLS symbol) =>
        symbol.m_symbol_icon is "wild" or "lamp" ? Kit.Group(Puffs(), base.WinEffect(symbol)) : base.WinEffect(symbol);

    protected override IPart Outline() => Kit.Group(base.Outline(), Picture("star_frame").Spinning(-40));

    /// <summary>
    /// The game mode later looks for this component in the entry and calls its Init.
    /// </summary>
    protected override IPart FreeSpinEntry() => cUIGameFreespinGainAladdin.Build(this);

    /// <summary>
    /// The cards are fanned out: the first at x -152 turned by 5, the middle one upright and 8
    /// higher, the last at 152 turned by -5.
    /// </summary>
    protected override IPart FeaturePicture() => Kit.Group(cUIGameFreespinGainAladdin.InitList().Select((offer, i) =>
        cUIGameFreespinGainAladdinCount
            .Face(this, offer.spinType, Kit.Amount(46, $"{offer.free_spin_cnt}"), Kit.Figure(36, $"{offer.freespin_value}"))
            .Scaled(0.62f).Rotated((1 - i) * 5).At((i - 1) * 152, i == 1 ? 8 : 0)));

    /// <summary>Crosses the sky behind the reels now and then.</summary>
    Image FlyingCarpet() => Picture("carpet").Scaled(0.6f, 0.36f).Swaying(6, 1.7f).With(Kit.Sparkles(160, 60, 5).At(-90, 0))
        .Having(ClipPlayer.Auto(new Clip("Flight", 26, loop: true)
            .Key(null, Channel.X, Curve.Linear((0, -760), (19, 1000), (19.01f, -1000), (23, -1000), (26, -760)))
            .Key(Channel.Y, (0, 60), (4, 110), (13, 150), (19, 250), (23, 80), (26, 60))));

    Particles Puffs() => new Node("Smoke").Sized(70, 40).At(0, -20).Add(new Particles
    {
        Sprites = [Picture("smoke").Sprite],
        Burst = 7,
        Lifetime = (0.7f, 1),
        Size = (70, 100),
        Speed = (30, 70),
        EndScale = 1.3f,
        Fade = (0.2f, 0.5f),
    });
}
