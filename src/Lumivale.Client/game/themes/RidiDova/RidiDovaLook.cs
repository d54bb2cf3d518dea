/*
 * Supplies the pictures, scenery and effects of the RidiDova theme to the shared slot look.
 * Register offers the theme's effects by name, and the overrides choose the symbol packs and what
 * paid and free reels show around them. Sways, bobs and blinks take their periods from Beat, so
 * changing it alters the pace of them all together, while the one-off clips keep their own times
 * in seconds.
 */
namespace Lumivale.Client;

/// <summary>A rock stage under spotlights; the free spins are the encore, in a stadium full of flames and fireworks.</summary>
public sealed class RidiDovaLook() : SlotLook(GAME_MODE.HARD_ROCK, Color.Hex(0xff4fd0))
{
    public const string Bundle = "slot.rididova";

    /// <summary>One beat of the theme's music, to which everything on the stage moves.</summary>
    public const float Beat = 60f / 132;

    protected override string PayTableTexts => "POPUP_PAYTABLE_RIDIDOVA";

    /// <summary>Beams that sweep the stage from the rig above it.</summary>
    public static Node Spotlights(Color color) => Kit.Group(new[] { -600, -470, 470, 600 }.Select((x, i) => Image.Of(Art.Of(Bundle, "beam"))
        .Tinted(color.WithAlpha(0.28f))
        .Set(beam => beam.Additive = true)
        .Pivoted(Anchor.Top)
        .At(x, 400)
        .Swaying(i % 2 == 0 ? 16 : -16, Beat * 8)));

    protected override void Register()
    {
        // The effects are handed over as functions and not as finished nodes, so each call can
        // build a new one with its clip at the start.
        base.Register();
        Offer("effect/RIDIDOVA_SYMBOLCHANGE", Strike);
        Offer("effect/RIDIDOVA_FREESPIN_LONG", LongWild);
        Offer("effect/RIDIDOVA_SPECIALRULE", () => Kit.Group(Picture("wild_zone").At(WindowCentre).Blinking(0.55f, Beat * 2)));
    }

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Spotlights(Palette.Gold), Kit.Sparkles(1600, 420, 18).At(0, 160)]
        : [Spotlights(Palette.Sky), Notes(1600, 3).At(0, -200)];

    protected override cSymbolPack PaidPack() => Pack<cSymbolPackRidiDova>();

    /// <summary>
    /// The two icons are created here and kept in the pack's fields as well as in the legends, so
    /// that the pack can change their pictures later without rebuilding the legends beside the
    /// reels.
    /// </summary>
    protected override cSymbolFreeSpinPack FreePack() => Pack<cSymbolFreeSpinPackRidiDova>().Set(pack => pack.With(
        Legend(pack.image_changeSymbol_1 = Kit.Icon(78)).At(-440, WindowCentre.Y),
        Legend(pack.image_changeSymbol_2 = Kit.Icon(78)).At(440, WindowCentre.Y)));

    // A wild that stays hides the reel rolling on behind it, so it keeps still.
    protected override IPart WinEffect(cDataForm_REF_SYMBOLS symbol) => symbol.HasType(SYMBOL_TYPE.WILD_2)
        ? Kit.Group(Picture(symbol.m_symbol_icon), Kit.Sparkles(120, 120, 4))
        : base.WinEffect(symbol);

    protected override IPart FeaturePicture() => Kit.Group(
        Picture("screen").Scaled(0.62f).At(-140, 66).With(Picture("microphone")),
        Picture("screen").Scaled(0.62f).At(-140, -66).With(Picture("drums")),
        Picture("becomes").Scaled(0.55f).At(-62, 0),
        Picture("wild_2").Scaled(0.75f).At(22, 0),
        Picture("long_wild").Scaled(0.8f).At(152, 0));

    /// <summary>
    /// The given icon sits on the upper screen with the wild below it. The picture between them,
    /// upright in FeaturePicture where the change reads from left to right, is turned by 90 degrees
    /// here because the change reads downwards.
    /// </summary>
    Node Legend(Image symbol) => Kit.Group(
        Picture("screen").Scaled(0.54f).At(0, 62),
        symbol.At(0, 62),
        Picture("wild_2").Scaled(0.66f).At(0, -62),
        Picture("becomes").Scaled(0.5f).Rotated(-90).Bobbing(3, Beat));

    // It is brightest at the moment when the symbol behind it changes.
    Node Strike()
    {
        var flash = Picture("strike");
        // The flash passes full size at 0.35 seconds and stays opaque until 0.5, so a symbol
        // swapped between those times changes behind it. The canvas order puts it above the win
        // lines. Only the flash is keyed, and the star burst runs by itself.
        return Kit.Group(flash, Kit.StarBurst(10)).Having(new SortingCanvas { Order = cUIGameSlot.LineOrder + 20 }).Having(
            ClipPlayer.Auto(new Clip("Strike", 1)
                .Key(flash, Channel.Scale, (0, 0.1f), (0.35f, 1.1f), (1, 1.25f))
                .Key(flash, Channel.Rotation, (0, -50), (1, 30))
                .Key(flash, Channel.Alpha, (0, 1), (0.5f, 1), (1, 0))));
    }

    Node LongWild()
    {
        // Notes and sparkles are children of the poster and grow with it, to 1.12 at 0.2 seconds
        // and back to 1 at 0.5. The star burst is its sibling and keeps its size.
        var poster = Picture("long_wild").With(Notes(110, 2).At(0, -60), Kit.Sparkles(130, 400, 8));
        return Kit.Group(poster, Kit.StarBurst(36))
            .Having(ClipPlayer.Auto(new Clip("Rise", 0.5f).Key(poster, Channel.Scale, (0, 0.9f), (0.2f, 1.12f), (0.5f, 1))));
    }

    /// <summary>
    /// At 3 notes a second, each living about 2 seconds, some six are in the air at once. Speed and
    /// lifetime carry a note between 96 and 264 units, so raising either lengthens its path.
    /// </summary>
    Particles Notes(float width, float perSecond) => new Node("Notes").Sized(width, 0).Add(new Particles
    {
        Sprites = [Art.Of(Bundle, "note")],
        Color = Color.Lerp(Accent, Color.White, 0.6f),
        Rate = perSecond,
        Lifetime = (1.6f, 2.4f),
        Size = (24, 40),
        Speed = (60, 110),
        Direction = (80, 100),
    });
}
