using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cQuestInfo
{
    /// <summary>How often one kind of action was done.</summary>
    public sealed class QuestSaveSet
    {
        public QUEST_TYPE quest_type;
        public int count;
    }

    /// <summary>The actions that the server has not heard of. They count only on the day of <see cref="saveTime"/>.</summary>
    public sealed class QuestSaveData
    {
        public int saveTime;
        public List<QuestSaveSet> questList = [];

        public void TryClear()
        {
            if (!IsToday(saveTime)) questList.Clear();
        }
    }

    QuestSaveData saveData = new();
    cHttpNetworkManager.PacketJob? upload;
    Action? afterUpload;

    public void Load() => saveData = cCustomPrefs.GetObject<QuestSaveData>(cCustomPrefsString.QUEST_ADD_DATA) ?? new();

    public void Save() => cCustomPrefs.SetObject(cCustomPrefsString.QUEST_ADD_DATA, saveData);

    /// <summary>Counts an action for the quests, and passes it on to the challenge and the deals.</summary>
    public void AddCount(QUEST_TYPE quest_type, int count)
    {
        saveData.TryClear();
        var set = saveData.questList.Find(set => set.quest_type == quest_type);
        if (set == null) saveData.questList.Add(set = new QuestSaveSet { quest_type = quest_type });
        set.count += count;
        saveData.saveTime = Now;
        Save();

        var challenge = Global.challengeQuestInfo;
        switch (quest_type)
        {
            case QUEST_TYPE.WIN_COUNT:
                challenge.AddChallengeCount(CHALLENGE_QUEST_TYPE.WIN_COUNT, 1, 0);
                break;
            case QUEST_TYPE.FREE_SPIN_COUNT:
                challenge.AddChallengeCount(CHALLENGE_QUEST_TYPE.FREE_SPIN_COUNT, 1, 0);
                break;
            case QUEST_TYPE.SLOT_PLAY_COUNT:
                cCustomPrefs.SetULong(cCustomPrefsString.SLOT_PLAY_COUNT, cCustomPrefs.GetULong(cCustomPrefsString.SLOT_PLAY_COUNT) + 1);
                Global.dealShopInfo.CheckSlotPlayCountItem();
                challenge.AddChallengeCount(CHALLENGE_QUEST_TYPE.SLOT_PLAY_COUNT, 1, 0);
                break;
        }
    }

    /// <summary>Uploads what was counted, as far as it brings any quest forward. With nothing to send it calls back at once.</summary>
    public void ReqUpdateCount(Action? on_finish)
    {
        // The counts of an upload on its way are still in the buffer, and would be sent twice.
        if (upload is { IsFinished: false })
        {
            afterUpload += () => ReqUpdateCount(on_finish);
            return;
        }

        saveData.TryClear();
        var additions = saveData.questList.SelectMany(Additions).ToList();
        if (additions.Count == 0)
        {
            on_finish?.Invoke();
            return;
        }

        var taken = saveData.questList.ToLookup(set => set.quest_type, set => set.count);
        int takenAt = Now;
        afterUpload = on_finish;
        upload = Protocol.Quest_Value_Update(additions, reply =>
        {
            if (reply.IsSuccess() && IsToday(takenAt))
            {
                foreach (var set in saveData.questList) set.count -= taken[set.quest_type].Sum();
                saveData.questList.RemoveAll(set => set.count <= 0);
                Save();
            }
            upload = null;
            afterUpload?.Invoke();
        });
    }

    IEnumerable<KeyValuePair<uint, int>> Additions(QuestSaveSet set) =>
        from row in GetQuestDataList(set.quest_type)
        let missing = (int)row.m_condition_value - CountToday(row.m_ref_no)
        where set.count > 0 && missing > 0
        select KeyValuePair.Create(row.m_ref_no, Math.Min(set.count, missing));

    // After midnight the list is still yesterday's, until someone opens it.
    int CountToday(uint quest_ref_no) => IsListCurrent ? questList.GetValueOrDefault(quest_ref_no)?.Count ?? 0 : 0;
}
