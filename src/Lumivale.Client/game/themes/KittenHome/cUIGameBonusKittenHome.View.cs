/*
 * Builds the node tree of the gift game and stores in the component's fields the nodes and labels
 * that its game logic later switches and fills. Building the two shelves also creates the entries
 * of the gifts array, so the tree has to exist before ShowGift resets them.
 */
namespace Lumivale.Client;

public sealed partial class cUIGameBonusKittenHome
{
    const string Bundle = "slot.kittenhome";
    /// <summary>
    /// Serves both as the number of gifts on a shelf and as the index of the second shelf's first
    /// gift. Two shelves of three must together match GiftCount, or entries of gifts would stay
    /// null or be written out of range.
    /// </summary>
    const int GiftsOnShelf = 3;

    [Template(Bundle, "effect/Bonus_Game")]
    static cUIGameBonusKittenHome Build() => Node.Make<cUIGameBonusKittenHome>().Having(new Blocker()).Set(party => party.With(
        Kit.Backdrop(Art.Of(Bundle, "gift/room")).With(Kit.Sparkles(1400, 700, 6)).FadingIn(),
        party.anchorGift = Kit.Group(
            Picture("gift/title").At(0, 312).Scaled(0.8f),
            Kit.Label(UI_STRING.UI_KITTEN_BONUSGAME_SELECT, 25).Wide(760).At(0, 256),
            party.Shelf(0).At(0, 112),
            party.Shelf(GiftsOnShelf).At(0, -126),
            Tally("kittenhome.picks_left", party.text_giftCount = Kit.Figure(32), 220).At(-200, -308),
            Tally("kittenhome.total_win", party.text_giftTotalGold = Kit.Amount(32), 380).At(120, -308)).FadingIn(),
        party.anchorStart = Kit.Group(Kit.Rays(900), Picture("gift/start").PoppingIn(0.2f), Kit.StarBurst(40))
            .Having(ClipPlayer.Auto(new Clip("Leave", 2.3f).Key(Channel.Alpha, (1.9f, 1), (2.3f, 0)))),
        party.anchorEnd = Kit.Group(
            Kit.Dimmer(0.6f).FadingIn(), Kit.Rays(900), Picture("gift/end").At(0, 30).PoppingIn(0.2f), Kit.Confetti())
            .Stretch()));

    static Image Picture(string name) => Image.Of(Art.Of(Bundle, name));

    static Image Tally(Words name, Label figure, float width) => Kit.Well(width, 78).With(
        Kit.Label(name, 18).Wide(width - 30).At(0, 21).Tinted(Palette.Soft),
        figure.Wide(width - 30).At(0, -12));

    Node Shelf(int first) => Kit.Group(Picture("gift/shelf").At(0, -104)).With(Enumerable.Range(first, GiftsOnShelf).Select(Gift));

    /// <summary>
    /// Makes one gift with its closed, dimmed and open looks stacked in the same place, of which
    /// cUIGIft.Show leaves one active. The index is captured for the click and counts from 0, while
    /// picture and node names count from 1. The column comes from the index: gift 4 gives 4 % 3 - 1
    /// = 0, the middle, and gift 5 gives 1, which is 270 to the right.
    /// </summary>
    Node Gift(int index)
    {
        var gift = gifts[index] = new cUIGIft();
        var closed = Picture($"gift/closed_{index + 1}");
        return Kit.Group(
            gift.giftBase = Kit.Group(Kit.Pressable(closed, () => OnClick_Gift(index)).Named($"Gift{index + 1}"))
                .PoppingIn(0.4f, index * 0.06f),
            gift.giftOff = Kit.Group(
                Picture("gift/off").At(0, 22).Tinted(Color.Hex(0xa890b8)),
                Kit.Well(150, 44, gift.text_OffGold = Kit.Figure(24).Tinted(Palette.Soft)).At(0, -48)).PoppingIn(),
            gift.giftOpen = Kit.Group(
                Kit.Rays(340).At(0, 20),
                Picture($"gift/open_{index + 1}").At(0, 22).PoppingIn(0.6f),
                Kit.Well(170, 52, gift.text_OpenGold = Kit.Amount(30)).At(0, -50).PoppingIn(0.2f, 0.25f),
                Kit.CoinBurst(10).Scaled(0.6f))).At((index % GiftsOnShelf - 1) * 270, 0);
    }
}
