/*
 * Builds the nodes of the coffin choice: the coffins, the heading and a door of two leaves. Along
 * the way it fills the fields and the arrays, indexed by coffin, through which the rest of the
 * class reaches these nodes. Each coffin stacks its closed, opened and multiplier nodes on one
 * plinth, and a click passes on its index.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameFreespinGainCleopatra
{
    const string Bundle = "slot.cleopatra";

    // Each leaf reaches from the middle to the edge of the widest screen.
    const float DoorTravel = 900;

    [Template(Bundle, "effect/FreeSpin_gain")]
    static cUIGameFreespinGainCleopatra Build() => Node.Make<cUIGameFreespinGainCleopatra>().Having(new Blocker()).Set(tomb =>
    {
        tomb.With(
            tomb.anchorDoor = tomb.Door(),
            tomb.anchorFreeSpin = Kit.Group(Enumerable.Range(0, CoffinCount).Select(tomb.Coffin)).At(0, -50),
            tomb.selectText = Kit.Ribbon(Kit.Heading(UI_STRING.UI_CLEOPATRA_FREESPIN_SELECT, 30), 820).At(0, 186).PoppingIn().Node);
        tomb.anchorSelectedHideObjects = [tomb.selectText];
    });

    static Image Picture(string name) => Image.Of(Art.Of(Bundle, name));

    Node Door()
    {
        // Both leaves are pivoted on the picture's right edge, but the right one is mirrored, so
        // at X 0 their edges meet in the middle. A gap moves the left leaf by minus that amount
        // and the right one by plus.
        var left = Picture("door").Pivoted(Anchor.Right);
        var right = Picture("door").Pivoted(Anchor.Right).Scaled(-1, 1);
        Clip Slide(string name, params (float Time, float Gap)[] keys) => new Clip(name, 1)
            .Key(left, Channel.X, [.. keys.Select(key => (key.Time, -key.Gap))])
            .Key(right, Channel.X, keys);

        // Closing shuts the door at 0.75 s, lets it spring 10 apart to each side and has it shut
        // again at 0.95 s.
        doorAnimation = Kit.Group(left, right).Sized(1720, 960).Having(new CoverScreen()).Add(new ClipPlayer(
            Slide("Cleopatra_door_close", (0, DoorTravel), (0.75f, 0), (0.85f, 10), (0.95f, 0)),
            Slide("Cleopatra_door_open", (0, 0), (0.2f, 14), (1, DoorTravel))));
        return doorAnimation.Node;
    }

    Node Coffin(int index)
    {
        var closed = Picture("coffin");
        // Time is doubled because the clip lasts 0.5 s: at 0.25 s the coffin is half dimmed, at
        // the end fully.
        var dim = new Clip("pharaoh_coffin_NOSELECT", 0.5f)
            .Track((_, time) => closed.Color = Color.Lerp(Color.White, Color.Hex(0x6a5c78), time * 2));
        anchorCoffins[index] = Kit.Group(Kit.Pressable(closed, () => OnClick_Coffine(index)).Named($"Coffin{index + 1}"))
            .PoppingIn(0.5f, delay: index * 0.15f)
            .Add(new ClipPlayer(dim));

        // This second closed picture lies over the open coffin as its lid: it rattles until 0.6 s,
        // then slides left and tilts, and has faded out by 1.6 s.
        var lid = Picture("coffin");
        anchorOpens[index] = Kit.Group(Kit.Rays(640).FadingIn(0.6f), Picture("coffin_open"), lid, Kit.Sparkles(240, 380, 16))
            .Having(ClipPlayer.Auto(new Clip("Open", 1.6f)
                .Key(lid, Channel.Rotation, (0, 0), (0.15f, 2), (0.3f, -2), (0.45f, 2), (0.6f, 0), (1.4f, 14))
                .Key(lid, Channel.X, (0.6f, 0), (1.4f, -150))
                .Key(lid, Channel.Alpha, (1.1f, 1), (1.6f, 0))));

        anchorMultiples[index] = Kit.Group(
            Kit.Glow(300, Color.Hex(0xff8a20, 0.5f)),
            Kit.Across(0, Kit.Amount(70, "x").Wide(58), text_Multiples[index] = Kit.Amount(104).Snug())).At(0, 10).PoppingIn(0.2f);
        // Centres the row on index 1: coffins 0, 1 and 2 stand at -340, 0 and 340.
        return Kit.Group(Picture("plinth").At(0, -214), anchorCoffins[index], anchorOpens[index], anchorMultiples[index])
            .At((index - 1) * 340, 0);
    }
}
