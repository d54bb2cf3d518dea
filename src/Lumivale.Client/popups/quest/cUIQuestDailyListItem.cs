/*
 * Draws one daily quest in a recycled row. The list passes data to UpdateContent, which stores it
 * and redraws everything through UpdateUI, so nothing remains from the quest shown before. The
 * IsClear and IsReward flags choose between an active claim button, a disabled one and a veil with
 * a tick. A tap on the active button returns the row itself to the callback in its data, and the
 * popup reads the quest from there.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>A daily quest: what to do, how far it has come, and its reward.</summary>
public sealed class cUIQuestDailyListItem : BaseCell<QuestCellData>
{
    Label text_Title = null!, text_count = null!, text_complete = null!, text_rewardCount = null!;
    Image image_rewardIcon = null!, image_Icon = null!, fill_Image = null!;
    Node anchor_rewardOn = null!, anchor_rewardOff = null!, anchor_Receive = null!, anchor_lit = null!;

    public QuestCellData? CellData { get; private set; }

    public override void UpdateContent(QuestCellData item)
    {
        CellData = item;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // A row without data, or a quest without a form, is left as it is.
        if (CellData?.questData is not { Form: { } form } quest) return;
        text_Title.Text = form.m_name;
        text_count.Text = $"{quest.Count}/{form.m_condition_value}";
        image_Icon.Sprite = Art.Ui($"item/{form.m_icon_name}");
        // The cast comes before the division, or 2 of 5 would give 0 instead of 0.4. The clamp
        // holds 7 of 5 at a full bar.
        fill_Image.Fill = Math.Clamp((float)quest.Count / form.m_condition_value, 0, 1);

        var reward = quest.Reward;
        // A quest without a reward gets a blank amount and no icon, which also clears those of the
        // row's previous quest.
        var item = reward is null ? null : Tables.m_ref_item.Get(reward.m_item_ref_no);
        text_rewardCount.Text = reward is null ? "" : GlobalUtil.getValueWithCommaToString(reward.m_item_min_cnt);
        image_rewardIcon.Sprite = item is null ? null : GlobalUtil.GetSmallItemIconSprite((ITEM_TYPE)item.m_item_type);

        // A cleared quest that is not yet claimed lights the row and shows the active button. Once
        // claimed, it loses both and gets the tick.
        anchor_rewardOn.Active = anchor_lit.Active = quest.IsClear && !quest.IsReward;
        anchor_rewardOff.Active = !quest.IsClear;
        anchor_Receive.Active = text_complete.Node.Active = quest.IsReward;
        // The count and the "complete" text share one place on the gauge, so they have to take
        // turns.
        text_count.Node.Active = !quest.IsReward;
    }

    public void OnClick_Receive() => CellData?.clickCallback?.Invoke(this);

    /// <summary>
    /// Both claim buttons are built at the same spot, and UpdateUI decides which one is visible.
    /// The veil comes after them and stretches across the row.
    /// </summary>
    internal static cUIQuestDailyListItem Build() => Node.Make<cUIQuestDailyListItem>().Set(row => row.With(
        Kit.Row(0, 0).Stretch(),
        row.anchor_lit = Kit.Row(0, 0, lit: true).Stretch().Node,
        row.image_Icon = Kit.Icon(66).At(-298, 1),
        row.text_Title = Kit.Label(size: 21).LeftAt(-254, 15, 276),
        Kit.Gauge(270, 26, row.fill_Image = Kit.GaugeFill(Tone.Go), row.text_count = Kit.Figure(18)).At(-120, -15),
        row.text_complete = Kit.Label("collection.tile_complete", 16).Wide(240).At(-120, -15),
        row.image_rewardIcon = Kit.Icon(40).At(52, 0),
        row.text_rewardCount = Kit.Amount(25).LeftAt(76, 0, 116),
        row.anchor_rewardOn = ClaimButton(Tone.Go, row.OnClick_Receive).Node,
        row.anchor_rewardOff = ClaimButton(Tone.Disabled, null).Set(face => face.Interactable = false).Node,
        row.anchor_Receive = Kit.Group(
            Solid.Of(Palette.Night.WithAlpha(0.45f)).Set(veil => veil.CornerRadius = 16).Stretch(2),
            Kit.Icon("kit/tick", 56).At(266, 0)).Stretch()));

    /// <summary>
    /// Takes a null handler for the disabled look, which the caller also makes non-interactable.
    /// </summary>
    static Button ClaimButton(Tone tone, Action? onClick) =>
        Kit.Button(tone, onClick, Kit.Label("quest.claim", 22)).Sized(136, 58).At(266, 0);
}
