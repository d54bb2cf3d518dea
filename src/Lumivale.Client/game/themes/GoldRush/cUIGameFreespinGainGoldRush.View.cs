/*
 * Builds the node tree of the mine panel and stores the nodes, labels and mines that the
 * coroutines of the class switch on and off. The panel is made first, because the nested calls
 * assign its fields while its children are put together. Mine fills one slot of the mines array
 * per index, so the whole tree must stand before ShowMine is called. The clips of Ride, Blast and
 * Smoke play by themselves, and their key times have to agree with the waits in those coroutines.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainGoldRush
{
    const int MinesInRow = 4;

    [Template(GoldRushLook.Bundle, "effect/FreeSpin_gain")]
    static Node Build()
    {
        var panel = Node.Make<cUIGameFreespinGainGoldRush>().Stretch().Having(new Blocker());
        return panel.With(
            panel.anchorGain = Ride(),
            panel.anchorFreeSpin = Kit.Group(
                Image.Of(Art.Slot("mine_wall")),
                Total(-330, "game.free_spins", Kit.Icon(Art.Slot("find_lamp"), 84), panel.text_TotalFreeSpin = Kit.Amount(44)),
                Total(0, "goldrush.bombs", Kit.Icon(Art.Slot("dynamite"), 100), panel.text_RemainBombCount = Kit.Figure(44)),
                Total(330, "game.multiplier", Kit.Icon(Art.Slot("find_gem"), 96), panel.text_TotalBonusRate = Kit.Amount(44))
                    .With(Kit.Amount(30, "x").Wide(30).At(-20, -4)),
                Kit.Heading(UI_STRING.UI_GOLDRUSH_FREESPIN_SELECT, 30).Wide(1000).At(0, -305).Pulsing(0.02f),
                Kit.Group(Enumerable.Range(0, MineCount).Select(panel.Mine))).Hidden(),
            panel.anchorSmoke = Smoke().Hidden()).Node;
    }

    // The prospector rolls in, shows off his load, and rides on into the rock fall.
    static Node Ride()
    {
        var rider = Kit.Group(
            Debris("spark", 0, (26, 50)).At(-80, -190).Set(sparks =>
                (sparks.Rate, sparks.Direction, sparks.Lifetime) = (26, (130, 175), (0.2f, 0.5f))),
            Image.Of(Art.Slot("rider")).Swaying(1.5f, 0.35f)).At(0, -42);
        // The rider arrives at 0.9 seconds, stands until 3.9, backs off to -50 as if to take a
        // run, and is gone by 5.1. ShowMine raises the smoke at 4.5 and hides the ride at 5.5, so
        // a change to these times needs one there too.
        var ride = new Clip("ride", 5.5f).Key(rider, Channel.X, (0, -1100), (0.9f, 0), (3.9f, 0), (4.2f, -50), (5.1f, 1100));
        return Kit.Group(
            Kit.Dimmer(0.82f),
            Kit.Rays(1000),
            Image.Of(Art.Slot("track")).At(0, -262),
            Debris("gold_bit", 0, (24, 52)).At(0, -60).Set(gold => (gold.Rate, gold.Speed) = (16, (500, 900))).FadingIn(0.9f),
            rider,
            Image.Of(Art.Slot("free_spins")).At(0, 205).PoppingIn(0.3f, 0.3f)).Stretch().Having(ClipPlayer.Auto(ride)).FadingIn();
    }

    static Image Total(float x, string caption, Image icon, Label figure) => Image.Of(Art.Slot("sign")).Sized(250, 84).At(x, 190).With(
        Kit.Label(caption, 24).Wide(250).At(0, 60),
        icon.At(-98, 2),
        figure.Named("Total").Wide(150).At(16, 0));

    Node Mine(int index)
    {
        var mine = mines[index] = new cUIMine();
        var closed = Image.Of(Art.Slot("mine_closed")).With(Image.Of(Art.Slot("spark")).Scaled(0.6f).At(22, 0).Pulsing(0.25f, 0.3f));
        // The open mine lies beneath the boards, so hiding anchorMine is enough to bare it. Places
        // are counted in rows of four around the centre: index 5 is column 1 of row 1, at x = (1 -
        // 1.5) * 256 = -128 and y = 42 - 202 = -160. The division must come before the
        // multiplication, as it drops the remainder.
        return Kit.Group(
            Image.Of(Art.Slot("mine_open")),
            mine.anchorMine = Kit.Pressable(closed, () => OnClick_Mine(index)).Named($"Mine{index + 1}").Node,
            mine.disableFreeSpin = cUIGameFreespinGainGoldRushCount.Build(found: false).Scaled(0.8f).At(0, -14).FadingIn(),
            mine.enableFreeSpin = cUIGameFreespinGainGoldRushCount.Build(found: true).PoppingIn(0.2f),
            mine.anchorOpenFreeSpin = Blast("blast_spins"),
            mine.anchorOpenValue = Blast("blast_value")).At((index % MinesInRow - 1.5f) * 256, 42 - index / MinesInRow * 202);
    }

    // It is at its widest after half a second, when the boards vanish behind it.
    static Node Blast(string picture)
    {
        var flash = Image.Of(Art.Slot(picture));
        // The flash stays opaque until 0.55, just past the half second at which ShowFreeSpinCount
        // removes the boards, and has faded out at 1, when the find appears.
        var blast = new Clip("blast", 1)
            .Key(flash, Channel.Scale, (0, 0.2f), (0.15f, 1), (1, 1.3f))
            .Key(flash, Channel.Rotation, (0, 0), (1, 30))
            .Key(flash, Channel.Alpha, (0, 1), (0.55f, 1), (1, 0));
        // Smoke drifts out in a full circle and without gravity, in place of the upward throw that
        // Debris sets.
        var smoke = Debris("smoke", 10, (90, 150)).Set(puffs =>
            (puffs.Speed, puffs.Direction, puffs.Gravity) = ((60, 130), (0, 360), default));
        return Kit.Group(smoke, flash, Debris("rubble", 14, (18, 44)), Debris("gold_bit", 10, (20, 38))).Having(ClipPlayer.Auto(blast));
    }

    /// <summary>
    /// Pieces thrown upwards in a fan, then pulled down by gravity. A burst of 0 is for callers
    /// that set a Rate and want a steady stream instead.
    /// </summary>
    static Particles Debris(string picture, int burst, (float, float) size) => new Node(picture).Add(new Particles
    {
        Sprites = [Art.Slot(picture)],
        Burst = burst,
        Size = size,
        Lifetime = (0.9f, 1.3f),
        Speed = (260, 620),
        Direction = (30, 150),
        Spin = (-120, 120),
        Gravity = new(0, -1100),
    });

    /// <summary>
    /// A stream from a strip 1500 wide above the scene, aimed downwards and ending after 1.1
    /// seconds, so the last pieces fall while the dust clears.
    /// </summary>
    static Particles RockFall(string picture, (float, float) size) => Debris(picture, 0, size).Sized(1500, 0).At(0, 460).Set(rocks =>
        (rocks.Rate, rocks.Duration, rocks.Direction) = (26, 1.1f, (260, 280)));

    // Dust that closes over the screen within a second, when the scene behind it changes, and clears in the next.
    static Node Smoke()
    {
        const int Columns = 7, Rows = 4;
        var cloud = Kit.Group();
        // Opaque until 1.15 seconds, a little longer than the one second after which the
        // coroutines swap the scene, and clear at 2, when they switch the smoke off.
        var billow = new Clip("billow", 2).Key(Channel.Alpha, (0, 1), (1.15f, 1), (2, 0));
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Column runs from -3 to 3 and row from 0 to 3, so 28 puffs cover the screen.
            var (column, row) = (i % Columns - Columns / 2, i / Columns);
            // Odd and even rows are shifted 65 in opposite directions, and the remainder scatters
            // the height by -35 to 34, the same way in each cloud. For i = 9, column -1 of row 1,
            // x is -270 + 130 - 65 = -205 and y is 360 - 240 + 53 - 35 = 138.
            var puff = Image.Of(Art.Slot("smoke")).At(column * 270 + row % 2 * 130 - 65, 360 - row * 240 + i * 37 % 70 - 35);
            // Lower rows start later. The latest start is 0.01 + 0.24 + 0.12 = 0.37, so the last
            // puff is wide at 0.87, before the scene changes at 1. The 0.01 keeps this key apart
            // from the one at time 0.
            float start = 0.01f + row * 0.08f + i * 7 % 5 * 0.03f;
            billow.Key(puff, Channel.Scale, (0, 0), (start, 0), (start + 0.5f, 2.1f), (2, 2.5f));
            cloud.With(puff.Rotated(i * 53 % 60 - 30));
        }
        return cloud.With(RockFall("rubble", (30, 90)), RockFall("gold_bit", (30, 64))).Having(ClipPlayer.Auto(billow));
    }
}
