/*
 * Builds the pictures of the AGE_OF_DISCOVERY slot: scenery, ornaments, win effect, feature
 * picture and the packs for paid and free spins. Both packs draw the same sea route above the
 * reels through Ship and Island. In the paid pack a CollectGauge works with the ship, while the
 * free pack shows a finished voyage with nothing to count.
 */
namespace Lumivale.Client;

/// <summary>A chart rigged between two masts on the open sea; the free spins are played in the treasure cove at sundown.</summary>
public sealed class AgeOfDiscoveryLook() : SlotLook(GAME_MODE.AGE_OF_DISCOVERY, Color.Hex(0xff8a28))
{
    const float VoyageLength = 400;

    // The ship sails where other slots have their logo and jackpots, so those move to the left.
    const float TitleX = -282;

    static readonly Vector2 Route = new(118, 216);

    public override bool AwardsFreeSpinsByTable => false;

    protected override string PayTableTexts => "POPUP_PAYTABLE_AGE";

    protected override void Register()
    {
        base.Register();
        Offer("ui/Game_Jackpot", () => cUIGameJackpot.Stack(_ => Picture("plank"), width: 290, x: TitleX));
        // The key comes from the constant that cSymbolPackAgeOfDiscovery passes to its base, so
        // the pack and this offer keep the same name.
        Offer($"effect/{cSymbolPackAgeOfDiscovery.FREESPIN_FLARE}", () => CollectFlare.Of<cAgeOfDicoveryFreespinObject>(Picture("flare")));
    }

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 300, 7).At(0, -140), Kit.Glow(520, Color.Hex(0xffb050, 0.35f)).At(-560, -10).Blinking(0.5f, 4)]
        : [Kit.Sparkles(1600, 150, 9).At(0, -110), Gull(560, 190, 3.1f), Gull(604, 84, 2.3f), Gull(-540, 170, 2.7f)];

    /// <summary>
    /// The two glows blink at different speeds, 1.3 and 1.7, so they fall out of step.
    /// </summary>
    protected override IEnumerable<IPart> Ornaments(bool isFree) =>
        [Kit.Glow(120).At(-462, 104).Blinking(0.4f, 1.3f), Kit.Glow(120).At(462, 104).Blinking(0.4f, 1.7f)];

    protected override cSymbolPack PaidPack() => Pack<cSymbolPackAgeOfDiscovery>().Set(pack =>
    {
        pack.anchorTitle.X = TitleX;
        // Must be set before the gauge below, which takes the ship as an argument. FlareTarget
        // also returns this node, so it is where the collected symbols fly.
        pack.anchor_Ship = Ship().At(0, 32);
        // Starts hidden. ShowPlaySpinEffect switches it on with each paid spin.
        pack.anchor_TreasureIslandEffect =
            Kit.Group(Kit.Glow(150).Blinking(0, 0.5f), Kit.StarBurst(8).Scaled(0.35f)).HidingAfter(1).Hidden();
        pack.With(Kit.Group(
            Picture("gauge/route"),
            Island().With(pack.anchor_TreasureIslandEffect),
            pack.gauge = CollectGauge.Along(VoyageLength, Picture("gauge/fill"), pack.anchor_Ship).At(-11, 0)).At(Route));
    });

    // The ship lies at anchor for as long as the free spins last.
    protected override cSymbolFreeSpinPack FreePack() => Pack<cSymbolFreeSpinPack>().Set(pack =>
    {
        pack.anchorTitle.X = TitleX;
        // The fill is stretched along the route and the ship set down at x 150, with no
        // CollectGauge. This pack is not a cSymbolPackAgeOfDiscovery, so the game mode's Pack is
        // null while it is up and its gauge calls do nothing.
        pack.With(Kit.Group(
            Picture("gauge/route").With(Picture("gauge/fill").Stretch(new Insets(8, 9))),
            Island().With(Kit.Sparkles(100, 60, 5)),
            Ship().At(150, 32)).At(Route));
    });

    /// <summary>
    /// Keeps the base effect and adds a coin burst whose sprites are swapped for drops, with the
    /// flip turned off.
    /// </summary>
    protected override IPart WinEffect(cDataForm_REF_SYMBOLS symbol) => base.WinEffect(symbol).With(
        Kit.CoinBurst(9).At(0, -50).Scaled(0.4f)
            .Set(spray => (spray.Sprites, spray.Flip, spray.Lifetime) = ([Picture("drop").Sprite], 0, (0.7f, 1))));

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("box/closed").At(-140, -30).Scaled(0.6f),
        Picture("box/closed").At(140, -30).Scaled(0.6f),
        Picture("box/open").Scaled(0.95f));

    /// <summary>
    /// Makes a new node at each call, so the two packs never share a ship.
    /// </summary>
    Node Ship() => Picture("gauge/ship").Swaying(4, 2.2f).Node;

    Image Island() => Picture("gauge/island").At(256, 26);

    /// <summary>
    /// The sway takes 1.4 times as long as the bob, 3.22 against 2.3, so the two motions do not
    /// move in step.
    /// </summary>
    Image Gull(float x, float y, float seconds) => Picture("gull").At(x, y).Bobbing(12, seconds).Swaying(9, seconds * 1.4f);
}
