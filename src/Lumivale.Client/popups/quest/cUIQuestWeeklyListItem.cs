/*
 * Draws one weekly quest as a milestone on the track with its prize medallion beside it. Build
 * makes the nodes and wires the claim button and the press handlers to them; Init then stores the
 * quest and the callback and runs UpdateUI, which copies the quest's state into the nodes. A claim
 * is only passed on to the callback: nothing here marks the quest as rewarded, so UpdateUI has to
 * run again once the quest's data has changed.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A weekly quest: its target on the track, and its prize beside it, which explains itself while it is held.</summary>
public sealed class cUIQuestWeeklyListItem : Component
{
    /// <summary>
    /// Build calls Milestone twice, so this holds the labels of the blue and the gold face. Both
    /// get the same target, and the number is right whichever face is active.
    /// </summary>
    readonly List<Label> text_step = [];
    Label text_rewardCount = null!;
    Image image_Icon = null!;
    Node anchor_rewardOn = null!, anchor_rewardOff = null!, anchor_Receive = null!, anchor_claim = null!, anchor_prize = null!;
    Action<cUIQuestWeeklyListItem>? clickCallback;
    cPopupTooltip? tooltip;

    public cQuestInfo.QuestData? QuestData { get; private set; }

    /// <summary>
    /// Looked up afresh at each read; null while there is no quest or the quest has no reward.
    /// </summary>
    cDataForm_REF_ITEM? RewardItem => QuestData?.Reward is { } reward ? Tables.m_ref_item.Get(reward.m_item_ref_no) : null;

    public void Init(cQuestInfo.QuestData? quest, Action<cUIQuestWeeklyListItem>? on_click)
    {
        QuestData = quest;
        clickCallback = on_click;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Node.Active = QuestData is not null;
        // Without a quest the cell is already hidden, so its old texts may stay as they are.
        if (QuestData is not { } quest) return;
        foreach (var step in text_step) step.Text = $"{quest.MaxCount}";
        text_rewardCount.Text = $"{quest.Reward?.m_item_min_cnt}";
        image_Icon.Sprite = Art.Item(RewardItem);
        anchor_rewardOn.Active = quest.IsClear;
        anchor_rewardOff.Active = !quest.IsClear;
        // An unfinished quest shows the blue face alone, a finished one the gold face with the
        // claim button, and a claimed one the veil and tick in the button's place.
        anchor_claim.Active = quest.IsClear && !quest.IsReward;
        anchor_Receive.Active = quest.IsReward;
    }

    public void OnClick_Receive()
    {
        // The pattern also fails on a null quest, so an empty cell reports nothing.
        if (QuestData is { IsReward: false }) clickCallback?.Invoke(this);
    }

    public void OnPress_Descript()
    {
        // The nullable cast lets a missing item fall through to the last arm, as do kinds without
        // a description; neither opens a tooltip.
        UI_STRING? description = (ITEM_TYPE?)RewardItem?.m_item_type switch
        {
            ITEM_TYPE.ROYAL_COIN => UI_STRING.TOOLTIP_DESC_ROYAL_COIN,
            ITEM_TYPE.SILVER_ROLLE_TICKET => UI_STRING.TOOLTIP_DESC_SILVER_TICKET,
            ITEM_TYPE.GOLD_ROLLE_TICKET => UI_STRING.TOOLTIP_DESC_GOLD_TICKET,
            ITEM_TYPE.SOCIAL_POINT => UI_STRING.TOOLTIP_DESC_SOCIAL_POINT,
            _ => null,
        };
        if (description is not { } text) return;
        tooltip = Popups.Show<cPopupTooltip>();
        tooltip.Init(anchor_prize, cLanguageManager.Get(text));
    }

    public void OnRelease_Descript()
    {
        // A release also follows a press that opened no tooltip, hence the null test. Clearing the
        // field keeps a later release from closing the same tooltip twice.
        tooltip?.Close();
        tooltip = null;
    }

    /// <param name="side">-1 puts the prize to the left of the track, 1 to the right.</param>
    internal static cUIQuestWeeklyListItem Build(int side) => Node.Make<cUIQuestWeeklyListItem>().Set(cell => cell.With(
        Solid.Of(Palette.Gold).Sized(50, 4).At(side * 34, 0),
        cell.anchor_rewardOff = cell.Milestone("kit/round_blue"),
        cell.anchor_rewardOn = cell.Milestone("kit/round_gold"),
        Kit.Group(
            cell.anchor_prize = Kit.Picture("quest/medallion").Named("Prize")
                .Having(new EventTrigger { Down = _ => cell.OnPress_Descript(), Up = _ => cell.OnRelease_Descript() })
                .With(cell.image_Icon = Kit.Icon(78).At(0, 2), Kit.Badge(cell.text_rewardCount = Kit.Figure(21)).At(38, 34)).Node,
            cell.anchor_claim = Kit.Group(
                Kit.Sparkles(110, 100),
                Kit.Button(Tone.Go, cell.OnClick_Receive, Kit.Label("quest.claim", 20)).Named("ReceiveWeekly")
                    .Sized(140, 54).Scaled(0.82f).At(0, -44)),
            cell.anchor_Receive = Kit.Group(
                Solid.Of(Palette.Night.WithAlpha(0.55f)).Sized(92, 92).Set(veil => veil.CornerRadius = 46),
                Kit.Icon("kit/tick", 62))).At(side * 102, 4)));

    Node Milestone(string face) => Kit.Icon(face, 50).With(Kit.Figure(21).Wide(36).At(0, 1).Set(text_step.Add)).Node;
}
