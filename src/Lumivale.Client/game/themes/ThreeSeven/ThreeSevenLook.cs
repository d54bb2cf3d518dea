/*
 * Draws the theme's templates by adapting what SlotLook builds. Both packs go through Cabinet,
 * which takes the common pack, lowers its frame and adds the glass; PaidPack then adds a lever
 * with its pull hint, and FreePack a lever and the multiplier dial. The nodes stored in the pack's
 * fields here are the ones the packs and the lever switch on and off during play, so each must be
 * both assigned and attached.
 */
namespace Lumivale.Client;

/// <summary>A chrome cabinet with chasing bulbs on a neon boulevard; the free spins gild it and light fireworks.</summary>
public sealed class ThreeSevenLook() : SlotLook(GAME_MODE.THREE_SEVEN, Color.Hex(0xffb52e))
{
    const int LeverFrames = 8;

    // The cabinet stands lower than other frames: its logo stays in sight below the jackpot panel.
    static readonly Vector2 Reels = new(0, -72);
    /// <summary>
    /// With Reels at y -72 this is y 160.
    /// </summary>
    static readonly Vector2 Marquee = Reels + new Vector2(0, 232);

    /// <summary>What rolls by on the multiplier's dial.</summary>
    static readonly int[] DialFaces = [2, 5, 3, 10];

    protected override string PayTableTexts => "POPUP_PAYTABLE_THREESEVEN";

    protected override Vector2 Pitch => new(212, 206);

    protected override Vector2 SymbolSize => new(176);

    /// <summary>
    /// A fixed size instead of pitch times grid: with rows 206 apart, a height of 334 leaves 64
    /// above and 64 below a centred row.
    /// </summary>
    protected override Vector2 Window => new(630, 334);

    protected override void Register()
    {
        base.Register();
        // The base offers only the effects that the theme names, and THREESEVEN_LINE is among them
        // as the anticipation. The roll light is not, so it is offered here.
        Offer($"effect/{ReelLamps.ROLL_LIGHT}", () => Kit.Group(Picture("roll_light").Blinking(0.6f, 0.25f)));
    }

    protected override cSymbolPack PaidPack()
    {
        var pack = Cabinet<cSymbolPackThreeSeven>();
        pack.anchorTitle.At(Marquee).Scaled(1.05f);
        // The hint becomes a child of the lever, so it disappears with it on a screen too narrow
        // for the lever.
        pack.leverEffect = Kit.Group(
            Kit.Glow(150, Color.Hex(0xff5a3c)).At(9, 170).Blinking(0.2f, 1),
            Picture("pull").At(48, 78).Bobbing(8, 1)).Named("PullHint");
        return pack.With(pack.lever = Lever().With(pack.leverEffect));
    }

    protected override cSymbolFreeSpinPack FreePack()
    {
        var pack = Cabinet<cSymbolFreeSpinPackThreeSeven>();
        // Reuses the logo's node for the free title. The dial is added afterwards at the same
        // place and so lies in front of it.
        pack.anchorTitle.At(Marquee).Get<Image>()!.Set(title => title.Sprite = Picture("free_title").Sprite).Sized(620, 100);
        // The rolling strip and the final number share one spot on the dial. Both start hidden;
        // StartRoll shows the first and StopMultiples the second.
        pack.anchorMultipleRoll = DialRoll().Hidden();
        pack.text_FreeSpinMultiples = DialFace().PoppingIn(2.2f).Hidden();
        return pack.With(pack.lever = Lever(), Dial(pack.anchorMultipleRoll, pack.text_FreeSpinMultiples).At(Marquee));
    }

    protected override IEnumerable<IPart> Scenery(bool isFree) =>
        [Beam(-560, -8, 7), Beam(580, 10, 9), Kit.Sparkles(1600, 360, isFree ? 16 : 5).At(0, 240)];

    protected override IEnumerable<IPart> Ornaments(bool isFree)
    {
        // The two bulb pictures alternate almost three times as fast in free spins.
        float beat = isFree ? 0.18f : 0.5f;
        var bulbs = Picture("bulbs_0");
        var chase = new cImageSequence.cSpritePack(bulbs.Sprite, Picture("bulbs_1").Sprite);
        return [bulbs.Having(new cImageSequence { spriteSources = [chase], delay = beat, intervalTime = beat })];
    }

    /// <summary>Also a reel's segment of the win line.</summary>
    protected override IPart Anticipation() => Kit.Group(Picture("line").Blinking(0.6f, 0.5f), Kit.Sparkles(190, 310, 8));

    protected override IPart FreeSpinEntry() => Kit.Group(
        Kit.Dimmer(0.7f).FadingIn(),
        Kit.Rays(1100, Accent),
        Kit.CoinRain(),
        Picture("marquee").PoppingIn(0.2f).Pulsing(0.03f, 0.5f),
        Kit.StarBurst(40),
        Kit.Sparkles(640, 340, 18));

    protected override IEnumerable<IPart> PayTable(PayTablePages pages) =>
    [
        pages.Specials(),
        pages.Pays(),
        pages.Feature(FeaturePicture()),
        pages.Scatter("threeseven.scatter_info"),
        PayTablePages.Feature(WinningCabinet(), UI_STRING.POPUP_PAYTABLE_RULES, pages.Text("_RULES_INFO")),
    ];

    /// <summary>
    /// Shows the dial at 10, the highest of DialFaces, above three sevens at x -132, 0 and 132.
    /// </summary>
    protected override IPart FeaturePicture() => Kit.Group(
        Dial(DialFace($"{DialFaces.Max()}")).Scaled(1.5f).At(0, 84),
        Kit.Group(Enumerable.Range(-1, 3).Select(reel => Picture("seven_red").Scaled(0.9f).At(reel * 132, 0))).At(0, -82));

    static Label DialFace(string text = "") => Kit.Amount(58, text).Sized(96, 80).At(24, 0);

    static Node DialRoll()
    {
        // Four faces and the repeated first stand at y 0, 84, 168, 252 and 336. In 0.4 seconds the
        // strip moves by -336, which brings the last 2 to where the first one stood, and the loop
        // starts over unseen.
        const float Step = 84;
        // The first face comes again at the end, so that the loop has no seam.
        var strip = Kit.Group(DialFaces.Append(DialFaces[0]).Select((face, i) => DialFace($"{face}").At(24, i * Step)));
        return Kit.Group(strip).Sized(166, 92).Having(new Mask()).Having(ClipPlayer.Auto(
            new Clip("Roll", 0.4f, loop: true).Key(strip, Channel.Y, Curve.Linear((0, 0), (0.4f, -Step * DialFaces.Length)))));
    }

    // One line needs no map: the rules show the machine itself.
    Node WinningCabinet() => Kit.Group(Picture("frame"), Picture("logo").At(Marquee - Reels), Picture("lever_0").At(436, 20))
        .With(Enumerable.Range(-1, 3).Select(reel => Picture("line").At(reel * Pitch.X, 0).With(Picture("seven_red").Sized(SymbolSize))))
        .Scaled(0.5f).At(0, -28);

    Node Dial(params IEnumerable<IPart> faces) => Kit.Group([Picture("dial"), Kit.Figure(48, "x").Wide(44).At(-44, -2), .. faces]);

    /// <summary>
    /// The parent of the window mask is the frame's group, so moving it takes the window, its edges
    /// and the line count along.
    /// </summary>
    TPack Cabinet<TPack>() where TPack : cSymbolList, new() =>
        Pack<TPack>().Set(pack => pack.anchorMask.Parent!.At(Reels).With(Picture("glass")));

    /// <summary>
    /// The pictures must stay in order of pull, from lever_0 at rest to lever_7, because the lever
    /// picks one by its index.
    /// </summary>
    cSlotLeverThreeSeven Lever() => Node.Make<cSlotLeverThreeSeven>("Lever").At(436, Reels.Y + 20).Set(lever =>
        lever.With(lever.leverList = [.. Enumerable.Range(0, LeverFrames).Select(frame => Picture($"lever_{frame}").Node)]));

    Image Beam(float x, float lean, float seconds) =>
        Picture("beam").Pivoted(Anchor.Bottom).At(x, -150).Rotated(lean).Set(beam => beam.Additive = true).Swaying(14, seconds);
}
