/*
 * Fills a card with one prize and reveals it. UpdateContent picks the kind of card and fills it;
 * ActiveListItem shows it and notes this in the record itself, so that a later update from the
 * same record leaves it revealed.
 */
namespace Lumivale.Client;

/// <summary>The card of one prize.</summary>
public partial class cUIRewardResultListItem : BaseCell<RewardResultCellData>
{
    /// <summary>What stays hidden until the card is revealed; a card without it shows at once.</summary>
    Node? anchorAll;
    Node anchorTier = null!, anchorBetup = null!, anchorReward = null!, anchorBonus = null!;
    Image image_TierIcon = null!, image_RewardIcon = null!;
    Label text_RewardCount = null!, text_RewardName = null!;

    public RewardResultCellData? cellData { get; private set; }

    public override void UpdateContent(RewardResultCellData? item)
    {
        cellData = item;
        // RewardRows passes null to its spare cards, which it has already made inactive.
        if (item is null) return;
        anchorAll?.Active = item.isActived;
        ActiveAnchor(item.rewardType);
        // Reads the anchors that ActiveAnchor has just set, so that call must come first.
        if (anchorTier.Active) image_TierIcon.Sprite = Art.Ui($"public/public_tier_{item.tier}_b");
        if (!anchorReward.Active || item.itemForm is not { } form) return;

        // An item without an icon leaves the image as it is, which at first is the item box.
        if (Art.Item(form) is { } icon) image_RewardIcon.Sprite = icon;
        text_RewardCount.Text = GlobalUtil.getValueWithCommaToString(item.item_cnt);
        text_RewardName.Text = form.m_name;
        anchorBonus.Active = item.isBonus;
    }

    public void ActiveAnchor(RewardResultCellData.REWARD_TYPE type)
    {
        // A record whose type was never set matches none of the three, which makes the card a
        // blank.
        anchorTier.Active = type == RewardResultCellData.REWARD_TYPE.TIER;
        anchorBetup.Active = type == RewardResultCellData.REWARD_TYPE.BET_UP;
        anchorReward.Active = type == RewardResultCellData.REWARD_TYPE.REWARD;
    }

    public void ActiveListItem()
    {
        cellData?.isActived = true;
        anchorAll?.Active = true;
    }
}
