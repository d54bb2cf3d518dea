/*
 * Supplies what the candy theme draws: scenery, ornaments, paytable pages, the entry into free
 * spins and the burst of a breaking symbol. Register offers the bursts by name, and the game mode
 * later asks for them by the same name. Both packs are given the Bounce curve, which the cascade
 * grid uses when symbols land. The particle helpers share Sugar as their base and differ only in
 * how the crumbs are thrown.
 */
namespace Lumivale.Client;

/// <summary>A gingerbread house in a pastel sugar village; the free spins are played there at night, under fairy lights.</summary>
public sealed class CandyHouseLook() : SlotLook(GAME_MODE.CANDY_HOUSE, Color.Hex(0xff86c2))
{
    /// <summary>
    /// Ends at 0 so that a landed symbol comes to rest on its cell; the peak at 0.45 is the top of
    /// its hop.
    /// </summary>
    static readonly Curve Bounce = Curve.Smooth((0, 0), (0.45f, 1), (1, 0));
    static readonly Color[] Sugars = [Color.Hex(0xff70b5), Color.Hex(0xffe94a), Color.Hex(0x7df0c6)];

    protected override string PayTableTexts => "POPUP_PAYTABLE_CANDY";

    protected override Vector2 Pitch => new(140, 110);

    protected override Vector2 SymbolSize => new(112);

    protected override void Register()
    {
        base.Register();
        // The key has to equal the win effect's name plus BurstEffect, because ShowBreakEffect
        // asks for that name when the cells break.
        foreach (var symbol in Symbols) Offer($"effect/{symbol.m_win_effect}{cCandyHouseGameMode.BurstEffect}", () => Burst(symbol));
    }

    protected override cSymbolPack PaidPack() => Pack<cSymbolPackCandyHouse>().Set(pack => pack.symbolAnimCurve = Bounce);

    protected override cSymbolFreeSpinPack FreePack() => Pack<cSymbolFreeSpinPackCandyHouse>().Set(pack => pack.symbolAnimCurve = Bounce);

    protected override IEnumerable<IPart> Scenery(bool isFree) => isFree
        ? [Kit.Sparkles(1600, 420, 9).At(0, 240), .. Sugars.Select(SugarSnow)]
        : [Kit.Sparkles(1600, 700, 5), Cloud(-540, 262, 46), Cloud(520, 232, 34)];

    protected override IEnumerable<IPart> Ornaments(bool isFree) =>
        [Picture("gingerbread").Scaled(0.62f).Pivoted(Anchor.Bottom).At(-440, -252).Swaying(7, isFree ? 0.7f : 1.8f)];

    protected override IPart Outline() => Picture("box");

    protected override IPart FreeSpinEntry()
    {
        var (left, right) = (Picture("gate"), Picture("gate").Scaled(-1, 1));
        // Gives X keys for one gate leaf, with side -1 for the left and 1 for the right. The left
        // leaf runs from -530 to -176 in 0.4 s, recoils to -190 and is back at -176 by 0.56 s.
        static (float, float)[] Closing(float side) => [(0, side * 530), (0.4f, side * 176), (0.48f, side * 190), (0.56f, side * 176)];

        return Kit.Group(
            Kit.Group(left, right).Sized(Window).At(WindowCentre).Having(new Mask()).Having(ClipPlayer.Auto(
                new Clip("Close", 0.56f).Key(left, Channel.X, Closing(-1)).Key(right, Channel.X, Closing(1)))),
            // The seal makes way for the free-spin popup.
            Kit.Group(Kit.Rays(760, Accent), Picture("seal")).At(WindowCentre).Having(ClipPlayer.Auto(new Clip("Seal", 1.3f)
                .Key(Channel.Scale, (0.15f, 0), (0.4f, 1.12f), (0.55f, 1))
                .Key(Channel.Alpha, (1, 1), (1.3f, 0)))),
            Kit.Confetti()).Having(new Blocker());
    }

    protected override IEnumerable<IPart> PayTable(PayTablePages pages) =>
        [pages.Specials(), pages.Pays(), pages.Feature(FeaturePicture()), pages.Scatter("candyhouse.scatter_info"), pages.Lines()];

    // Three doughnuts burst, and three sweets drop in over and over.
    protected override IPart FeaturePicture() => Kit.Group(((string[])["cupcake", "lollipop", "sweet"]).Select((icon, column) => Kit.Group(
        Picture("pop").Scaled(0.9f).At(0, -84).With(Picture("doughnut").Scaled(0.6f)).Pulsing(0.08f, 1.2f),
        Kit.Glyph("down", 40).At(0, 8),
        Picture(icon).Scaled(0.85f).At(0, 100).Bobbing(10, 1.2f)).At((column - 1) * 140, 0)));

    Node Burst(cDataForm_REF_SYMBOLS symbol)
    {
        // ShowBreakEffect hides the effects after this same time, so the clip has to be finished
        // by then.
        const float End = cCandyHouseGameMode.BurstTime;
        var (icon, splash) = (Picture(symbol.m_symbol_icon).Sized(SymbolSize), Picture("pop"));
        // The free-spin symbol only celebrates: it is still there afterwards.
        float remains = symbol.HasType(SYMBOL_TYPE.FREE_SPIN) ? 1 : 0;
        // The icon swells to 1.35, then shrinks to its remaining size by 0.24 s; the splash starts
        // to fade just after, at 0.25 s, and is gone at End.
        return Kit.Group([splash, icon, .. Sugars.Select(Crumbs)]).Having(ClipPlayer.Auto(new Clip("Burst", End)
            .Key(icon, Channel.Scale, (0, 1.1f), (0.08f, 1.35f), (0.24f, remains))
            .Key(splash, Channel.Scale, (0, 0.3f), (0.2f, 0.95f), (End, 1.2f))
            .Key(splash, Channel.Alpha, (0.25f, 1), (End, 0))));
    }

    /// <summary>
    /// The longest lifetime equals BurstTime, 0.5 s, so crumbs thrown at the start don't outlast
    /// the burst.
    /// </summary>
    Particles Crumbs(Color color) => Sugar(color).Set(crumbs =>
        (crumbs.Burst, crumbs.Speed, crumbs.Gravity, crumbs.Lifetime) = (5, (160, 340), new(0, -700), (0.35f, 0.5f)));

    Particles SugarSnow(Color color) => Sugar(color).Sized(1700, 900).Set(snow =>
        (snow.Rate, snow.Speed, snow.Direction, snow.Lifetime) = (4, (30, 70), (255, 285), (3, 5)));

    Particles Sugar(Color color) => new Node("Sugar").Add(new Particles
    {
        Sprites = [Art.Of(Slot.m_bundle_name, "crumb")],
        Color = color,
        Size = (12, 24),
        Spin = (-200, 200),
    });

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump: a cloud at x -540 with 46
    /// seconds drifts from -610 to -470 in 23 s and back in the next 23.
    /// </summary>
    Node Cloud(float x, float y, float seconds) => Picture("cloud").At(x, y).Node.Having(ClipPlayer.Auto(
        new Clip("Drift", seconds, loop: true).Key(Channel.X, (0, x - 70), (seconds / 2, x + 70), (seconds, x - 70))));
}
