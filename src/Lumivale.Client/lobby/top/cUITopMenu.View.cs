/*
 * Builds the top bar and the row of offers below it, and registers them as the "Top_Menu"
 * template. Build calls one method for each larger piece, and these store the labels, gauges and
 * anchors they create in the menu's fields. The refresh methods write to those fields without
 * checking them, so each must be assigned before Init or the first update. Faces that exclude each
 * other are all created here and switched later.
 */
namespace Lumivale.Client;

public sealed partial class cUITopMenu
{
    const int RoyalTimeMarker = 50201;
    const int GoldRefillMarker = 70101;
    const float BarScale = 0.88f;

    /// <summary>
    /// The pieces are instance methods, called on the menu under construction, because they fill
    /// its fields and bind some of its handlers.
    /// </summary>
    [Template("ui", "Top_Menu")]
    static cUITopMenu Build() => Node.Make<cUITopMenu>().Set(menu => menu.With(
        menu.Offers().Pin(LobbyKit.OffersRow, 106).Scaled(LobbyKit.OffersScale),
        Kit.Picture("lobby/bar_top").Bar(Anchor.Top, 80).Having(new Blocker()),
        Kit.Group(
            Kit.Pressable(Kit.Portrait(menu.image_ProfileIcon = Kit.Icon(58), 60), OnClick_Profile).At(40, 0),
            menu.LevelGauge().At(188, 0).Scaled(BarScale)).Pin(Anchor.TopLeft, 0, -35),
        Kit.Group(
            menu.Purse().At(-216, 0).Scaled(BarScale),
            Kit.Pressable(Kit.Picture("lobby/keystone"), OnClick_Home).At(0, -10)
                .With(Kit.Icon("public/emblem", 84).At(0, 2).Pulsing(0.04f, 2.4f)),
            menu.RoyalTime().At(262, 0).Scaled(BarScale)).Pin(Anchor.Top, 0, -35),
        menu.MailButton().Pin(Anchor.TopRight, -108, -35),
        Kit.IconButton("menu", menu.OnClick_Menu, size: 56).Pin(Anchor.TopRight, -40, -35),
        menu.SubMenu()));

    /// <summary>
    /// The gauge, the spark that marks its end, the level and the tier icon are all written by
    /// SetLevel; the whole group is one button.
    /// </summary>
    Button LevelGauge() => Kit.Pressable(
        Kit.Group(
            (image_Exp = Kit.Gauge(160, 34)).With(rect_Exp = Kit.Sparkles(140, 20, perSecond: 0.6f).Node),
            Kit.Icon("kit/star", 66).At(-84, 2).With(text_Level = Kit.Figure(22).Wide(40).At(0, -3)),
            Image_Tier = Kit.Icon(52).At(82, 0)).Sized(220, 60),
        OnClick_LevelupInfo);

    /// <summary>
    /// The gold counter is both the button and the anchor at which its tooltip appears.
    /// </summary>
    Node Purse() => Kit.Group(
        anchorGoldTooltip = Kit.Pressable(Kit.GoldCounter(text_Gold = Kit.Figure(27), 230), OnClick_GoldTooltip).Node,
        Kit.IconButton("plus", OnClick_Shop, Tone.Buy, 54).At(132, 0));

    Node RoyalTime()
    {
        var glitter = Kit.Sparkles(360, 6, perSecond: 5).At(0, -36).Node.Hidden();
        // OnUpdate shows what stands in this array during royal time; until then the glitter is
        // hidden.
        jackpotTimeEffects = [glitter];
        // The coin count, the open button and the remaining time share the place at 118, so only
        // one of them may be active; RefreshRoyalJackpot sees to that.
        var sign = Kit.Picture("lobby/royal_plate").With(
            text_RoyalJackpotGold = Kit.Amount(25).Wide(190).At(-40, -9),
            anchorRoyalCoin = Kit.Well(104, 42, text_RoyalCoin = Kit.Figure(21)).At(118, 0).Node,
            anchorUseRoyalJackpot = Kit.Picture("kit/button_go").Sized(108, 48).At(118, 0).Pulsing()
                .With(Kit.Label("lobby.royal_open", 20).Stretch(new Insets(10, 4, 10, 6))).Node,
            anchorRoyalJackpot = Kit.Well(104, 42, text_RoyalJackpotTime = Kit.Figure(21).Tinted(Palette.Good)).At(118, 0).Node,
            Kit.Icon("public/public_icon_royalcoin", 62).At(-168, 0),
            glitter);
        // The info button stands beside the sign and not inside it, so it keeps a tap area and a
        // handler of its own.
        return Kit.Group(
            Kit.Pressable(sign, OnClick_RoyalJackpot).Marked(RoyalTimeMarker),
            anchorRoyalJackpotTooltip = Kit.RoundButton("info", OnClick_RoyalJackpotTooltip, Tone.Blue, 36).At(198, 0).Node);
    }

    /// <summary>
    /// Both envelopes lie on the button, and RefreshMail shows the swaying one for new mail or the
    /// plain one otherwise.
    /// </summary>
    Button MailButton() => Kit.Button(Tone.Blue, OnClick_Mail).Sized(56, 56).With(
        anchorMailOff = Kit.Glyph("mail", 40).Node,
        anchorMailOn = Kit.Icon("icon/mail", 50).Swaying(7, 0.9f).Node,
        newIconGroup.Badge(NEW_ICON_TYPE.MAIL).At(-6, -8).Scaled(0.7f));

    /// <summary>
    /// The switch comes back through the out argument and must be there before Init, which folds
    /// the menu with it.
    /// </summary>
    Node SubMenu() => Kit.DropMenu(
        out switch_SubMenu,
        barHeight: 72,
        Kit.MenuEntry(OnClick_Account, "game.account", "person"),
        Kit.MenuEntry(OnClick_Tier, "lobby.tier", "trophy"),
        Kit.MenuEntry(OnClick_Setting, "game.settings", "settings"),
        Kit.MenuEntry(OnClick_About, "game.about", "info"));

    Node Offers()
    {
        // The first face, with rays and a pulse, is for a running booster, the second for an idle
        // one; OnUpdate turns the switch.
        var booster = Kit.TwoFaces(Kit.Group(Kit.Rays(170), Emblem("booster").Pulsing(0.08f)), Kit.Group(Emblem("booster")));
        switch_Booster = booster.Switch;
        // Places are fixed, so the others do not move up while the deal is hidden. It stays hidden
        // until RefreshDealShop finds time left on a deal.
        return Kit.Group(
            anchorDealShop = Offer(0, OnClick_DealShop, text_DealTime = Kit.Figure(18), Kit.Rays(170), Emblem("deal").Swaying(5, 1.2f))
                .Node.Hidden(),
            Offer(1, OnClick_PiggyBank, Kit.Label("game.piggy", 18),
                    anchorPiggyOff = Emblem("piggy").Node,
                    anchorPiggyOn = Kit.Group(Kit.Rays(170), Emblem("piggy").Swaying(8, 0.7f)))
                .With(newIconGroup.Badge(NEW_ICON_TYPE.PIGGY_BANK)),
            Offer(2, OnClick_Booster, Kit.Label("game.booster", 18), booster),
            Offer(3, OnClick_AD, Kit.Label("lobby.ads", 18), Emblem("ads"))
                .With(newIconGroup.Badge(NEW_ICON_TYPE.AD_REWARD)),
            Offer(4, OnClick_GoldRefill, Kit.Label("lobby.refill", 18), Emblem("refill"))
                .With(newIconGroup.Badge(NEW_ICON_TYPE.GOLD_REFILL))
                .Marked(GoldRefillMarker));

        static Image Emblem(string name) => Kit.Icon($"lobby/icon_{name}", 84);
    }

    /// <summary>
    /// Offers stand 140 apart, counted from the left: place 0 at 0, place 4 at 560. The name label
    /// may also be a timer, as it is for the deal.
    /// </summary>
    static Button Offer(int place, Action onClick, Label name, params IPart[] emblem) => Kit.Pressable(
        Kit.Group(
            Kit.Picture("lobby/medallion").At(0, 10),
            Kit.Group(emblem).At(0, 14),
            Kit.Well(122, 32).At(0, -44).With(name.Stretch(new Insets(8, 2)))).Sized(122, 124),
        onClick).At(place * 140, 0);
}
