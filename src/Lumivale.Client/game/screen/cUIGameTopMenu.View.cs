/*
 * Builds the top menu: the bar with its counters and buttons, the side buttons, the royal jackpot
 * clock and the sub menu. Build makes the component first and then lets the helper methods fill
 * its fields, so Init may only run after Build. Many controls are built in two looks, on and off,
 * lying in the same place; the refresh methods choose between them. The badges group is filled
 * along the way for its owner, the game screen.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameTopMenu
{
    const float BarHeight = 68;
    /// <summary>
    /// Passed as idx to the tutorial objects on the home button and the level gauge, so a change
    /// here must be matched wherever a tutorial names them.
    /// </summary>
    const int HomeMarker = 50101, LevelMarker = 10502;

    /// <summary>Where gold flies that is saved in the piggy bank.</summary>
    public Node PiggyButton { get; private set; } = null!;

    /// <summary>
    /// The clock starts hidden, so the first update during a royal jackpot sees a change, shows it
    /// and refreshes the bonus.
    /// </summary>
    internal static cUIGameTopMenu Build(cUIGame.NewIconGroup badges) => Node.Make<cUIGameTopMenu>().Stretch().Set(menu => menu.With(
        menu.SideButtons(badges).Pin(Anchor.Left, 66),
        menu.anchorRoyalJackpotTime = menu.RoyalClock().Pin(Anchor.Right, -68, 200).Hidden(),
        Kit.Picture("kit/bar").Bar(Anchor.Top, BarHeight).Having(new Blocker()).With(
            Kit.IconButton("home", menu.OnClick_Home, size: 56).Pin(Anchor.Left, 40, 2)
                .Set(home => home.Having(new cUITutorialObject
                {
                    idx = HomeMarker,
                    focusSize = new(64, 64),
                    handPosition = new(14, -12),
                    targetButton = home,
                })),
            menu.anchorGoldTooltip = Kit.Pressable(Kit.GoldCounter(menu.text_Gold = Kit.Figure(26), 260), menu.OnClick_GoldTooltip)
                .Pin(Anchor.Left, 230, 2).Scaled(0.92f).Node,
            Kit.Pressable(Kit.Well(112, 48), menu.OnClick_BonusTooltip).Pin(Anchor.Left, 418, 2).With(
                Kit.Label("game.bonus", 12).Wide(90).At(0, 12).Tinted(Palette.Soft),
                menu.text_Bonus = Kit.Figure(18).Wide(90).At(0, -7).Tinted(Palette.Good)),
            menu.ShopButtons(badges).At(0, 2),
            menu.LevelGauge().Pin(Anchor.Right, -350, 2),
            Kit.Pressable(menu.image_tier = Kit.Icon(60), menu.OnClick_Tier).Pin(Anchor.Right, -186, 2),
            menu.MailButton(badges).Pin(Anchor.Right, -108, 2),
            Kit.IconButton("menu", menu.OnClick_Menu, size: 56).Pin(Anchor.Right, -40, 2)),
        menu.SubMenu()));

    Node ShopButtons(cUIGame.NewIconGroup badges)
    {
        // Called twice, for the wide and the narrow shop button, so badges.shop gets two badges
        // and both must be kept up to date.
        Button Shop(float width) => Kit.Button(Tone.Buy, OnClick_Shop).Sized(width, 56).With(
            Kit.Figure(26, Caption.Get("game.shop")).Stretch(new Insets(24, 8)),
            Kit.Badge().Pin(Anchor.TopRight, -8, -12).Scaled(0.8f).Set(badge => badges.shop.Add(badge.Node)));

        // Without a deal the shop button is 220 wide and stands alone. With one, two buttons of
        // 146 at -76 and 76 cover -149 to -3 and 3 to 149, a gap of 6. RefreshDealShop shows one
        // arrangement or the other.
        return Kit.Group(
            anchorDealShopOff = Shop(220).Node,
            anchorShopBtn = Shop(146).At(-76, 0).Node,
            anchorDealShopOn = Kit.Button(Tone.Red, OnClick_DealShop).Sized(146, 56).At(76, 0).With(
                Kit.Figure(18, Caption.Get("game.deal")).Wide(110).At(0, 10),
                text_DealTime = Kit.Label(size: 15).Wide(116).At(0, -11)).Node);
    }

    /// <summary>
    /// The bare 250 by 56 node gives the button its size. The star, 66 wide at -98, reaches to
    /// -131, past the node's left edge at -125, and the tutorial's focus width of 280 leaves room
    /// for it.
    /// </summary>
    Button LevelGauge() => Kit.Pressable(new Node().Sized(250, 56), OnClick_LevelupInfo)
        .With(
            image_Exp = Kit.Gauge(220, 38).At(16, 0),
            Kit.Icon("kit/star", 66).At(-98, 1).With(text_Level = Kit.Figure(19).Wide(40).At(0, -3)))
        .Having(new cUITutorialObject { idx = LevelMarker, focusSize = new(280, 64) });

    /// <summary>
    /// RefreshMail switches only the two glyphs; the badge is handed to the badges group.
    /// </summary>
    Button MailButton(cUIGame.NewIconGroup badges) => Kit.Button(Tone.Blue, OnClick_Mail).Sized(56, 56).With(
        anchorMailOff = Kit.Glyph("mail", 37).Node,
        anchorMailOn = Kit.Glyph("mail", 37).Swaying(10, 0.9f).Node,
        badges.mail = Kit.Badge().Pin(Anchor.TopRight, -4, -12).Scaled(0.7f).Node);

    Node SideButtons(cUIGame.NewIconGroup badges)
    {
        // The look of a button that wants attention, used for new quests and for the piggy bank.
        static Node Calling(string icon) =>
            Kit.Group(Kit.Glow(120).Blinking(), Kit.Icon(icon, 68).Pulsing(), Kit.Badge().At(30, 28).Scaled(0.7f));

        var boosting = Kit.Group(Kit.Rays(130, Palette.Sky), Kit.Icon("lobby/icon_booster", 68).Pulsing());
        var resting = Kit.Icon("lobby/icon_booster", 62).At(0, 3).Node;
        // Both looks are made before the button because the switch and the button share the same
        // nodes. OnUpdate sets the switch from the booster's state.
        switch_Booster = new cUISwitch(boosting, resting);
        // The buttons stand 98 apart, at y -14, -112 and -210.
        return Kit.Group(
            SideButton(OnClick_Quest, "game.quests", "lapis",
                badges.questOld = Kit.Icon("icon/quest", 60).Node, badges.questNew = Calling("icon/quest")).At(0, -14),
            PiggyButton = SideButton(OnClick_PiggyBank, "game.piggy", "teal",
                anchorPigOff = Kit.Icon("item/item_piggy", 66).Node, anchorPigOn = Calling("item/item_piggy")).At(0, -112).Node,
            SideButton(OnClick_Booster, "game.booster", "ruby", resting, boosting).At(0, -210));
    }

    /// <summary>
    /// All looks are stacked on the one button, so the caller must see to it that only one is
    /// active. The name tag is added after them.
    /// </summary>
    static Button SideButton(Action onClick, Words caption, string jewel, params IPart[] looks) =>
        Kit.Pressable(Kit.Picture($"game/medallion_{jewel}"), onClick).With(looks).With(NameTag(caption).At(0, -36));

    /// <summary>The name under a button that stands on the backdrop.</summary>
    internal static Image NameTag(Words caption) => Kit.Picture("game/name_tag").With(Kit.Label(caption, 14).Stretch(new Insets(9, 0)));

    Node RoyalClock()
    {
        var clock = Kit.Group(
            Kit.Picture("game/medallion_plum").At(0, 18),
            Kit.Icon("icon/crown", 60).At(0, 22).Bobbing(2),
            Kit.Well(108, 38).At(0, -30).With(
                text_RoyalJackpotTimeMin = Kit.Amount(21).RightAt(-5, 0, 46),
                Kit.Amount(21, ":").Wide(12),
                text_RoyalJackpotTimeSec = Kit.Amount(21).LeftAt(5, 0, 46)));
        // The clip raises the clock by 22 in 0.4 seconds to make room for the roulette button
        // below it. The player sits on the inner clock group, so the button does not move along.
        anim_clock = clock.Add(new ClipPlayer(new Clip("MakeRoom", 0.4f).Key(Channel.Y, (0, 0), (0.4f, 22))));
        anchorGoldRoulette = SideButton(OnClick_GoldRoulette, "game.free", "lapis", Kit.Picture("game/wheel").Spinning(-40))
            .At(0, -86).PoppingIn(0.2f).Hidden().Node;
        // The roulette button is a sibling of the clock inside this group, so hiding the group
        // hides both.
        return Kit.Group(clock, anchorGoldRoulette);
    }

    /// <summary>
    /// DropMenu gives switch_SubMenu back through its out parameter, and FoldSubMenu needs it as
    /// early as Init.
    /// </summary>
    Node SubMenu() => Kit.DropMenu(
        out switch_SubMenu,
        BarHeight,
        Kit.MenuEntry(OnClick_PayTable, "game.pay_table", "help"),
        Kit.MenuEntry(OnClick_Account, "game.account", "person"),
        Kit.MenuEntry(OnClick_Setting, "game.settings", "settings"),
        Kit.MenuEntry(OnClick_About, "game.about", "info"));
}
