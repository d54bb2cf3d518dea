using Lumivale.Client.Packet.Receiver;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

/// <summary>The daily and weekly quests. Progress is counted here and uploaded now and then; the server decides what is cleared.</summary>
public sealed partial class cQuestInfo
{
    /// <summary>One quest and the player's progress in it, as the server knows it.</summary>
    public sealed class QuestData
    {
        public bool IsClear { get; set; }
        public bool IsReward { get; set; }
        public int Count { get; set; }
        public int DiffDay { get; set; }
        public int DiffWeek { get; set; }
        public uint QuestRefNo { get; init; }
        public QUEST_TYPE QuestType { get; set; }

        public cDataForm_REF_QUEST? Form => Tables.m_ref_quest.Find(QuestRefNo);
        public int MaxCount => (int)(Form?.m_condition_value ?? 0);

        /// <summary>The first row of the reward for the player's tier.</summary>
        public cDataForm_REF_REWARD? Reward =>
            Form != null && Tables.m_ref_quest_reward.GetRewardRefNo(QuestRefNo, (uint)Player.GetCalcTier) is not 0 and var group
                ? Tables.m_ref_reward.GetFromRefNo(group)
                : null;
    }

    /// <summary>A list that arrives this close to midnight may be either day's, so it is kept for neither.</summary>
    const int MidnightMarginSec = 30;

    readonly OrderedDictionary<uint, QuestData> questList = [];
    int questClearCnt;
    int lastUpdateTime;

    bool IsListCurrent => IsToday(lastUpdateTime) && IsToday(lastUpdateTime + MidnightMarginSec);

    public void Init()
    {
        questList.Clear();
        lastUpdateTime = 0;
        questClearCnt = 0;
        saveData = new QuestSaveData();
        upload = null;
    }

    public List<QuestData> GetQuestList() => [.. questList.Values];

    public int GetQuestClearCnt() => questClearCnt;

    public List<cDataForm_REF_QUEST> GetQuestDataList(QUEST_TYPE type) =>
        [.. Tables.m_ref_quest.Rows.Where(row => (QUEST_TYPE)row.m_condition_type == type)];

    /// <summary>Fetches the list once a day; with today's in hand it calls back at once.</summary>
    public void ReqQuestList(Action? on_finish)
    {
        if (IsListCurrent)
        {
            on_finish?.Invoke();
            return;
        }
        questList.Clear();
        Protocol.Quest_List(_ => on_finish?.Invoke());
    }

    public void SetQuestData(Quest_List.AnsData data)
    {
        questClearCnt = data.quest_clear_cnt;
        questList.Clear();
        foreach (var record in data.quest_list)
        {
            var quest = GetOrAdd(record.quest_ref_no);
            quest.QuestType = (QUEST_TYPE)record.quest_type;
            quest.DiffDay = record.diff_day;
            quest.DiffWeek = record.diff_week;
            bool isCurrent = (quest.QuestType == QUEST_TYPE.WEEK_QUEST ? record.diff_week : record.diff_day) == 0;
            quest.Count = isCurrent ? record.cnt : 0;
            quest.IsClear = isCurrent && record.clear_flg == 1;
            quest.IsReward = isCurrent && record.reward_flg == 1;
        }
        foreach (var row in Tables.m_ref_quest.Rows) GetOrAdd(row.m_ref_no);
        lastUpdateTime = Now;
        Load();
    }

    public void UpdateQuestData(Quest_Value_Update.AnsData data)
    {
        foreach (var record in data.quest_data_list)
        {
            var quest = GetOrAdd(record.quest_ref_no);
            quest.Count = record.quest_value;
            quest.IsClear = record.clear_flg == 1;
        }
    }

    /// <summary>Calls back with the reward, already applied, or with null after a failure.</summary>
    /// <returns>False, and never calls back, while another request holds the screen.</returns>
    public bool ReqGetReward(uint quest_ref_no, bool isViewedAd, Action<RewardList?>? on_finish)
    {
        if (!Popups.ShowNetworkLoading()) return false;
        Protocol.Quest_Reward(quest_ref_no, isViewedAd, reply =>
        {
            Popups.HideNetworkLoading();
            if (reply.IsSuccess())
            {
                questClearCnt = reply.data.daily_quest_clear_cnt;
                if (questList.TryGetValue(quest_ref_no, out var quest)) quest.IsReward = true;
                if (reply.data.clear_week_quest_ref_no != 0) ClearWeekQuest(reply.data.clear_week_quest_ref_no);
            }
            on_finish?.Invoke(reply.IsSuccess() ? reply.data.reward : null);
        });
        return true;
    }

    public void ClearWeekQuest(uint quest_ref_no)
    {
        var quest = GetOrAdd(quest_ref_no);
        quest.Count = quest.MaxCount;
        quest.IsClear = true;
    }

    QuestData GetOrAdd(uint quest_ref_no)
    {
        if (questList.TryGetValue(quest_ref_no, out var quest)) return quest;
        var type = (QUEST_TYPE)(Tables.m_ref_quest.Find(quest_ref_no)?.m_condition_type ?? 0);
        return questList[quest_ref_no] = new QuestData { QuestRefNo = quest_ref_no, QuestType = type };
    }
}
