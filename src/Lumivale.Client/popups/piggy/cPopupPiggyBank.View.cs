/*
 * Builds the popup's two layers: the offer with the pig, its figures and the buy button, and the
 * hammer scene with the winnings and a tap area. As the builders run, they store nodes, labels,
 * clips and clip players in the popup and in its directing object, which must find them filled
 * when SetData and Break use them. ShowScene switches between the layers, while the winnings stay
 * hidden until the pig has burst.
 */
namespace Lumivale.Client;

public sealed partial class cPopupPiggyBank
{
    /// <summary>
    /// The pig and the text stand equally far left and right of the middle. The hammer angles are
    /// its rest and the lowest point of the first swing, in degrees.
    /// </summary>
    const float PigX = -235, TextX = 235;
    const float HammerRaised = -35, HammerDown = 56;

    /// <summary>
    /// The offer is kept as an array in anchorNormal, which the spread also adds to the screen's
    /// children. This scene's close button sits inside objTouchArea, so it comes and goes with the
    /// tap area; the offer has its own.
    /// </summary>
    [Template("ui", "Popup/Popup_Pig")]
    static Node Build() => Kit.Screen<cPopupPiggyBank>(pig =>
    [
        .. pig.directing.anchorNormal = [pig.Offer()],
        pig.directing.anchorHit = pig.HammerScene(),
        pig.directing.anchorBottom = pig.Winnings(),
        pig.directing.objTouchArea = Kit.TapArea(pig.OnClick_Bg).With(Kit.CloseButton(pig.OnClick_Close).At(-50, -48)).Node,
    ]);

    Node Offer() => Kit.Frame(1000, 520).At(0, -18).PoppingIn().With(
        Kit.Rays(500, Color.Hex(0xff8cc6)).At(PigX, 0),
        Kit.Picture("piggy/cushion").At(PigX, -160),
        Kit.Picture("piggy/pig").At(PigX, 14).Pulsing(0.012f, 2),
        Kit.Sparkles(400, 320).At(PigX, 20),
        objMaxedOut = Kit.Ribbon(Kit.Label(UI_STRING.POPUP_PIGGY_BANK_MAX, 24), 460).At(PigX, -202).Pulsing(0.02f).Node,
        Kit.Body(UI_STRING.UI_TEXT_PIGGY_BANK_DESC, 440, 50, 24).At(TextX, 182),
        Figures().At(TextX, 36),
        Kit.Note("pig.break", 22).Wide(440).At(TextX, -116),
        Kit.Button(Tone.Buy, OnClick_Purchase, text_Price = Kit.Figure(38)).Sized(320, 86).At(TextX, -186),
        Kit.InfoButton(UI_STRING.POPUP_PIGGY_BANK_TOOLTIP).Pin(Anchor.TopLeft, 60, -60),
        Kit.Title("pig.title"),
        Kit.CloseButton(OnClick_Close));

    Image Figures() => Kit.Panel(440, 232).With(
        Kit.Label("pig.saved", 22).At(0, 90),
        Kit.Well(400, 72, Kit.Amount(46).Set(text_PiggyGold.Add)).At(0, 36),
        Kit.Label("pig.bonus", 22).Tinted(Palette.Good).At(0, -24),
        Kit.Well(400, 60).At(0, -72).With(Bonus(32)));

    /// <summary>
    /// Each call adds another label to text_Bonus. The offer and the winnings both call it, and
    /// SetData writes the same number to both.
    /// </summary>
    Node Bonus(float size) => Kit.Across(4,
        Kit.Figure(size, "+").Tinted(Palette.Good).Snug(),
        Kit.Figure(size).Tinted(Palette.Good).Snug().Set(text_Bonus.Add));

    /// <summary>
    /// The cushion stands outside Pig(), so it remains when Break hides animCrack's node and shows
    /// the burst in its place.
    /// </summary>
    Node HammerScene() => Kit.Group(
        Kit.Dimmer(0.75f),
        directing.objHalo = Kit.Rays(760, Color.Hex(0xff8cc6)).At(0, 40).Node,
        Kit.Picture("piggy/cushion").At(0, -134),
        Pig().At(0, 40),
        directing.objPigEx = Burst().At(0, 40).Hidden(),
        Hammer()).Stretch().FadingIn();

    ClipPlayer Pig()
    {
        // The three clips have to exist before the ClipPlayer below receives them.
        directing.clipCrackFirst = Shake("pig_crack_first", 0.45f, 4);
        directing.clipCrackSecond = Shake("pig_crack_second", 0.7f, 8);
        // Ends at 1.22 instead of returning to 1, because Break swaps the pig for the burst at
        // that moment.
        directing.clipCrackThird = new Clip("pig_crack_third", 0.2f).Key(Channel.Scale, (0, 1), (0.06f, 0.94f), (0.2f, 1.22f));
        return directing.animCrack = Kit.Group(
                Kit.Picture("piggy/pig"),
                directing.objCrackFirst = Crack("piggy/crack_1"),
                directing.objCrackSecond = Crack("piggy/crack_2"))
            .Add(new ClipPlayer(directing.clipCrackFirst, directing.clipCrackSecond, directing.clipCrackThird));
    }

    static Node Crack(string picture) => Kit.Group(Kit.Picture(picture), Kit.StarBurst(14).At(0, 110)).FadingIn(0.04f).Hidden();

    /// <summary>
    /// The squash keys sit at fixed times, so length must be above 0.25. The tilt scales with it:
    /// 0.45 seconds and 4 degrees give 4 at 0.135, -4 at 0.2475, 2 at 0.36 and 0 at the end.
    /// </summary>
    static Clip Shake(string name, float length, float degrees) => new Clip(name, length)
        .Key(Channel.ScaleY, (0, 1), (0.1f, 0.86f), (0.25f, 1.05f), (length, 1))
        .Key(Channel.Rotation, (0, 0), (length * 0.3f, degrees), (length * 0.55f, -degrees), (length * 0.8f, degrees / 2), (length, 0));

    /// <summary>The hammer and its hint come and go together; the hammer alone swings about the end of its handle.</summary>
    ClipPlayer Hammer()
    {
        directing.clipHammerHitFirst = Swing("pig_hammer_hit_first", 0.4f, HammerDown);
        directing.clipHammerHitSecond = Swing("pig_hammer_hit_second", 0.55f, HammerDown + 8);
        directing.animHammerHit = Kit.Group(Kit.Picture("piggy/hammer").At(0, 130)).At(235, 46).Rotated(HammerRaised)
            .Add(new ClipPlayer(directing.clipHammerHitFirst, directing.clipHammerHitSecond));

        // The slide gets a node of its own, so its X keys leave the hammer's place at 235 and its
        // swing alone.
        var tool = Kit.Group(directing.animHammerHit);
        directing.clipHammerIn = new Clip("pig_hammer_in", 0.4f).Key(tool, Channel.X, (0, 500), (0.3f, -16), (0.4f, 0));
        // Just the tool slides away, but the alpha key names no node and so fades the player's
        // whole group, hint included.
        directing.clipHammerOut = new Clip("pig_hammer_out", 0.3f)
            .Key(tool, Channel.X, (0, 0), (0.3f, 400))
            .Key(Channel.Alpha, (0, 1), (0.3f, 0));
        // PlayOnEnable brings the hammer in when ShowScene activates the scene; Break does not
        // play clipHammerIn itself.
        return directing.animHammer = Kit.Group(tool, Kit.Heading("pig.tap", 38).Wide(900).At(0, -270).Pulsing(0.03f))
            .Add(new ClipPlayer(directing.clipHammerIn, directing.clipHammerOut) { PlayOnEnable = true });
    }

    /// <summary>
    /// Starts and ends at rest, so one swing can follow another; length must exceed 0.14. With
    /// lowest at 56, the hammer lands at 0.07 seconds, recoils to 48 at 0.14 and then rises to -35.
    /// </summary>
    static Clip Swing(string name, float length, float lowest) =>
        new Clip(name, length).Key(Channel.Rotation, (0, HammerRaised), (0.07f, lowest), (0.14f, lowest - 8), (length, HammerRaised));

    static Node Burst() => Kit.Group(
        Kit.Rays(900),
        Half("piggy/half_left", -1),
        Half("piggy/half_right", 1),
        Kit.Picture("piggy/gold").At(0, -30).PoppingIn(0.4f),
        Kit.CoinBurst(60, 10),
        Kit.StarBurst(40));

    /// <summary>
    /// The sign of side mirrors the flight: -1 sends a half to X -215, turned by 24 degrees, and 1
    /// sends it to 215, turned by -24. Both rise to 60 and end at -50.
    /// </summary>
    static Image Half(string picture, float side) => Kit.Picture(picture).Having(ClipPlayer.Auto(new Clip("pig_half", 0.45f)
        .Key(Channel.X, (0, 0), (0.45f, 215 * side))
        .Key(Channel.Y, (0, 0), (0.18f, 60), (0.45f, -50))
        .Key(Channel.Rotation, (0, 0), (0.45f, -24 * side))));

    /// <summary>
    /// Holds the second set of amount labels, which SetData fills while this group is still hidden.
    /// </summary>
    Node Winnings() => Kit.Group(
        Kit.Frame(640, 120).With(
            Kit.Amount(54).Wide(560).At(0, 20).Set(text_PiggyGold.Add),
            Kit.Across(12, Kit.Label("pig.bonus", 24).Tinted(Palette.Good).Snug(), Bonus(28)).At(0, -32)),
        Kit.Label("pig.collect", 24).At(0, -108).Blinking()).At(0, -216).PoppingIn(0.5f);
}
