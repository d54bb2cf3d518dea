/*
 * Builds the node tree of the collection detail popup and, on the way, fills the fields that its
 * other methods write to. Build puts the picture on the left and the side groups on the right;
 * Progress, Rewards and Exchange assign labels, lamps, strip and buttons as a side effect of being
 * built. Refresh later indexes those lists by step, so the whole tree has to exist before Init is
 * called.
 */
namespace Lumivale.Client;

public sealed partial class cPopupCollectionDetail
{
    const float SideX = 294, SideWidth = 476;
    const float PanelY = -38, PanelHeight = 224, ButtonY = -208;

    [Template("ui", "Popup/Popup_Collection_Detail")]
    static Node Build() => Kit.Dialog<cPopupCollectionDetail>("lobby.collection", (1120, 560), detail =>
    [
        Kit.Picture("collection/board").At(-248, -18).With(
            detail.anchorList4 = Kit.Group(detail.objectList4 = cUICollectionDetailObject.BuildPuzzle(2)),
            detail.anchorList9 = Kit.Group(detail.objectList9 = cUICollectionDetailObject.BuildPuzzle(3)).Hidden()),
        detail.Progress().At(SideX, 156),
        detail.anchorScroll = detail.Rewards().At(SideX, 0),
        detail.anchorRewardExchage = detail.Exchange().At(SideX, 0).Hidden(),
        detail.anchorTooltip = Kit.RoundButton("info", detail.OnClick_Tooltip, size: 46).At(SideX + 208, ButtonY).Node,
        Kit.RoundButton("back", detail.OnClick_Back).Pin(Anchor.TopLeft, 4, -4),
    ], close: detail => detail.Onclick_Close());

    /// <summary>
    /// The labels share one position because Refresh leaves a single one active. Their order is the
    /// step order, and there must be at least cPuzzleInfo.LastStep of them, since Refresh indexes
    /// stepList up to that number.
    /// </summary>
    Node Progress() => Kit.Group(
        Kit.Portrait(image_slotIcon = Kit.Icon(132), 140).At(-168, 0),
        Kit.Group(stepList =
        [
            StepLabel(UI_STRING.POPUP_COLLECTION_REWARD_BUFF_DESC_STEP1),
            StepLabel(UI_STRING.POPUP_COLLECTION_REWARD_BUFF_DESC_STEP2),
            StepLabel(UI_STRING.POPUP_COLLECTION_REWARD_BUFF_DESC_STEP3),
        ]).At(76, 44),
        Kit.Picture("kit/track").Sized(210, 20).At(76, -26).With(Enumerable.Range(1, cPuzzleInfo.LastStep).Select(Lamp)));

    static Node StepLabel(UI_STRING text) => Kit.Heading(text, 24).Wide(324).Node;

    /// <summary>
    /// Steps 1, 2 and 3 land at x = -104, 0 and 104. Building a lamp also appends its switch, so
    /// stepSwitchList follows the step order and index i belongs to step i + 1.
    /// </summary>
    TwoFaced Lamp(int step) => Kit.TwoFaces(Kit.Picture($"collection/lamp_on_{step}"), Kit.Picture($"collection/lamp_off_{step}"))
        .At((step - 2) * 104, 0).Set(lamp => stepSwitchList.Add(lamp.Switch));

    // The button goes with the strip: a finished collection has no step left to claim.
    Node Rewards() => Kit.Group(
        Kit.Panel(SideWidth, PanelHeight).At(0, PanelY).With(
            Kit.Label(UI_STRING.UI_TEXT_POST_COLLECTION_REWARD, 22).Tinted(Palette.Soft).At(0, 86),
            cUICollectionDetailRewardScroll.WithArrows(out scroll).At(0, -18)),
        buttonGet = Kit.TwoFacedButton(Tone.Go, OnClick_StepUp, "collection.step_up").Sized(330, 80).At(0, ButtonY));

    /// <summary>
    /// Stands in the same place as the reward group, so the two must not be active together;
    /// Refresh switches between them.
    /// </summary>
    Node Exchange() => Kit.Group(
        Kit.Panel(SideWidth, PanelHeight).At(0, PanelY).With(
            Kit.Picture("collection/exchange").At(0, 42),
            Kit.Body(UI_STRING.POPUP_TOOLTIP_COLLECTION_REWARD_EXCHANGE, 430, 72, 22).At(0, -64)),
        buttonExchange = Kit.TwoFacedButton(Tone.Go, OnClick_Exchange, "collection.exchange").Sized(330, 80).At(0, ButtonY));
}
