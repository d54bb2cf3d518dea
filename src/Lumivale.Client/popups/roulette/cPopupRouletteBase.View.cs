/*
 * Builds the pieces that roulette popups are put together from: the wheel, the counters and the
 * particle drops that fly from one to the other. The builders return nodes but also fill the
 * fields that the popup works with, such as rouletteImage, spinStopEffect and dropObjectGroup.
 * GoldCounter has to run before ItemCounters, since it creates the currencyUIGroup whose labels
 * the latter assigns. Both take the wheel's x, which must match where the popup places the wheel,
 * or the drops will start beside it.
 */
using static Lumivale.Client.CurrencyDropObjcet;

namespace Lumivale.Client;

public abstract partial class cPopupRouletteBase
{
    protected const float WheelY = -42;
    protected const float CounterY = 322;

    const float GoldCounterX = -460;
    /// <summary>
    /// Sets both the speed and the lifetime of a drop's particles, so that each one vanishes just
    /// as it arrives.
    /// </summary>
    const float FlightSeconds = 0.55f;

    /// <summary>The wheel in its cabinet. <paramref name="face"/> turns with the disc.</summary>
    protected Node Wheel(string look, params IEnumerable<IPart> face)
    {
        // Two rings of bulbs, one turned a little against the other, take turns of 0.4 seconds,
        // which makes the lights seem to run round the rim.
        var (even, odd) = (Kit.Picture("roulette/bulbs"), Kit.Picture("roulette/bulbs").Rotated(11.25f));
        // The face hangs on the disc and turns with it; stand, rim, hub and pointer are its
        // siblings and stay still.
        rouletteImage = Kit.Picture($"roulette/disc_{look}").With(face);
        return Kit.Group(
            Kit.Picture($"roulette/stand_{look}").At(0, -236),
            rouletteImage,
            Kit.Picture($"roulette/rim_{look}"),
            Kit.Group(even, odd).Having(ClipPlayer.Auto(new Clip("chase", 0.8f, loop: true).Show(even, 0, 0.4f).Show(odd, 0.4f))),
            spinStopEffect = Kit.Group(Kit.Picture("roulette/winner").At(0, 166).Blinking(0.55f, 0.4f), Kit.StarBurst().At(0, 200)),
            Kit.Picture($"roulette/hub_{look}"),
            Kit.Picture($"roulette/pointer_{look}").Pivoted(new(0.5f, 0.62f)).At(0, 294).Having(new WheelPointer(rouletteImage.Node)));
    }

    /// <summary>The gold counter, and the drops that fly to it from a wheel at <paramref name="wheelX"/>.</summary>
    protected Node GoldCounter(float wheelX)
    {
        currencyUIGroup = Node.Add(new cUICurrencyUIGroup());
        // The three sizes differ in their rate and length. The lengths are the constants that
        // Choose returns with each drop, so the two agree.
        Node Coins(float perSecond, float seconds) => Drop("coin", wheelX, GoldCounterX - 120, perSecond, seconds);
        return Kit.Group(
            Kit.GoldCounter(currencyUIGroup.gold.text_val = Kit.Figure(30), 260).At(GoldCounterX, CounterY),
            dropObjectGroup.goldSmall = Coins(14, SmallGoldSeconds),
            dropObjectGroup.goldMedium = Coins(26, GoldSeconds),
            dropObjectGroup.goldBig = Coins(50, GoldSeconds));
    }

    /// <summary>The counters of royal coins and tickets, with their drops.</summary>
    protected Node ItemCounters(float wheelX)
    {
        // At rate 0 only the burst of one flies, for a prize of a single piece; the other drop
        // adds eight a second to it.
        Node Counter(string icon, float x, cUICurrencyUIGroup.CurrencyGroup counter, out Node? one, out Node? several) => Kit.Group(
            Kit.Counter(Kit.Picture($"public/public_icon_{icon}"), counter.text_val = Kit.Figure(30), 140).At(x, CounterY),
            one = Drop(icon, wheelX, x - 60, 0, ItemSeconds),
            several = Drop(icon, wheelX, x - 60, 8, ItemSeconds));

        var (counters, drops) = (currencyUIGroup, dropObjectGroup);
        return Kit.Group(
            Counter("royalcoin", 90, counters.royalCoin, out drops.royalCoin1, out drops.royalCoin2),
            Counter("ticketsilver", 270, counters.silverTicket, out drops.silverTicket1, out drops.silverTicket2),
            Counter("ticketgold", 450, counters.goldTicket, out drops.goldTicket1, out drops.goldTicket2));
    }

    protected static Node Hall(string look) =>
        Kit.Group(Kit.Backdrop(Art.Ui($"roulette/hall_{look}")), Kit.Sparkles(1280, 720, 8)).Stretch();

    protected static Button CloseButton(Action onClick) => Kit.CloseButton(onClick).Pin(Anchor.TopRight, -44, -40);

    /// <summary>
    /// Makes a hidden emitter at the wheel's centre, aimed at a counter. It stops emitting
    /// FlightSeconds before its time is up, so that the last particle still lands within it: for 2
    /// seconds it emits during the first 1.45.
    /// </summary>
    static Node Drop(string icon, float fromX, float toX, float perSecond, float seconds)
    {
        // The climb is 322 + 42 = 364 units. From a wheel at x 0 to the gold target at -580 the
        // way is about 685 long, at some 148 degrees, and takes a speed of about 1245 units a
        // second.
        var way = new Vector2(toX - fromX, CounterY - WheelY);
        float direction = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        float speed = way.Length() / FlightSeconds;
        // The node grows with the rate: 100 units square for the biggest gold drop, and a mere
        // point for a single piece.
        float spread = perSecond * 2;
        return new Node("Drop").Sized(spread, spread).At(fromX, WheelY).Hidden().Having(new Particles
        {
            Sprites = [Art.Ui($"public/public_icon_{icon}")],
            Burst = 1,
            Rate = perSecond,
            Duration = seconds - FlightSeconds,
            Lifetime = (FlightSeconds, FlightSeconds),
            Direction = (direction - 2, direction + 2),
            Speed = (speed, speed),
            Size = (60, 84),
            EndScale = 0.6f,
            Fade = (0.1f, 0.1f),
        });
    }
}
