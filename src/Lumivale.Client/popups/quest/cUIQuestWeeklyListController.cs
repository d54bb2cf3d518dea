/*
 * Shows weekly progress as an upright bar with a cell at each quest's target. Build creates one
 * cell per entry in Quests, so their number and places are fixed from then on. Init gives the
 * cells their quest data and handler, and Refresh updates the bar and the cells from the current
 * state.
 */
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The weekly track: a bar that climbs with every daily quest claimed, past a cell for each weekly quest.</summary>
public sealed class cUIQuestWeeklyListController : Component
{
    /// <summary>
    /// The bar runs from Y -178 up to 122. With a largest target of 20, a quest that needs 10
    /// stands at -178 + 300 * 10 / 20 = -28.
    /// </summary>
    const float TrackFoot = -178, TrackLength = 300;

    cUIQuestWeeklyListItem[] itemList = [];
    Image slider = null!;

    static List<cDataForm_REF_QUEST> Quests => Global.questInfo.GetQuestDataList(QUEST_TYPE.WEEK_QUEST);

    /// <summary>
    /// The largest weekly target fills the bar. Starting from 1 keeps the divisor above zero when
    /// there are no quests.
    /// </summary>
    static float Target => Quests.Aggregate(1, (largest, quest) => Math.Max(largest, (int)quest.m_condition_value));

    public void Init(List<cQuestInfo.QuestData> weekly_list, Action<cUIQuestWeeklyListItem>? on_click)
    {
        // Cell i was placed by entry i of Quests, so weekly_list must come in the same order.
        // Cells beyond its end receive null.
        for (int i = 0; i < itemList.Length; i++) itemList[i].Init(weekly_list.ElementAtOrDefault(i), on_click);
        Refresh();
    }

    public void Refresh()
    {
        // Target is a float, so 5 claims towards 20 give 0.25; more than the target stays at 1.
        slider.Fill = Math.Clamp(Global.questInfo.GetQuestClearCnt() / Target, 0, 1);
        foreach (var cell in itemList) cell.UpdateUI();
    }

    /// <summary>Each cell stands where the bar reaches its target, on alternate sides.</summary>
    internal static cUIQuestWeeklyListController Build() => Kit.Picture("quest/summit").Node
        .Add(new cUIQuestWeeklyListController())
        .Set(track => track
            .With(
                Kit.Sparkles(320, 160, perSecond: 3).At(0, 100),
                Kit.Gauge(TrackLength, 28, track.slider = Kit.GaugeFill(Tone.Gold)).Rotated(90).At(0, TrackFoot + TrackLength / 2))
            .With(track.itemList =
            [
                .. Quests.Select((quest, i) => cUIQuestWeeklyListItem.Build(side: i % 2 == 0 ? -1 : 1)
                    .At(0, TrackFoot + TrackLength * quest.m_condition_value / Target)),
            ]));
}
