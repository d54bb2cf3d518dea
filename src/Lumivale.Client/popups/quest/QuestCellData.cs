namespace Lumivale.Client;

/// <summary>One row of the daily quests.</summary>
public sealed record QuestCellData(cQuestInfo.QuestData questData, Action<cUIQuestDailyListItem>? clickCallback);
