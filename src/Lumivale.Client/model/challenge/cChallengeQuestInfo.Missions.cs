/*
 * Counts mission progress locally and uploads only the differences. AddChallengeCount raises the
 * counts in data, and CheckComplete sets the clear flag once all goals are met.
 * ReqUpdateChallengeCount compares those counts with what the server has acknowledged or is about
 * to receive. Acknowledge restarts that comparison whenever a step is entered.
 */
using static Lumivale.Formats.CHALLENGE_QUEST_TYPE;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Client;

public sealed partial class cChallengeQuestInfo
{
    /// <summary>The counts that the server has acknowledged.</summary>
    uint[] server_mission_cnt_list = [];

    /// <summary>What they will be once the latest upload has arrived.</summary>
    uint[] uploadedCounts = [];
    cHttpNetworkManager.PacketJob? upload;

    /// <summary>
    /// All is true for an empty list, so CheckComplete also clears a step that has no missions.
    /// </summary>
    bool AreAllMissionsMet => Enumerable.Range(0, QuestFormList.Count).All(IsCompleteQuest);

    public void GetQuestProgressCount(int idx, out uint cur, out uint end) =>
        (cur, end) = data != null && HasMission(idx) ? (data.mission_cnt_list[idx], QuestFormList[idx].m_value_1) : (0, 0);

    public string GetQuestName(int idx) => HasMission(idx) ? QuestFormList[idx].m_mission_name : "";

    public bool IsCompleteQuest(int idx) => data != null && HasMission(idx) && data.mission_cnt_list[idx] >= QuestFormList[idx].m_value_1;

    /// <summary>Counts toward the missions of a started step, while its slot is being played.</summary>
    public void AddChallengeCount(CHALLENGE_QUEST_TYPE type, uint count, uint param = 0)
    {
        if (count == 0 || data == null || ChallengeForm == null || !IsStarted || Session.SelectedSlotRefNo != TargetSlotRefNo) return;

        bool changed = false;
        var counts = data.mission_cnt_list;
        for (int i = 0; i < QuestFormList.Count; i++)
        {
            var mission = QuestFormList[i];
            if (IsCompleteQuest(i) || !Counts(mission, type, param)) continue;
            // Stops at the goal: at 48 of 50, a count of 5 adds 2. Completed missions were skipped
            // above, so the unsigned subtraction cannot wrap.
            counts[i] += Math.Min(count, mission.m_value_1 - counts[i]);
            changed = true;
        }

        // CheckComplete saves when it clears the step, so only the other case needs a save here.
        if (CheckComplete()) CanShowMissionCompletePopup = true;
        else if (changed) saveData.SetData(curSchedule, data);
    }

    /// <summary>Clears the step if its missions are all met, and says whether that has happened just now.</summary>
    public bool CheckComplete()
    {
        if (data == null || data.clear_flg == 1 || !AreAllMissionsMet) return false;
        data.clear_flg = 1;
        saveData.SetData(curSchedule, data);
        return true;
    }

    /// <summary>Uploads what the server has not heard of. What fails to arrive is sent again the next time.</summary>
    public void ReqUpdateChallengeCount()
    {
        if (data == null) return;
        // With 10 acknowledged and 15 counted, 5 are sent. If the count reaches 18 before the
        // reply, comparing with the uploaded 15 sends 3 rather than 8.
        uint[] known = upload is { IsFinished: false } ? uploadedCounts : server_mission_cnt_list;
        List<uint> deltas = [.. data.mission_cnt_list.Zip(known, (local, sent) => local > sent ? local - sent : 0)];
        if (deltas.TrueForAll(delta => delta == 0)) return;

        int step = SortNo;
        uploadedCounts = [.. known.Zip(deltas, (sent, delta) => sent + delta)];
        upload = Protocol.Challenge_Set_Mission(deltas, reply =>
        {
            // A late reply for an earlier step must not raise the counts of the current one.
            if (!reply.IsSuccess() || data == null || SortNo != step) return;
            server_mission_cnt_list = [.. server_mission_cnt_list.Select((count, i) => count + deltas.ElementAtOrDefault(i))];
            saveData.SetData(curSchedule, data);
        });
    }

    static bool Counts(cDataForm_REF_CHALLENGE_MISSION mission, CHALLENGE_QUEST_TYPE type, uint param)
    {
        if ((CHALLENGE_QUEST_TYPE)mission.m_mission_type != type) return false;
        // Only these three types compare param with the mission's second value; the others ignore
        // it.
        if (type is COLLECT_SYMBOL or CANDY_COMBO_COUNT or ALA_SELECT_CARD && mission.m_value_2 != param) return false;
        return ThemeBook.OnlyCounting(type) is not { } theme || theme.Mode == Global.Mode;
    }

    bool HasMission(int idx) => idx >= 0 && idx < QuestFormList.Count;

    void Acknowledge(List<uint> counts)
    {
        // Copies the counts, because the caller's list goes on growing with play and would
        // otherwise hide what is still to be uploaded.
        server_mission_cnt_list = [.. counts];
        upload = null;
    }
}
