/*
 * Builds the pictures and animations of the Zeus slot by overriding the hooks of SlotLook. The
 * overrides compose small private builders such as Lightning, Flame and Drift, and isFree chooses
 * between the calm scene and the storm. Register also offers the Thunder effect by name, which is
 * how cZeusGameMode gets the strike it shows on a cell in free spins.
 */
namespace Lumivale.Client;

/// <summary>A marble temple above the clouds; the free spins are played in the thunderstorm.</summary>
public sealed class ZeusLook() : SlotLook(GAME_MODE.ZEUS, Color.Hex(0x6fd4ff))
{
    protected override string PayTableTexts => "POPUP_PAYTABLE_ZEUS";

    protected override void Register()
    {
        base.Register();
        // The part after "effect/" must equal HitEffect in cZeusGameMode, which loads the strike
        // by that name.
        Offer("effect/ZEUS_freespin_simbol_hit", Thunder);
    }

    /// <summary>
    /// The periods differ, so the forks and clouds drift out of step and the scene does not visibly
    /// repeat.
    /// </summary>
    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Lightning(3.1f).At(-570, 170).Scaled(1.5f), Lightning(4.3f).At(585, 190).Scaled(-1.4f, 1.4f), Rain()]
        : [Drift(-560, -90, 17), Drift(600, 170, 23), Lightning(5.3f).At(560, -220).Scaled(0.6f)];

    protected override IEnumerable<IPart> Ornaments(bool isFree) => [Flame(isFree).At(-440, 252), Flame(isFree).At(440, 252)];

    protected override IPart WinEffect(cDataForm_REF_SYMBOLS symbol) =>
        symbol.m_symbol_icon is "wild" or "bolt" ? Kit.Group(Crackle(), base.WinEffect(symbol)) : base.WinEffect(symbol);

    protected override IPart Anticipation() => Kit.Group(
        base.Anticipation(),
        Lightning(0.7f).At(-Pitch.X / 2, 0).Scaled(0.45f, 1.7f),
        Lightning(0.9f).At(Pitch.X / 2, 0).Scaled(-0.45f, -1.7f));

    /// <summary>
    /// The storm sound is a component of the group, so it comes with the effect and the game mode
    /// does not have to start it.
    /// </summary>
    protected override IPart FreeSpinEntry() => Kit.Group(
        Kit.Dimmer(0.8f).FadingIn(),
        Kit.Rays(1100, Accent).At(0, 60),
        Lightning(1.1f).At(-450, 60).Scaled(2.4f),
        Lightning(1.5f).At(450, 60).Scaled(-2.4f, 2.4f),
        Picture("thunderer").At(0, 60).PoppingIn(0.3f).Bobbing(),
        Picture("words_free").At(0, -190).PoppingIn(2, delay: 0.7f).HidingAfter(3),
        Kit.Sparkles(900, 500, 14))
        .Having(new cUISoundPlayer { audioClip = KilnAssetBundle.Instance.LoadPack<AudioClip>("sound/zeus_effect_storm", "wav") });

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("k").At(-130, -90).Scaled(0.85f),
        Kit.Glyph("right").At(-30, -90),
        Picture("impact").At(90, -84).Scaled(0.85f),
        Picture("strike").At(-130, 10).Scaled(0.5f, 0.34f),
        Picture("wild").At(90, -88),
        Picture("thunderer").At(-90, 104).Scaled(0.38f));

    /// <summary>The flash is at its brightest when the symbol under it changes.</summary>
    Node Thunder()
    {
        var bolt = Picture("strike").Pivoted(Anchor.Bottom).At(0, -10);
        var impact = Picture("impact");
        var frame = CellFrame();
        var sparks = Kit.StarBurst(14).Set(stars => (stars.Sprites, stars.Additive) = ([Art.Ui("kit/sparkle")], true));
        return Kit.Group(frame, bolt, impact, sparks).Having(ClipPlayer.Auto(new Clip("Thunder", 1.5f)
            .Key(bolt, Channel.Y, (0, 420), (0.12f, -10))
            .Key(bolt, Channel.Alpha, (0, 0), (0.05f, 1), (0.18f, 1), (0.23f, 0.4f), (0.3f, 1), (0.4f, 1), (0.6f, 0))
            .Key(impact, Channel.Scale, (0.1f, 0.2f), (0.35f, 1.25f), (0.8f, 1.5f))
            .Key(impact, Channel.Alpha, (0.08f, 0), (0.16f, 1), (0.4f, 1), (0.8f, 0))
            .Key(frame, Channel.Alpha, (0.1f, 0), (0.35f, 1), (1.1f, 1), (1.5f, 0))
            .Show(sparks, 0.3f)));
    }

    /// <summary>A fork of lightning that flickers twice in every period.</summary>
    Image Lightning(float period) => Picture("fork").With(Kit.Glow(380, Accent.WithAlpha(0.45f)))
        .Having(ClipPlayer.Auto(new Clip("Flicker", period, loop: true)
            .Key(Channel.Alpha, (0, 0), (0.05f, 1), (0.14f, 0.3f), (0.22f, 1), (0.4f, 0.9f), (0.65f, 0))));

    Image Crackle() => Picture("impact").Scaled(0.8f).Set(arcs => arcs.Additive = true).Spinning(70).Blinking(0.3f, 0.35f);

    /// <summary>
    /// The clip sets X itself, so it needs the absolute x: -560 swings from -620 to -500 and back.
    /// First and last keys are equal, which lets the loop close without a jump.
    /// </summary>
    Image Drift(float x, float y, float period) => Picture("drift").At(x, y)
        .Having(ClipPlayer.Auto(new Clip("Drift", period, loop: true).Key(Channel.X, (0, x - 60), (period / 2, x + 60), (period, x - 60))));

    Particles Rain() => Kit.Sparkles(1800, 900, 70).Set(rain =>
    {
        // Equal ends of the direction range keep the drops parallel; speed times lifetime gives
        // paths of 240 to 500 units.
        rain.Sprites = [Picture("raindrop").Sprite];
        (rain.Size, rain.Speed, rain.Direction, rain.Lifetime) = ((8, 14), (800, 1000), (255, 255), (0.3f, 0.5f));
    });

    /// <summary>
    /// The bottom pivot keeps the foot of the flame in place while it sways and pulses.
    /// </summary>
    Node Flame(bool isFree) => Kit.Group(
        Kit.Glow(170, (isFree ? Accent : Color.Hex(0xff8a20)).WithAlpha(0.7f)).At(0, 24).Blinking(0.6f, 0.8f),
        Picture(isFree ? "flame_free" : "flame").Pivoted(Anchor.Bottom).Swaying(5, 1).Pulsing(0.07f, 0.6f));
}
