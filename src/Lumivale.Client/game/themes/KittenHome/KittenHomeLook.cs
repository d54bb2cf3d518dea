/*
 * Assembles the scenery, gauges and effects of the Kitten Home slot. Register offers builders
 * under the effect names that the game mode and the symbol pack also use, so the cats, puffs and
 * flares of their pools are made here. PaidPack and FreePack each put a KittenGauge on their pack
 * and keep it in the pack's gauge field. The builders assign the fields of the components as they
 * add the children, so a new child that the logic needs must be assigned in the same place.
 */
namespace Lumivale.Client;

/// <summary>A sunny living room with a scratching post on either side; the free spins are played on the roofs at night.</summary>
public sealed class KittenHomeLook() : SlotLook(GAME_MODE.KITTEN_HOME, Color.Hex(0xffc83c))
{
    /// <summary>
    /// Both the full width of the bar and, halved, its offset: CollectGauge.Along starts it 147
    /// from the centre.
    /// </summary>
    const float GaugeLength = 294;

    protected override string PayTableTexts => "POPUP_PAYTABLE_KITTENHOME";

    protected override void Register()
    {
        base.Register();
        // The names come from the constants of their users, so a renamed effect is still found.
        Offer($"effect/{cKittenHomeGameMode.MOVE_WILD_EFFECT}", Cat);
        Offer($"effect/{cKittenHomeGameMode.WILD_CHANGE_EFFECT}", Puff);
        Offer($"effect/{cSymbolPackKittenHome.FREESPIN_FLARE}", () => CollectFlare.Of<cKittenHomeBonusObject>(Picture("flare")));
    }

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 340, 6).At(0, 230), Kit.Glow(460, Color.Hex(0xb9c4ff, 0.35f)).At(-570, 90).Blinking(0.4f, 5)]
        : [Kit.Sparkles(260, 420, 5).At(-560, 40)
            .Set(motes => (motes.Speed, motes.Direction, motes.Size) = ((10, 26), (280, 320), (8, 22)))];

    protected override IEnumerable<IPart> Ornaments(bool isFree) =>
        [Picture("toy").Pivoted(Anchor.Top).At(-478, 168).Swaying(12, 1.9f)];

    protected override cSymbolPack PaidPack() => Pack<cSymbolPackKittenHome>().Set(pack =>
    {
        // Two looks of one cat in one group. CollectGauge shows the first while the bar glides and
        // the second while it rests.
        var (climbing, sitting) = (Picture("gauge/cat_walk").Swaying(9, 0.33f), Picture("gauge/cat_stay").Swaying(2, 3));
        // The bar is turned upright, so its rider is turned back.
        pack.anchor_cat = Kit.Group(climbing, sitting).Rotated(-90).Scaled(0.8f).At(30, 0);
        // Passed as a rider, the cat is pinned to the growing end of the bar and climbs with it.
        // The gauge has to exist before the two looks can be handed to its bar.
        pack.With(pack.gauge = Gauge(pack.anchor_cat));
        (pack.gauge.bar.anchorMoving, pack.gauge.bar.anchorResting) = (climbing.Node, sitting.Node);
    });

    /// <summary>
    /// No rider here: the bar's anchorMoving and anchorResting stay null, which CollectGauge allows
    /// for.
    /// </summary>
    protected override cSymbolFreeSpinPack FreePack() => Pack<cSymbolFreeSpinPackKittenHome>().Set(pack => pack.With(pack.gauge = Gauge()));

    protected override IPart WinEffect(cDataForm_REF_SYMBOLS symbol) => base.WinEffect(symbol).With(PawPrints(5).Scaled(0.5f));

    protected override IPart FreeSpinEntry() => Kit.Group(
        Kit.Dimmer(0.65f).FadingIn(),
        Kit.Rays(1000, Accent),
        Picture("entry").PoppingIn(0.2f).Swaying(2),
        PawPrints(30).Scaled(2.2f),
        Kit.Confetti());

    protected override IEnumerable<IPart> PayTable(PayTablePages pages) =>
    [
        pages.Specials(("bonus", "kittenhome.bonus", pages.Text("_BONUS_INFO"))),
        pages.Pays(),
        PayTablePages.Feature(WalkingCats(), UI_STRING.POPUP_PAYTABLE_FREESPIN, pages.Text("_FREEGAME_INFO")),
        pages.Feature(FeaturePicture()),
        pages.Lines(),
    ];

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("gift/closed_2").At(-135, -40).Scaled(0.75f).Rotated(10),
        Picture("gift/closed_4").At(135, -40).Scaled(0.75f).Rotated(-10),
        Picture("gift/open_1").Scaled(1.2f));

    /// <summary>
    /// The prints run from right to left between the two tiles, at x = 160, 118, 76 and 34, with y
    /// switching between -16 and 16 like left and right paws.
    /// </summary>
    Node WalkingCats() => Kit.Group(
        Picture("cat/tile").At(130, 0).Tinted(Color.White.WithAlpha(0.4f)),
        Picture("cat/tile").At(-100, 0).Scaled(1.4f).With(Picture("cat/normal").Swaying()))
        .With(Enumerable.Range(0, 4).Select(step => Picture("pawprint").At(160 - step * 42, step % 2 * 32 - 16).Rotated(90).Scaled(0.8f)));

    /// <summary>
    /// The riders end up inside the bar, so they share its quarter turn and have to undo it
    /// themselves. The labels are added outside it and stay level.
    /// </summary>
    KittenGauge Gauge(params IEnumerable<IPart> riders) => Node.Make<KittenGauge>().At(456, -10).Set(gauge => gauge.With(
        Picture("gauge/post"),
        Kit.Sparkles(80, 70, 2).At(0, 222),
        gauge.bar = CollectGauge.Along(GaugeLength, Picture("gauge/fill"), riders).Rotated(90).At(0, 8),
        Kit.Across(1,
            gauge.text_SymbolCount = Kit.Amount(17).Snug(),
            Kit.Figure(13, "/").Snug(),
            gauge.text_SymbolCountMax = Kit.Figure(13).Snug()).At(0, -181),
        gauge.text_BonusGold = Kit.Amount(15).Wide(62).At(9, -219)));

    // Above the reels and below the win lines, with room for every cat's own rank.
    cSymbolMoveKittenHome Cat() => Node.Make<cSymbolMoveKittenHome>()
        .Having(new cOrderLayer { order = cUIController.CharacterOrder })
        .Set(cat => cat.With(
            cat.anchorBG = Picture("cat/tile").FadingIn().Node,
            cat.anchorNormal = Hopping("cat/normal"),
            cat.anchorBonus = Hopping("cat/bonus"),
            cat.anchorDust = Picture("cat/dust").At(0, -40).Having(ClipPlayer.Auto(new Clip("Dust", 0.5f)
                .Key(Channel.Scale, (0, 0.4f), (0.5f, 1.1f))
                .Key(Channel.Alpha, (0.15f, 1), (0.5f, 0)))).Node));

    /// <summary>
    /// One hop in 0.55 seconds: crouched and squashed at 0.15, highest and stretched at 0.28,
    /// pressed down on landing at 0.42. The last keys return to height 0 and scale 1, so the cat
    /// comes to rest undistorted.
    /// </summary>
    Node Hopping(string look) => Kit.Group(Kit.Glow(230, Palette.Sky.WithAlpha(0.6f)), Picture(look).Scaled(0.94f).Swaying(3))
        .Having(ClipPlayer.Auto(new Clip("Hop", 0.55f)
            .Key(Channel.Y, (0, 0), (0.15f, -8), (0.28f, 34), (0.42f, -4), (0.55f, 0))
            .Key(Channel.ScaleY, (0, 1), (0.15f, 0.85f), (0.28f, 1.12f), (0.42f, 0.9f), (0.55f, 1))));

    /// <summary>
    /// Drawn one step below the win lines, whereas the flares fly two steps above them. The flash
    /// is over in half a second, well within the two seconds for which the game mode shows the
    /// effect.
    /// </summary>
    Node Puff() => Kit.Group(
            Kit.Glow(260, Accent).Having(ClipPlayer.Auto(new Clip("Flash", 0.5f).Key(Channel.Alpha, (0, 1), (0.5f, 0)))),
            PawPrints(7).Scaled(0.7f),
            Kit.StarBurst(8).Scaled(0.6f))
        .Having(new SortingCanvas { Order = cUIGameSlot.LineOrder - 1 });

    /// <summary>
    /// A star burst with its sprites replaced by the paw print. Only the sprite is taken from the
    /// picture, which is not itself added to the scene.
    /// </summary>
    Particles PawPrints(int count) => Kit.StarBurst(count).Set(burst => burst.Sprites = [Picture("pawprint").Sprite]);
}
