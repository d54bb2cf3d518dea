/*
 * Builds the nodes of a prize card. The template wraps three stacked cards, one for each kind of
 * prize, in the hidden anchorAll, which ActiveListItem later shows so that the card pops in. Cards
 * also assigns the anchors, images and labels that UpdateContent writes to, so it has to run
 * before any content is set.
 */
namespace Lumivale.Client;

public partial class cUIRewardResultListItem
{
    public const string LIST_ITEM_PATH = "item/RewardResultListItem";

    /// <summary>
    /// RewardRows multiplies the width by the number of prizes to decide whether a row fits: five
    /// cards take 1100 units. The card drawn inside is 204 by 256, which leaves a gap between
    /// neighbours.
    /// </summary>
    public static readonly Vector2 CellSize = new(220, 270);

    [Template("ui", LIST_ITEM_PATH)]
    static cUIRewardResultListItem Build() => Node.Make<cUIRewardResultListItem>().Sized(CellSize)
        .Set(cell => cell.With(cell.anchorAll = Kit.Group(cell.Cards().PoppingIn(0.3f), Kit.StarBurst(12)).Hidden()));

    /// <summary>The three kinds of card, one over the other.</summary>
    protected Node Cards() => Kit.Group(
        anchorTier = Card(Tone.Red, image_TierIcon = Kit.Icon(160), Legend(UI_STRING.UI_TEXT_TIER_UP)),
        anchorBetup = Card(Tone.Go, Kit.Icon("reward/bet_up", 150), Legend(UI_STRING.UI_TEXT_MAX_BET_UP)),
        anchorReward = Card(
            Tone.Blue,
            image_RewardIcon = Kit.Icon("item/item_box", 140),
            Kit.Well(176, 46, text_RewardCount = Kit.Amount(30)).At(0, -56),
            text_RewardName = Kit.Label(size: 19).Wide(176).At(0, -98),
            anchorBonus = Kit.Sticker(Kit.Label("reward.bonus", 18), 96).At(66, 100).Pulsing().Hidden().Node));

    static Node Card(Tone tone, Image prize, params IPart[] legend) =>
        Kit.Card(tone, 204, 256).With(Kit.Rays(196).At(0, 30), prize.At(0, 42).Bobbing(3)).With(legend).Node;

    static Label Legend(Words text) => Kit.Heading(text, 26).Sized(176, 72).At(0, -78).Set(label => label.Wrap = true);
}
