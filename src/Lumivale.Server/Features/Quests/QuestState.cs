namespace Lumivale.Server;

/// <summary>A player's quests of the day and of the week.</summary>
sealed class QuestState
{
    /// <summary>When the state was last brought up to date.</summary>
    public long At { get; set; }

    /// <summary>Today's progress by quest.</summary>
    public Dictionary<uint, long> Counts { get; init; } = [];

    /// <summary>What the server saw the player do today, by kind of quest: no quest of a kind counts further.</summary>
    public Dictionary<QUEST_TYPE, long> Seen { get; init; } = [];

    public HashSet<uint> ClaimedToday { get; init; } = [];

    public HashSet<uint> ClaimedThisWeek { get; init; } = [];

    /// <summary>Daily quests claimed this week, which is the progress of every weekly quest.</summary>
    public int DailyClaims { get; set; }

    /// <summary>Forgets what belongs to an earlier day or week.</summary>
    public QuestState AsOf(long now)
    {
        if (Calendar.Day(now) > Calendar.Day(At))
        {
            Counts.Clear();
            Seen.Clear();
            ClaimedToday.Clear();
        }
        if (Calendar.Week(now) > Calendar.Week(At))
        {
            ClaimedThisWeek.Clear();
            DailyClaims = 0;
        }
        At = Math.Max(At, now);
        return this;
    }
}
