/*
 * Builds the node tree of the game screen and stores the nodes that the rest of the class later
 * switches, fills or animates. Build joins the parts, and each part's method returns its node
 * while assigning fields on the way, so dropping a part leaves fields null that Init and the
 * update loop use. Order matters where one part reads another's nodes: RewardFlights needs the win
 * gauge and the top menu, so it follows both. Alternatives such as on and off faces are all built
 * here and shown or hidden later by RefreshType and SetActiveInput.
 */
namespace Lumivale.Client;

public sealed partial class cUIGame
{
    const float BarHeight = 92;
    const int BetMarker = 10401, SpinMarker = 10402;

    [Template("ui", "Game")]
    static cUIGame Build() => Node.Make<cUIGame>().Set(game => game.With(
        game.bgInput = Node.Make<cUIGameInputSlot>("Reels"),
        game.anchorJackpot = new Node("anchorJackpot").At(0, 250),
        game.winCumulativeReward = cUIGameWinCumulativeReward.Build().Pin(Anchor.Right, -68, -160).Scaled(0.94f),
        cUIGameChallengeQuest.Build().Pin(Anchor.TopLeft, -2, -66),
        game.BottomBar(),
        game.topMenu = cUIGameTopMenu.Build(game.newIconGroup),
        game.RewardFlights(),
        game.anchorAddFreeSpin = game.AddedFreeSpins().Hidden()));

    /// <summary>
    /// The bar picture is flipped by its scale of -1 in y. The controls are its siblings, not its
    /// children, so they stay upright.
    /// </summary>
    Node BottomBar() => Kit.Group(
        Kit.Picture("kit/bar").Stretch().Scaled(1, -1).Having(new Blocker()),
        Bet().At(-452, -2),
        Win().At(-30, -2),
        MaxBet().At(262, -2),
        SpinButtons().At(490, 8)).Named("BottomBar").Bar(Anchor.Bottom, BarHeight);

    Node Bet()
    {
        // Has to be set before the group below, which places its first label. SetBetGold writes
        // the bet to each label in the array.
        text_BetGold = [Kit.Figure(27)];
        // The disabled face has no handler and takes no input; SetActiveInput shows one face or
        // the other.
        var button = Kit.TwoFaces(
            Kit.IconButton("up", OnClick_OpenBettingPopup).Named("Bet"),
            Kit.IconButton("up", null, Tone.Disabled).Set(face => face.Interactable = false));
        (anchorBetOn, anchorBetOff) = (button.On, button.Off);
        return Kit.Group(
                Kit.Well(250, 66).At(-20, 0),
                anchorTotalBet = Heading("game.total_bet", 170).At(-34, 17).Node,
                anchorFreespinBet = Heading("game.free_spin_bet", 190).At(-34, 17).Node,
                text_BetGold[0].Wide(190).At(-34, -11),
                button.At(118, 0),
                anchorBettingPopup = new Node("anchorBettingPopup").At(0, 52))
            .Sized(310, 72)
            .Having(new cUITutorialObject { idx = BetMarker, focusSize = new(320, 80) });
    }

    /// <summary>
    /// Both headings share one spot, and RefreshType shows the one for the game type. The plain
    /// amount and the banner take turns through ShowMoreBanner.
    /// </summary>
    Node Win() => Kit.Group(
        Kit.Well(400, 78),
        anchorNormalWin = Heading("game.win", 300).At(0, 25).Node,
        anchorFreespinWin = Heading("game.free_spin_win", 300).At(0, 25).Node,
        text_WinGold = Kit.Amount(37).Wide(360).At(0, -8),
        anchorMoreGoldEffect = Kit.CoinBurst(10, perSecond: 14).At(0, 60).Node,
        anchorMoreGold = MoreBanner());

    Node MoreBanner()
    {
        var banner = Kit.Group(
            Kit.Rays(520).Scaled(1, 0.6f),
            Kit.Picture("game/big_win_plate"),
            text_MoreGold = Kit.Amount(60).Wide(430),
            Kit.Sparkles(480, 110, 14));
        // The clip names must match MoreClips, which plays them by name. Each clip starts where
        // the one before ends, at y 70 and scale 1, so the banner does not jump. The loop lasts
        // 0.65 seconds and its stage 2.6, which is four full rounds, so the way down also begins
        // at scale 1.
        animMoreGold = banner.Add(new ClipPlayer(
            new Clip("TEXT_WIN_UP", 0.3f).Key(Channel.Y, (0, -10), (0.3f, 70)).Key(Channel.Scale, (0, 0.6f), (0.2f, 1.12f), (0.3f, 1)),
            new Clip("TEXT_WIN_LOOP", 0.65f, loop: true).Key(Channel.Y, (0, 70)).Key(Channel.Scale, (0, 1), (0.32f, 1.06f), (0.65f, 1)),
            new Clip("TEXT_WIN_DOWN", 0.3f).Key(Channel.Y, (0, 70), (0.3f, -10)).Key(Channel.Scale, (0, 1), (0.3f, 0.6f))));
        return banner;
    }

    TwoFaced MaxBet()
    {
        // Both faces come from the same builder, so switching between them does not shift the
        // lettering.
        static Button Face(Tone tone, Action? onClick) => Kit.Button(tone, onClick).Sized(140, 68)
            .With(Lettering("game.max_bet", 19).Stretch(new Insets(24, 8)));

        var button = Kit.TwoFaces(Face(Tone.Plum, OnClick_MaxBet), Face(Tone.Disabled, null).Set(face => face.Interactable = false));
        (anchorMaxBetOn, anchorMaxBetOff) = (button.On, button.Off);
        return button;
    }

    Node SpinButtons()
    {
        static Image Face(string look) => Kit.Picture($"game/spin_{look}").With(
            Lettering("game.spin", 44).Wide(200).At(0, 10),
            Kit.Label("game.hold_for_auto", 15).Wide(210).At(0, -28));

        // Down, up and exit are handled apart instead of as one click, because a short press spins
        // and a long one opens the auto-spin list. Only the enabled face gets these triggers.
        var presses = new EventTrigger { Down = _ => OnPointerDown_Spin(), Up = _ => OnPointerUp_Spin(), Exit = _ => OnPointerExit_Spin() };
        var marker = new cUITutorialObject { idx = SpinMarker, focusSize = new(270, 104), targetTrigger = presses, isRightHand = false };
        return Kit.Group(
            autoSpin = cUIGameAutoSpin.Build(),
            anchorDisableSpinButton = Face("off").Having(new Blocker()).Node,
            anchorEnableSpinButton = Face("on").Named("Spin").Having(presses).Having(new cUIButtonScale()).Having(marker).Node,
            anchorFreeSpinButton = Kit.Picture("game/spin_free").With(
                Kit.Label("game.free_spins", 19).Wide(210).At(0, 24),
                text_FreeSpin = Kit.Figure(40).Wide(200).At(0, -14)).Node);
    }

    /// <summary>
    /// Both flights start from one point at the bottom and end at the win gauge or the piggy
    /// button, whose nodes must exist by now.
    /// </summary>
    Node RewardFlights()
    {
        var winWell = new Node("From").Pin(Anchor.Bottom, -30, 60);
        anchorSlotWinEffect = [Flight("item/item_winpoint_1", winWell, winCumulativeReward.Node)];
        anchorPiggyAddEffect = Flight("public/public_icon_coin", winWell, topMenu.PiggyButton);
        return Kit.Group([winWell, .. anchorSlotWinEffect, anchorPiggyAddEffect]).Stretch();
    }

    /// <summary>
    /// Built hidden; ShowSlotWinEffect and UpdatePiggy start a flight by making its node active.
    /// </summary>
    static Node Flight(string icon, Node from, Node to)
    {
        var flight = new cBezierSlotWinObject { start = from, end = to, curve = new(0, 130), time = 0.7f, hideTime = 1.5f };
        return Kit.Group(
            flight.targetObject = Kit.Group(Kit.Glow(110), Kit.Icon(icon, 46)),
            flight.endEffect = Kit.StarBurst(8).Scaled(0.5f).Node).Having(flight).Hidden();
    }

    /// <summary>
    /// The inner group pops in and the outer one hides itself after 2 seconds, so ShowAddFreeSpin
    /// only has to activate it and set the number.
    /// </summary>
    Node AddedFreeSpins() => Kit.Group(Kit.Group(
        Kit.Rays(560),
        Kit.Across(0, Kit.Amount(110, "+").Wide(90), text_AddFreeSpin = Kit.Amount(110).Snug()).At(0, 30),
        Kit.Ribbon(Kit.Heading("game.free_spins"), 460).At(0, -80),
        Kit.StarBurst()).PoppingIn(0.3f)).HidingAfter(2);

    static Label Heading(Words text, float width) => Kit.Amount(15, text.ToString()).Wide(width);

    static Label Lettering(Words text, float size) => Kit.Figure(size, text.ToString());
}
