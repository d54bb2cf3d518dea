namespace Lumivale.Client;

/// <summary>The daily quests: first those to claim, then the open ones, then those that are done with.</summary>
public sealed class cUIQuestDailyListController : BaseController<QuestCellData>
{
    public void Init(List<cQuestInfo.QuestData> daily_list, Action<cUIQuestDailyListItem>? on_click) => CellData =
    [
        .. daily_list
            .OrderBy(quest => quest.IsReward ? 2 : quest.IsClear ? 0 : 1)
            .ThenBy(quest => quest.QuestRefNo)
            .Select(quest => new QuestCellData(quest, on_click)),
    ];
}
