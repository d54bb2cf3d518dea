/*
 * Builds a product card with a front, a hidden back, a price plate and an ad button, and stores
 * the parts in the fields that Init and UpdateStateUI write to. ForShelf and ForDisplay share Card
 * and differ in the price plate they pass in. The colour and the turning clips defined here are
 * used by SetBestItem and Swap.
 */
namespace Lumivale.Client;

public sealed partial class cUIShopListItem
{
    const float Width = 224, Height = 392;
    /// <summary>
    /// The face spans -110 to 190 and the button -177 to -111, so they do not overlap and a press
    /// on the price does not turn the card.
    /// </summary>
    const float FaceHeight = 300, FaceY = 40;
    const float ButtonWidth = 196, ButtonHeight = 66, ButtonY = -144;

    public static Node ForShelf() => Card(item => Kit.Button(Tone.Buy, item.OnClick_Buy)).Node;

    /// <summary>A card that only shows its price, and writes its description on a label that stands beside it.</summary>
    public static cUIShopListItem ForDisplay(Label description) =>
        Card(_ => Kit.Well(ButtonWidth, ButtonHeight)).Set(item => item.desc = description);

    static cUIShopListItem Card(Func<cUIShopListItem, IPart> pricePlate)
    {
        // The item must exist first, since the parts below store themselves in its fields and bind
        // to its click methods.
        var item = Node.Make<cUIShopListItem>().Sized(Width, Height);
        item.swapAni = Kit.Group(
            item.anchorBg = Kit.Picture("shop/card_blue"),
            item.Front(),
            item.Back().Hidden(),
            item.normalBuyButton = pricePlate(item).Node.Sized(ButtonWidth, ButtonHeight).At(0, ButtonY)
                .With(PriceTag.Build(28, out item.costIcon, out item.costText)),
            item.adBuyButton = item.AdButton().At(0, ButtonY).Node,
            item.bestObj = Kit.Picture("shop/best").At(0, Height / 2 + 2).Pulsing(0.03f).Node)
            .Add(new ClipPlayer(Turn(SwapToBack, 1), Turn(SwapToFront, -1)));
        return item.With(item.anchor = Kit.Group(item.swapAni).PoppingIn(0.6f));
    }

    /// <summary>
    /// Swap exchanges the faces as the clip starts, so the new face opens from 0.05 of its width,
    /// overshoots to 1.05 at 0.2 seconds and settles at 0.3. The direction just flips the sign of
    /// the 4 degree tilt.
    /// </summary>
    static Clip Turn(string name, float direction) => new Clip(name, 0.3f)
        .Key(Channel.ScaleX, (0, 0.05f), (0.2f, 1.05f), (0.3f, 1))
        .Key(Channel.Rotation, (0, 4 * direction), (0.3f, 0));

    Button Front() => frontBtn = Face(OnClick_Front).Named("Front").With(
        title = Kit.Label(size: 22).Wide(192).At(0, 114),
        rewardImage = Kit.Icon(0).Sized(198, 165).At(0, 4),
        rewardCntText = Kit.Amount(30).Wide(196).At(0, -124),
        infoIconObj = Kit.Picture("kit/round_blue").Sized(42, 42).At(82, 66).With(Kit.Glyph("info", 28)).Node,
        moreObj = Kit.Group(
            originCostText = Kit.Figure(18).Wide(150).At(0, -92).Tinted(Palette.Soft)
                .With(Solid.Of(Palette.Bad).Sized(136, 3).Rotated(4)),
            Kit.Icon("kit/burst", 88).At(72, 56).Rotated(-10).Pulsing().With(
                Kit.Across(0, Kit.Figure(16, "+").Snug(), moreText = Kit.Figure(22).Snug(), Kit.Figure(16, "%").Snug()))));

    /// <summary>
    /// Stores its own label in desc; ForDisplay replaces it after Card returns, so Init then writes
    /// the description to the label outside.
    /// </summary>
    Node Back() => backObj = Face(OnClick_Back).Named("Back").With(
        productNameText = Kit.Label(size: 22).Wide(192).At(0, 114),
        Kit.Panel(196, 226).At(0, -26).With(Kit.Panel(196, 226)),
        desc = Kit.Body(176, 200, 22).At(0, -26).Set(text => (text.Bold, text.LineSpacing) = (true, 1.3f))).Node;

    static Button Face(Action onClick) =>
        new Node().Sized(Width, FaceHeight).At(0, FaceY).Add(new Button(onClick)).Having(new cUICommonButtonSound());

    /// <summary>
    /// The first face buys and the second shows the time left and cannot be pressed. UpdateStateUI
    /// chooses between them through adButtonSwitch.
    /// </summary>
    TwoFaced AdButton() => Kit.TwoFaces(
            Kit.Button(Tone.Blue, OnClick_Buy, "shop.free", "glyph/video").Sized(ButtonWidth, ButtonHeight),
            Kit.Button(Tone.Disabled, null, remainTimeText = Kit.Label(size: 24), "glyph/clock").Set(face => face.Interactable = false))
        .Set(faces => adButtonSwitch = faces.Switch);

    /// <summary>
    /// The first match wins: a package is red in whichever shop it is sold, and a free product for
    /// social points is teal, not green. Without a form the card is blue.
    /// </summary>
    string CardColor() => form switch
    {
        { m_package_type: 1 } => "red",
        { m_shop_type: (uint)SHOP_TYPE.FRIEND } => "teal",
        { m_shop_type: (uint)SHOP_TYPE.BOOSTER } => "plum",
        not null when cShopInfo.IsFree(form) => "green",
        _ => "blue",
    };
}
