/*
 * Builds the chest scene: a beach with a prompt and three chests, a plank with the bet, and two
 * banks of clouds that cover each change. Every state of a chest is built at once on the same spot
 * and kept in its cUIBox, and the other half of the class only switches these nodes on and off.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainAgeOfDiscovery
{
    const string Bundle = "slot.ageofdiscovery";

    // How far from the middle each bank of clouds stands: clear of the widest screen, and overlapping the other.
    const float CloudsApart = 1500, CloudsClosed = 330;

    [Template(Bundle, "effect/FreeSpin_gain")]
    static cUIGameFreespinGainAgeOfDiscovery Build() => Node.Make<cUIGameFreespinGainAgeOfDiscovery>().Having(new Blocker()).Set(island =>
    {
        var prompt = Kit.Well(700, 54, Kit.Label(UI_STRING.UI_AGEOFDIS_FREESPIN_SELECT, 27)).At(0, 178);
        // Reveal hides these as soon as a chest is picked.
        island.anchorSelectedHideObjects = [prompt.Node];
        island.With(
            island.anchorFreeSpin = Kit.Group(Kit.Backdrop(Art.Of(Bundle, "box/beach")), Picture("box/title").At(0, 266), prompt)
                .With(Enumerable.Range(0, BoxCount).Select(island.Box))
                .Stretch(),
            island.anchorFreeSpinBet = Picture("plank").Sized(560, 66).At(0, -296).PoppingIn().With(
                Kit.Label("ageofdiscovery.free_spin_bet", 24).LeftAt(-246, 0, 240),
                island.text_FreeSpinBet = Kit.Amount(30).RightAt(246, 0, 240)).Node,
            island.anchorCloud = Clouds());
    });

    static Image Picture(string name) => Image.Of(Art.Of(Bundle, name));

    // They meet after one second, when the scene behind them changes, and have parted after two.
    static Node Clouds()
    {
        var (left, right) = (Picture("box/clouds"), Picture("box/clouds").Scaled(-1, 1));
        // The distance of each bank from the middle: 1500 at first, 330 from 0.85 to 1.15 s, 1500
        // again at 2 s. The flat stretch leaves room around the one-second mark, where the
        // coroutines swap what lies behind.
        var gap = Curve.Smooth((0, CloudsApart), (0.85f, CloudsClosed), (1.15f, CloudsClosed), (2, CloudsApart));
        // One value drives both banks: at 330 the right one stands at 330 and the left one at
        // -330.
        return Kit.Group(left, right).Sized(1720, 960).Having(new CoverScreen())
            .Having(ClipPlayer.Auto(new Clip("Pass", 2).Track((_, time) => left.Node.X = -(right.Node.X = gap.Evaluate(time)))));
    }

    /// <summary>
    /// Used for the picked chest's count and, with a softer tint, for the others.
    /// </summary>
    static Node Count(Label count, Color tint) => Kit.Group(
        Picture("box/seal").Tinted(tint).With(count.Wide(88)),
        Picture("plank").Sized(200, 40).At(0, -70).With(Kit.Label("game.free_spins", 22).Wide(160).Tinted(tint))).PoppingIn(0.2f);

    Node Box(int index)
    {
        // Fills the slot in boxes that ShowBox, Opening and Reveal go through, so all three chests
        // must be built before ShowBox is called.
        var box = boxes[index] = new cUIBox();
        // Indexes 0, 1 and 2 stand at x -310, 0 and 310, the middle one 16 lower. Only the node in
        // anchorBox can be pressed.
        return Kit.Group(
            box.anchorBox = Kit.Group(
                Kit.Pressable(Picture("box/closed"), () => OnClick_Box(index)).Named($"Box{index + 1}"),
                Kit.Sparkles(200, 150, 2)),
            box.anchorCloseBox = Picture("box/closed").Tinted(Color.Hex(0x70688c)).FadingIn().Node,
            box.anchorOpenBox = Kit.Group(Kit.Rays(560).At(0, 50), Picture("box/open").At(0, 20).PoppingIn(), Kit.CoinBurst(24).At(0, 40)),
            box.anchorEnableCount = Count(box.text_EnableCount = Kit.Amount(52), Color.White).At(0, -46).Scaled(1.2f),
            box.anchorDisableCount = Count(box.text_DisableCount = Kit.Figure(46).Tinted(Palette.Soft), Palette.Soft)
                .At(0, -30).Scaled(0.85f))
            .At((index - 1) * 310, index == 1 ? -100 : -84);
    }
}
