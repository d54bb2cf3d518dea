/*
 * Draws one cell of the reward strip, either as the rosette of a step or as a card with an item
 * and its amount. When the loop shows a cell, it finds the strip above it, asks for the data at
 * its index and passes that to UpdateContent.
 */
using static Lumivale.Client.CollectionDetailRewardCellData;

namespace Lumivale.Client;

/// <summary>A cell of the reward strip: the step's rosette, or a card with one reward.</summary>
public sealed class cUICollectionDetailRewardListItem : Component, ILoopCell
{
    public static readonly Vector2 CellSize = new(132, 168);

    Node anchorStep = null!, anchorReward = null!;
    Node[] objSteps = [];
    Image image_RewardIcon = null!;
    Label text_RewardCount = null!;
    cUICollectionDetailRewardScroll? rewardScroll;

    /// <summary>
    /// The strip is looked up on first use and then kept. Without a strip the data is null, which
    /// UpdateContent accepts.
    /// </summary>
    public void OnLoopCellShown(int idx) =>
        UpdateContent((rewardScroll ??= Node.GetInParents<cUICollectionDetailRewardScroll>())?.GetCellData(idx));

    public void UpdateContent(CollectionDetailRewardCellData? cell)
    {
        anchorStep.Active = cell?.rewardType == REWARD_TYPE.STEP;
        anchorReward.Active = cell?.rewardType == REWARD_TYPE.ITEM;
        // Steps count from 1 and the array from 0, so step 2 shows objSteps[1]. A null cell
        // matches nothing and leaves both anchors and all rosettes hidden.
        for (int i = 0; i < objSteps.Length; i++) objSteps[i].Active = cell?.step == i + 1;
        // Icon and count keep their former content when there is no item to draw.
        if (cell?.itemForm is not { } item) return;
        image_RewardIcon.Sprite = Art.Item(item);
        text_RewardCount.Text = GlobalUtil.getValueWithCommaToString(cell.item_cnt);
    }

    internal static Node Build() => Node.Make<cUICollectionDetailRewardListItem>().Sized(CellSize).Set(cell => cell.With(
        cell.anchorStep = Kit.Group(
            cell.objSteps = [.. Enumerable.Range(1, cPuzzleInfo.LastStep).Select(step => Kit.Picture($"collection/rosette_{step}").Node)]),
        cell.anchorReward = Kit.Card(Tone.Blue, 128, 160).With(
            cell.image_RewardIcon = Kit.Icon(92).At(0, 20),
            cell.text_RewardCount = Kit.Amount(24).Wide(104).At(0, -46)).Node)).Node;
}
